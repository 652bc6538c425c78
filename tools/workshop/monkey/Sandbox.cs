namespace Larkspur.Workshop;

/// <summary>
/// A data folder, and a content folder made of links to the real one. The editor saves a level by replacing its file, so here
/// it replaces a link and the real level stays as it is.
/// </summary>
public sealed class Sandbox : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("larkspur-");

    public Sandbox(string content)
    {
        var levels = Path.Combine("Resources", Path.GetDirectoryName(LevelFile.PathOf(1))!);
        string[] realFolders = ["", "Resources", levels];
        foreach (var folder in realFolders)
        {
            Directory.CreateDirectory(Path.Combine(Content, folder));
            foreach (var entry in new DirectoryInfo(Path.Combine(content, folder)).EnumerateFileSystemInfos())
            {
                var link = Path.Combine(folder, entry.Name);
                if (entry is FileInfo)
                    File.CreateSymbolicLink(Path.Combine(Content, link), entry.FullName);
                else if (!realFolders.Contains(link))
                    Directory.CreateSymbolicLink(Path.Combine(Content, link), entry.FullName);
            }
        }
    }

    public string Content => Path.Combine(root.FullName, "content");

    public string Data => Path.Combine(root.FullName, "data");

    public void Dispose() => root.Delete(recursive: true);
}
