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
        var strip = new ContactSheet(Columns, Rows);
        var part = strip.CellSize * (height / strip.CellSize.Y) * Screen.PixelsPerUnit;
        for (var i = 0; i < Columns * Rows; i++)
        {
            game.Wait(step);
            strip.Capture(new Rect(Screen.ToPixels(Vector2.Zero) - part / 2, part));
        }
        strip.Show();
    }
}
