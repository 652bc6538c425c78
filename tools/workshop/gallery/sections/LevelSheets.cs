namespace Larkspur.Workshop;

/// <summary>Contact sheets of the levels as they start: all of the first hundred, and every eleventh after them.</summary>
internal sealed class LevelSheets : IGallerySection
{
    private const int Columns = 5, Rows = 4;
    private const int FirstLevels = 100, LaterStep = 11;

    /// <summary>The board has faded in, and the goal banner has not come yet.</summary>
    private const float Settled = 0.9f;

    /// <summary>From the goal bar to the far edge of the widest board, in canvas units.</summary>
    private static readonly Vector2 Shown = new(1090, 720);

    public IEnumerable<Shot> Shots() => Enumerable.Range(1, FirstLevels)
        .Concat(Enumerable.Range(1, FirstLevels).Select(i => FirstLevels + i * LaterStep))
        .Chunk(Columns * Rows)
        .Select(levels => new Shot($"levels/{levels[0]:0000}-{levels[^1]:0000}", game => Show(game, levels))
        {
            Options = options => options with { Width = 2000, Height = 1125 },
        });

    private static void Show(HeadlessGame game, int[] levels)
    {
        var cell = Screen.CanvasSize / new Vector2(Columns, Rows);
        var sheet = Image.Solid("sheet", Color.Black);
        foreach (var (i, level) in levels.Index())
        {
            game.StartLevel(level).Wait(Settled);
            using var screen = Screen.Capture();
            var size = Shown * Screen.PixelsPerUnit;
            var picture = screen.ToSprite(new Rect(Vector2.Zero, size));
            sheet.Add(Image.Create("level", picture).Sized(cell.X - 2, (cell.X - 2) * size.Y / size.X)
                .At(new Vector2(i % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - i / Columns) * cell));
        }
        Scenes.Canvas.Add(sheet);
    }
}
