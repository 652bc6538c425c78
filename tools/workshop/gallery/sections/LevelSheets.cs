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
        var sheet = new ContactSheet(Columns, Rows);
        foreach (var level in levels)
        {
            game.StartLevel(level).Wait(Settled);
            sheet.Capture(new Rect(Vector2.Zero, Shown * Screen.PixelsPerUnit));
        }
        sheet.Show();
    }
}
