namespace Larkspur.Workshop;

/// <summary>
/// The signs of a wait as the player sees them: the "Loading..." label, the overlay's emblem and the title's logo. One of them seen twice
/// is two screens at once, as when one wait cross-fades into another. A sign under a picture that covers the screen shows only as much as
/// that picture lets through.
/// </summary>
public static class WaitSigns
{
    /// <summary>Below this share of its own alpha a sign goes unseen.</summary>
    private const float Seen = 0.1f;

    /// <summary>A line for each sign that is seen more than once now, with where.</summary>
    public static IEnumerable<string> Doubled()
    {
        var loading = LanguageMgr.Text("loading");
        var nodes = Scenes.AllNodes();
        var signs = (
            from entry in nodes.Index()
            where entry.Item.IsShown
            let kind = KindOf(entry.Item, loading)
            where kind != null
            select (entry.Index, Node: entry.Item, Kind: kind)).ToList();
        if (signs.CountBy(sign => sign.Kind).All(kind => kind.Value < 2))
            return [];

        var covers = nodes.Index().Where(entry => entry.Item.IsShown && CoversScreen(entry.Item)).ToList();
        float SeenAlpha(int order, Node sign) => covers.Where(cover => cover.Index > order)
            .Aggregate(Alpha(sign), (seen, cover) => seen * (1 - Alpha(cover.Item)));
        return signs.Where(sign => OnScreen(sign.Node) && SeenAlpha(sign.Index, sign.Node) >= Seen)
            .GroupBy(sign => sign.Kind)
            .Where(kind => kind.Count() > 1)
            .Select(kind => $"{kind.Count()} of the {kind.Key} at once: {string.Join(", ", kind.Select(sign => sign.Node.Path))}");
    }

    private static string? KindOf(Node node, string loading) => node.GetOrNull<Graphic>() switch
    {
        Text { IsRunning: true } text when text.Value == loading => "loading label",
        Image { IsRunning: true, Sprite.Path: var path } when path.StartsWith("loading/emblem") => "emblem",
        Image { IsRunning: true, Sprite.Path: "title/logo" } => "logo",
        _ => null,
    };

    private static bool CoversScreen(Node node)
    {
        var (rect, corner) = (node.WorldRect, Screen.CanvasSize / 2 - Vector2.One);
        return node.GetOrNull<Image>() is { IsRunning: true } && rect.Contains(corner) && rect.Contains(-corner);
    }

    private static bool OnScreen(Node node) => node.WorldRect.Overlaps(new Rect(-Screen.CanvasSize / 2, Screen.CanvasSize));

    private static float Alpha(Node node) => node.Alpha * (node.Parent is { } parent ? Alpha(parent) : 1);
}
