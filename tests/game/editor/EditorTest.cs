namespace Larkspur.Tests;

/// <summary>The editor on a content folder that has the real pictures but its own palettes and, at first, no levels.</summary>
public abstract class EditorTest : IDisposable
{
    /// <summary>A level without a tutorial.</summary>
    protected const int Level = HeadlessGame.PlainLevel;

    protected EditorTest()
    {
        var shipped = Folders.FindContent();
        Directory.CreateDirectory(Content["Resources"]);
        foreach (var folder in new DirectoryInfo(Path.Combine(shipped, "Resources")).GetDirectories().Where(folder => folder.Name != "maps"))
            Directory.CreateSymbolicLink(Content["Resources/" + folder.Name], folder.FullName);
        foreach (var palette in new[] { PaletteFiles.Objects, PaletteFiles.Goals })
            Content.Write(palette, File.ReadAllText(Path.Combine(shipped, palette)));
        Game = new TestGame(new RunOptions { Content = Content.Path });
        Enter();
    }

    protected TempFolder Content { get; } = new();
    protected TestGame Game { get; }
    protected EditerScene Editor => Game.Editor;

    /// <summary>Both lines of the message box.</summary>
    protected string Message => $"{Game.TextOf("MessageBox/bg/text")} | {Game.TextOf("MessageBox/bg/inset/note")}";

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
        Content.Dispose();
    }

    protected string FileOf(int level) => Content[$"Resources/maps/map{level}.txt"];

    protected void WriteLevel(int level, string text) => Content.Write($"Resources/maps/map{level}.txt", text);

    protected HeadlessGame Enter() => Game.Load(SceneNames.Editor).Step();

    /// <summary>A bare board with everything that saving needs.</summary>
    protected HeadlessGame StartLevel(int width, int height) =>
        Game.NewBoard(width, height).Choose("goal1", "Star").Type("count1", "30").Type("level/number", $"{Level}");

    /// <summary>Saves, and gives what was written.</summary>
    protected MapData Save()
    {
        Game.Tap("save").Answer();
        Assert.False(Game.Shows("MessageBox"), Game.Shows("MessageBox") ? Message : "");
        return Json.ReadFile<MapData>(FileOf(Level));
    }

    protected HeadlessGame Open(int level = Level) => Game.Type("level/number", $"{level}").Tap("open").Answer();

    /// <summary>Checks the message box and closes it.</summary>
    protected void AssertTold(string words)
    {
        Assert.Contains(words, Message);
        Assert.False(Game.Answer().Shows("MessageBox"));
    }
}
