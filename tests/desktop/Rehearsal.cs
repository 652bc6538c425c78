namespace Larkspur.Tests;

/// <summary>
/// A new player's gestures, noted on the headless host together with what the screen showed before each. A real window cannot be asked
/// for its nodes, but it can be played by sight: by making the gesture whose screen it is showing.
/// </summary>
public sealed class Rehearsal
{
    /// <summary>The mean difference in a colour channel, out of 1, up to which two screens are taken for the same.</summary>
    private const float Likeness = 0.04f;

    private static readonly Vector2[] Glance =
        [.. from x in Enumerable.Range(-31, 63) from y in Enumerable.Range(-17, 35) select new Vector2(x, y) * 20];

    private readonly List<(Color[] Seen, Vector2 From, Vector2 To)> gestures = [];
    private int turn;

    public Rehearsal(string content, int toLevel)
    {
        using var game = new TestGame(new RunOptions { Content = content, Now = DateTime.Now });
        game.Gesturing += (from, to) =>
        {
            game.Wait(1.5f);
            using var shot = Screen.Capture();
            gestures.Add((Array.ConvertAll(Glance, point => shot.ColorAt(640 + (int)point.X, 359 + (int)point.Y)), from, to));
        };
        new HomePlayer(game.Launch(), won: () => { }).PlayTo(toLevel);
    }

    /// <summary>Makes the gesture that fits what the window shows, if there is one. Those that fit about equally well take turns.</summary>
    public void Prompt(RealWindow window)
    {
        var shown = Array.ConvertAll(Glance, window.ColorAt);
        var least = gestures.Min(gesture => Difference(gesture.Seen, shown));
        if (least > Likeness)
            return;
        var fitting = gestures.FindAll(gesture => Difference(gesture.Seen, shown) < least + Likeness / 10);
        var (_, from, to) = fitting[turn++ % fitting.Count];
        if (from == to)
            window.Click(from);
        else
            window.Drag(from, to);
    }

    private static float Difference(Color[] first, Color[] second) =>
        first.Zip(second, (a, b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B)).Average() / 3;
}
