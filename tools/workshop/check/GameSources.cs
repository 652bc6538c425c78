namespace Larkspur.Workshop;

/// <summary>The game's C# files, in which the checks look for the names of sounds and texts.</summary>
internal static class GameSources
{
    public static IEnumerable<string> Read() =>
        Directory.EnumerateFiles(Path.Combine(Folders.FindContent(), "../src/game"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText);
}
