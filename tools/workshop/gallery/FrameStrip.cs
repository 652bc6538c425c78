namespace Larkspur.Workshop;

/// <summary>Shows motion in one picture: the middle of the screen at even steps of time, laid out in reading order.</summary>
internal static class FrameStrip
{
    private const int Columns = 5;
    private const int Rows = 3;

    public static RunOptions Options(RunOptions options) => options with { Width = 1920, Height = 1080 };

    /// <param name="step">Seconds from one frame to the next.</param>
    /// <param name="height">How many canvas units of the screen's height a frame shows.</param>
    public static void Show(HeadlessGame game, float step, float height = 720)
    {
        var cell = Screen.CanvasSize / new Vector2(Columns, Rows);
        var part = cell * (height / cell.Y) * Screen.PixelsPerUnit;
        var strip = Image.Solid("strip", Color.Black);
        for (var i = 0; i < Columns * Rows; i++)
        {
            game.Wait(step);
            using var screen = Screen.Capture();
            var frame = screen.ToSprite(new Rect(Screen.ToPixels(Vector2.Zero) - part / 2, part));
            strip.Add(Image.Create("frame", frame).Sized(cell.X - 2, cell.Y - 2)
                .At(new Vector2(i % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - i / Columns) * cell));
        }
        Scenes.Canvas.Add(strip);
    }
}
