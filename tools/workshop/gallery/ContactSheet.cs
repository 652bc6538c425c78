namespace Larkspur.Workshop;

/// <summary>A black sheet as large as the screen, which takes pictures in reading order.</summary>
internal sealed class ContactSheet(int columns, int rows)
{
    private const float Gap = 2;

    private readonly Node root = Image.Solid("sheet", Color.Black);

    public Vector2 CellSize { get; } = Screen.CanvasSize / new Vector2(columns, rows);

    /// <summary>Adds a part of the screen as it stands now, given in pixels, as wide as a cell.</summary>
    public void Capture(Rect part)
    {
        using var screen = Screen.Capture();
        var (row, column) = Math.DivRem(root.Children.Count, columns);
        root.Add(Image.Create("frame", screen.ToSprite(part))
            .Sized(CellSize.X - Gap, CellSize.X * part.Size.Y / part.Size.X - Gap)
            .At(new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row) * CellSize));
    }

    public void Show() => Scenes.Canvas.Add(root);
}
