namespace Larkspur.Engine;

/// <summary>Places the active children in a row, a column or a grid, in their order, at the end of each frame.</summary>
public sealed class LayoutGroup : Component
{
    /// <summary>Children in a line before the next one begins: 1 makes a column.</summary>
    public int Columns { get; set; } = int.MaxValue;

    /// <summary>The room that each child gets. With none, each gets its own size.</summary>
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children gather in the node's rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Whether the node takes the size of what it holds.</summary>
    public bool FitsContent { get; set; } = true;

    public static LayoutGroup Row(float spacing = 0) => new() { Spacing = new Vector2(spacing) };

    public static LayoutGroup Column(float spacing = 0) => new() { Columns = 1, Spacing = new Vector2(spacing) };

    /// <summary>Places the children now, for code that needs their positions before the end of the frame.</summary>
    public void Arrange()
    {
        var block = new Vector2(0, -Spacing.Y);
        for (var next = 0; MeasureLine(ref next) is { } line;)
            block = new Vector2(Math.Max(block.X, line.X), block.Y + Spacing.Y + line.Y);
        block = Vector2.Max(block, Vector2.Zero);

        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        if (FitsContent)
            Node.Size = block + padding;
        var corner = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (Node.Size - padding - block) * Align;

        var top = corner.Y + block.Y;
        for (int first = 0, next = 0; MeasureLine(ref next) is { } line; first = next)
        {
            PlaceLine(first, next, new Vector2(corner.X + (block.X - line.X) * Align.X, top - line.Y), line.Y);
            top -= line.Y + Spacing.Y;
        }
    }

    protected override void LateUpdate() => Arrange();

    private static bool Counts(Node child) => child.Active && !child.IsDoomed;

    private Vector2 RoomFor(Node child) => CellSize == default ? child.Size : CellSize;

    private Vector2? MeasureLine(ref int next)
    {
        var (size, count) = (new Vector2(-Spacing.X, 0), 0);
        for (; next < Node.Children.Count && count < Columns; next++)
        {
            var child = Node.Children[next];
            if (!Counts(child))
                continue;
            child.GetOrNull<LayoutGroup>()?.Arrange();
            size = new Vector2(size.X + Spacing.X + RoomFor(child).X, Math.Max(size.Y, RoomFor(child).Y));
            count++;
        }
        return count == 0 ? null : size;
    }

    private void PlaceLine(int first, int end, Vector2 corner, float height)
    {
        for (var i = first; i < end; i++)
        {
            var child = Node.Children[i];
            if (!Counts(child))
                continue;
            var room = RoomFor(child);
            var centre = corner + new Vector2(0, (height - room.Y) * Align.Y) + room / 2;
            child.Position = centre - child.Rect.Center;
            corner.X += room.X + Spacing.X;
        }
    }
}
