namespace Larkspur.Workshop;

// What a player sees and does. A path is the tail of a node's path, such as "StartLayer/bg/play" or just "play".
public partial class HeadlessGame
{
    /// <summary>Raised before a tap or a drag, with where it begins and ends.</summary>
    public event Action<Vector2, Vector2>? Gesturing;

    /// <summary>The topmost shown node at the path, if any.</summary>
    public Node? FindOrNull(string path)
    {
        var names = path.Split('/');
        return FindLast(Scenes.Lasting, names) ?? FindLast(Scenes.Canvas, names);
    }

    public Node Find(string path) => FindOrNull(path) ?? throw new GameFailedException($"Nothing is shown at \"{path}\".");

    public bool Shows(string path) => FindOrNull(path) != null;

    public string TextOf(string path) => Find(path).GetAll<Text>().First(text => text.IsRunning).Value;

    public HeadlessGame Until(string path) => WaitUntil(() => Shows(path), $"\"{path}\"");

    public HeadlessGame UntilGone(string path) => WaitUntil(() => !Shows(path), $"\"{path}\" to go");

    /// <summary>A point on the screen at which the pointer reaches the node, or null if it is covered everywhere.</summary>
    public static Vector2? ReachablePoint(Node node)
    {
        const int steps = 4;
        var (area, screen) = (node.WorldRect, new Rect(-Screen.CanvasSize / 2, Screen.CanvasSize));
        var handler = InputRouter.Nearest<IClickHandler>(node);
        for (var ring = 0; ring <= steps; ring++)
        {
            for (var y = -ring; y <= ring; y++)
            {
                for (var x = -ring; x <= ring; x += Math.Abs(y) == ring ? 1 : 2 * ring)
                {
                    var point = area.Center + area.Size * new Vector2(x, y) / (2 * steps + 1);
                    if (screen.Contains(point) && InputRouter.HitTest(point) is { } hit && Reaches(hit))
                        return point;
                }
            }
        }
        return null;

        bool Reaches(Node hit) => handler == null ? hit.IsWithin(node) : InputRouter.Nearest<IClickHandler>(hit) == handler;
    }

    /// <summary>Taps through real hit-testing, and fails if something covers the node.</summary>
    public HeadlessGame Tap(string path) => Tap(Find(path));

    public HeadlessGame Tap(Node node) => Tap(ReachablePoint(node) ?? throw new GameFailedException(
        $"{node.Path} cannot be tapped; at its centre is {InputRouter.HitTest(node.WorldRect.Center)?.Path ?? "nothing that takes hits"}."));

    /// <summary>Waits, as a player would, until the node is there and within reach, and taps it.</summary>
    public HeadlessGame TapWhenReady(string path) =>
        WaitUntil(() => FindOrNull(path) is { } node && ReachablePoint(node) != null, $"\"{path}\" to be within reach").Tap(path);

    public HeadlessGame Tap(Vector2 point)
    {
        Gesturing?.Invoke(point, point);
        App.Input.Press(point);
        App.Input.Release(point);
        return Step();
    }

    public HeadlessGame Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Gesturing?.Invoke(from, to);
        App.Input.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }
        App.Input.Release(to);
        return Step();
    }

    /// <summary>Replaces the text of an input.</summary>
    public HeadlessGame Type(string path, string text)
    {
        Tap(path);
        foreach (var key in $"\b{text}\n")
            App.Input.Type(key);
        return Step();
    }

    public HeadlessGame Back()
    {
        App.Input.Back(down: true);
        Step();
        App.Input.Back(down: false);
        return Step();
    }

    /// <summary>The shown nodes as an indented list, with their texts.</summary>
    public string Tree() => string.Join('\n',
        from node in Scenes.AllNodes()
        where node.IsShown
        let text = node.GetOrNull<Text>() is { } label ? $" \"{label.Value}\"" : ""
        let button = node.GetOrNull<IClickHandler>() != null ? " [tap]" : ""
        select new string(' ', 2 * node.Path.Count('/')) + node.Name + text + button);

    private static Node? FindLast(Node node, string[] names)
    {
        if (!node.IsShown || node.IsDoomed)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FindLast(node.Children[i], names) is { } found)
                return found;
        }
        return EndsWith(node, names) ? node : null;
    }

    private static bool EndsWith(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || node?.Name == names[^1] && EndsWith(node.Parent, names[..^1]);
}
