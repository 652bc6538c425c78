using Raylib_cs;
using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>The native window of the running game. It shows the canvas letterboxed, drawn afresh at whatever size it has.</summary>
public sealed class GameWindow : IDisposable
{
    public const string OpenedMessage = "The window is open.";

    private const string Icon = "loading/emblem";
    private const uint Rgba8 = 0x8058;

    private readonly GRGlInterface gl;
    private readonly GRContext gpu;
    private readonly Renderer renderer = new(patience: TimeSpan.FromMilliseconds(5));
    private readonly WindowInput input;
    private SKSurface? surface;
    private SKSizeI pixels;
    private double resizedAt = double.NegativeInfinity;
    private int frameRate;
    private long framesShown;

    public GameWindow()
    {
        XDisplay.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Screen.Width, Screen.Height, "Larkspur");
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        gl = GRGlInterface.Create() ?? throw new BadInputException("Larkspur needs OpenGL 3.3, which this display does not offer.");
        gpu = GRContext.CreateGl(gl);
        input = new WindowInput();
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Seconds from the start of the last frame to the start of this one.</summary>
    public float FrameTime => Raylib.GetFrameTime();

    /// <summary>Off, frames follow each other as fast as they can be drawn, as a benchmark wants.</summary>
    public bool KeepsFrameRate { get; set; } = true;

    public void ReadInput() => input.Read(App.Current.Input);

    public void Draw() => Draw(renderer.Draw);

    /// <summary>Presents one frame of whatever the painter draws into the letterboxed area.</summary>
    public void Draw(Action<SKCanvas, SKRect> painter)
    {
        if (frameRate != (KeepsFrameRate ? App.Current.TargetFrameRate : 0))
            Raylib.SetTargetFPS(frameRate = KeepsFrameRate ? App.Current.TargetFrameRate : 0);

        Raylib.BeginDrawing();
        gpu.ResetContext();
        FollowWindowSize();
        if (surface != null)
            painter(surface.Canvas, Letterbox(pixels.Width, pixels.Height));
        gpu.Flush();
        gpu.PurgeUnusedResources(milliseconds: 1000);
        Raylib.EndDrawing();
        if (++framesShown == 1)
            Log.Info(OpenedMessage);

        // The icon is a drawing too, and the first frame should not wait for it.
        if (framesShown == 30)
            ShowIcon();
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface?.Dispose();
        gpu.Dispose();
        gl.Dispose();
        Raylib.CloseWindow();
    }

    internal static SKRect Letterbox(float width, float height) => SKRect.Create(width, height).AspectFit(new SKSize(Screen.Width, Screen.Height));

    private static void ShowIcon()
    {
        if (OperatingSystem.IsMacOS() || Resources.Sprite(Icon).ToPng(128) is not { } png)
            return;
        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private void FollowWindowSize()
    {
        var size = new SKSizeI(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != pixels)
        {
            resizedAt = pixels.IsEmpty ? resizedAt : Raylib.GetTime();
            pixels = size;
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // Pictures are redrawn for a new size only once the user has let go of the window's edge.
        if (surface != null && Raylib.GetTime() - resizedAt > 0.3)
            Renderer.Density = Letterbox(size.Width, size.Height).Width / Screen.CanvasWidth;
    }
}
