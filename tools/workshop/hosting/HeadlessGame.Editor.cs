namespace Larkspur.Workshop;

// Working the level editor by hand.
public partial class HeadlessGame
{
    public EditerScene Editor => EditerScene.editer is { IsGone: false } editor ? editor : throw new GameFailedException("The editor is not open.");

    /// <summary>Opens a dropdown, scrolls to the option of that name and taps it.</summary>
    public HeadlessGame Choose(string path, string option)
    {
        var view = Tap(path).Find("options/list/view").Get<ScrollView>();
        var row = view.Content.Children.FirstOrDefault(row => row.TextOf().Value == option)
            ?? throw new GameFailedException($"\"{path}\" has no option \"{option}\".");
        view.Reveal(row);
        return Tap(row);
    }

    public HeadlessGame NewBoard(int width, int height) => Choose("width", $"{width}").Choose("height", $"{height}").Tap("new");

    /// <summary>Taps a brush's tile, then chooses as many of its kind, type and level as are given.</summary>
    public HeadlessGame TakeBrush(string tile, params string[] choices)
    {
        Tap("brushes/" + tile);
        foreach (var (dropdown, choice) in ((string[])["kind", "type", "level"]).Zip(choices))
            Choose("brushes/" + dropdown, choice);
        return this;
    }

    public HeadlessGame Paint(params (int X, int Y)[] cells) => cells.Aggregate(this, (game, cell) => game.Tap($"cell_{cell.X}_{cell.Y}"));

    /// <summary>Answers the message box with its button "yes" or "no".</summary>
    public HeadlessGame Answer(string button = "yes") => TapWhenReady("MessageBox/bg/" + button);
}
