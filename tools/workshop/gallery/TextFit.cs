namespace Larkspur.Workshop;

/// <summary>
/// Judges whether the texts on the screen read at ease. A text fits when it fits its own box, keeps clear of the edges of the
/// button or panel that it stands on, and keeps clear of the small pictures laid over it there, such as a badge or a "+".
/// </summary>
public static class TextFit
{
    /// <summary>In ems of the size shown: the room that words keep from the left and right ends of a button, which are round.</summary>
    public const float ButtonSideRoom = 0.8f;

    /// <summary>In ems: the room that words keep from the left and right edges of a panel, or of a button with corners.</summary>
    public const float PanelSideRoom = 0.5f;

    /// <summary>In ems: the room from the top and the bottom. A line's height already holds the air above and below its letters.</summary>
    public const float EndRoom = 0.1f;

    /// <summary>In ems: the room to the side of a picture laid over the text; above and below it, <see cref="EndRoom"/>.</summary>
    public const float NeighbourRoom = 0.25f;

    /// <summary>What is wrong with each text that does not fit, given every node in the order in which they are drawn.</summary>
    public static List<string> Misfits(List<Node> nodes)
    {
        var misfits = new List<string>();
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].GetOrNull<Text>() is { IsRunning: true } text && Seen(nodes[i]) && text.Value.Trim().Length > 0
                && Misfit(text, nodes, i) is { } fault)
                misfits.Add($"clipped text at {text.Node.Path}: {text.Value} ({fault})");
        }
        return misfits;
    }

    private static string? Misfit(Text text, List<Node> nodes, int index)
    {
        var ink = World(text.Node, text.BlockArea);
        if (IsCut(text.Node, ink) || IsHidden(nodes, index, ink))
            return null;
        if (text.Overflows)
            return "too large for its box";
        var em = text.ShownFontSize * Math.Abs(text.Node.WorldScale.Y);

        // Only words need the room: a count or a price may stand astride an edge, as a goal's count does on the corner of its tile.
        var ground = Ground(nodes, index, ink.Center);
        var area = ground == null ? ink : World(ground, ground.Get<Image>().OpaqueArea);
        if (ground != null && text.Value.Any(char.IsLetter) && Room(ground) is { } room)
        {
            var sides = Math.Min(ink.Min.X - area.Min.X, area.Max.X - ink.Max.X) / em;
            var ends = Math.Min(ink.Min.Y - area.Min.Y, area.Max.Y - ink.Max.Y) / em;
            if (sides < room || ends < EndRoom)
                return $"{sides:0.00} em to the sides and {ends:0.00} em to the ends of {ground.Name}, short of {room} and {EndRoom}";
        }

        // What is drawn after the text lies over it, up to the first thing that covers its ground whole: a veil, or another screen.
        // Only pictures no larger than that ground crowd it. A nine-sliced one, or a larger one, is a layer over it, such as an open
        // list, and what lies on that layer is its own business. The tutorial's hand is meant to cover what it points at.
        var clearance = new Rect(ink.Min - new Vector2(NeighbourRoom, EndRoom) * em, ink.Size + 2 * new Vector2(NeighbourRoom, EndRoom) * em);
        for (var i = index + 1; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node.IsWithin(text.Node) || !Seen(node) || node.GetInParents<Guide>() != null)
                continue;
            if (node.GetOrNull<Graphic>() is Dimmer { IsRunning: true } && Covers(node.WorldRect, area))
                break;
            if (node.GetOrNull<Graphic>() is not Image { IsRunning: true, Sprite: not null } picture)
                continue;
            var over = World(node, picture.OpaqueArea);
            if (Covers(over, area) || picture.Borders != default && over.Overlaps(ink))
                break;
            if (picture.Borders != default || Size(over) > Size(area))
                continue;
            if (OverlapCheck.Clipped(node, clearance.Within(over)) is { Width: > 0, Height: > 0 } near && picture.IsOpaqueIn(Local(node, near)))
                return $"{Gap(ink, over) / em:0.00} em from {node.Name}, short of {NeighbourRoom} to the side and {EndRoom} above or below";
        }
        return null;
    }

    /// <summary>The shown picture that the text is drawn on.</summary>
    private static Node? Ground(List<Node> nodes, int index, Vector2 point)
    {
        for (var i = index - 1; i >= 0; i--)
        {
            if (nodes[i].GetOrNull<Graphic>() is Image { IsRunning: true, Sprite: not null } image && Seen(nodes[i])
                && World(nodes[i], image.OpaqueArea).Contains(point))
                return nodes[i];
        }
        return null;
    }

    /// <summary>
    /// The room that words keep inside a button or a nine-sliced panel; none on an icon or a badge, which they may overhang.
    /// A button whose side slices reach about half its height has round ends, which take more room.
    /// </summary>
    private static float? Room(Node ground)
    {
        var image = ground.Get<Image>();
        if (ground.GetOrNull<Button>() != null && Math.Min(image.Borders.Left, image.Borders.Right) >= 0.4f * ground.Size.Y)
            return ButtonSideRoom;
        return image.Borders != default || ground.GetOrNull<Button>() != null ? PanelSideRoom : null;
    }

    /// <summary>Whether some of it lies outside a clipping rectangle, as in a list that scrolls.</summary>
    private static bool IsCut(Node node, Rect ink)
    {
        for (var up = node.Parent; up != null; up = up.Parent)
        {
            if (up.ClipsChildren && !Covers(up.WorldRect, ink))
                return true;
        }
        return false;
    }

    /// <summary>Whether plain colour is drawn over all of it later, as the gallery's sheets of frames are.</summary>
    private static bool IsHidden(List<Node> nodes, int index, Rect ink)
    {
        for (var i = index + 1; i < nodes.Count; i++)
        {
            if (nodes[i].GetOrNull<Graphic>() is Image { IsRunning: true } image && image.Sprite == Sprite.Solid && image.Alpha > 0.95f
                && Seen(nodes[i]) && Covers(nodes[i].WorldRect, ink))
                return true;
        }
        return false;
    }

    /// <summary>Shown, and not faded out.</summary>
    private static bool Seen(Node node)
    {
        if (!node.IsShown)
            return false;
        var alpha = node.GetOrNull<Graphic>()?.Alpha ?? 1;
        for (var up = node; up != null; up = up.Parent)
            alpha *= up.Alpha;
        return alpha > 0.05f;
    }

    private static bool Covers(Rect over, Rect area) =>
        over.Min.X <= area.Min.X && over.Min.Y <= area.Min.Y && over.Max.X >= area.Max.X && over.Max.Y >= area.Max.Y;

    private static float Size(Rect rect) => rect.Width * rect.Height;

    /// <summary>How far apart two rectangles are, less than 0 if they overlap.</summary>
    private static float Gap(Rect a, Rect b) =>
        Math.Max(Math.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), Math.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));

    private static Rect World(Node node, Rect local) => Bounds(local, node.ToWorld);

    private static Rect Local(Node node, Rect world) => Bounds(world, node.ToLocal);

    /// <summary>The upright rectangle round the rectangle's corners, each taken elsewhere.</summary>
    private static Rect Bounds(Rect rect, Func<Vector2, Vector2> map)
    {
        Vector2[] corners = [map(rect.Min), map(rect.Max), map(new(rect.Min.X, rect.Max.Y)), map(new(rect.Max.X, rect.Min.Y))];
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }
}
