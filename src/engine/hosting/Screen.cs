namespace Larkspur.Engine;

/// <summary>The screen, whose size in pixels is fixed for the process, and the canvas that fills it.</summary>
public static class Screen
{
    public const float CanvasWidth = 1280;

    /// <summary>Canvas units in one world unit, the measure of flight offsets and jump heights.</summary>
    public const float WorldUnit = 8;

    public static int Width => App.Current.Options.Width;
    public static int Height => App.Current.Options.Height;
    public static Vector2 CanvasSize => App.Current.Stage.CanvasSize;
    public static float PixelsPerUnit => Width / CanvasWidth;

    /// <summary>A canvas point as pixels from the lower left corner.</summary>
    public static Vector2 ToPixels(Vector2 point) => (point + CanvasSize / 2) * PixelsPerUnit;

    public static Vector2 ToCanvas(Vector2 pixels) => pixels / PixelsPerUnit - CanvasSize / 2;

    /// <summary>Draws the scene as it stands now.</summary>
    public static Screenshot Capture() => Screenshot.OfStage();
}
