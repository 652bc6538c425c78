namespace Larkspur.Engine;

public static class Folders
{
    /// <summary>The application's data folder, which holds Resources/.</summary>
    public static string Content => App.Current.Options.ContentFolder;

    /// <summary>The player's persistent data folder.</summary>
    public static string Data => App.Current.Options.DataFolder;

    /// <summary>The content folder beside the program or, in a checkout, the nearest one above it.</summary>
    public static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "Resources")))
                return Path.Combine(folder.FullName, "content");
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
