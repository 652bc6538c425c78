using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>
/// The native window of the running game. It shows the canvas letterboxed, drawn afresh at whatever size it has. A frame that looks
/// like the last is not shown again, and one that differs is drawn only where it does.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string OpenedMessage = "The window is open.";

    private const string Icon = "loading/emblem";
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// Seconds after which the whole frame is shown again, changed or not: a window system without a compositor forgets whatever
    /// another window covered, and a frame that changed shows only the parts that did.
    /// </summary>
    private const double Reshowing = 0.5;

    private readonly GRGlInterface gl;
    private readonly GRContext gpu;
    private readonly RetainedView game = new(new Renderer(patience: TimeSpan.FromMilliseconds(5)));
    private readonly WindowInput input;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private SKSurface? surface;
    private SKSizeI pixels;
    private double resizedAt = double.NegativeInfinity;
    private TimeSpan frameStarted;
    private TimeSpan shownWholeAt;
    private long frames;
    private bool hasShown;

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
        SubBuffer.Find();
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Seconds from the start of the last frame to the start of this one.</summary>
    public float FrameTime { get; private set; }

    /// <summary>Off, frames follow each other as fast as they can be made, as a benchmark wants.</summary>
    public bool KeepsFrameRate { get; set; } = true;

    /// <summary>The area of the window's pixels that the canvas fills.</summary>
    private SKRect Area => Letterbox(pixels.Width, pixels.Height);

    public void ReadInput() => input.Read(App.Current.Input);

    /// <summary>Ends the game's frame: draws what changed, if anything, waits out the frame and reads the window's events.</summary>
    public void Draw()
    {
        FollowWindowSize();
        var changed = surface != null && game.Renderer.Compose(Area, pixels);
        var stale = hasShown && (clock.Elapsed - shownWholeAt).TotalSeconds > Reshowing;
        if (surface != null && (changed || stale))
            Show(game, whole: stale);
        EndFrame();
    }

    /// <summary>The game's frame that was drawn last, to be drawn again by <see cref="Replay"/>.</summary>
    public DrawnFrame RecordFrame() => game.Renderer.Record();

    /// <summary>A view of its own, for drawing again the frames that the game drew.</summary>
    public RetainedView NewReplay() => new(new Renderer(Timeout.InfiniteTimeSpan));

    /// <summary>Draws and shows a recorded frame as the game would have: only where it differs from the view's last frame.</summary>
    public void Replay(RetainedView view, DrawnFrame frame)
    {
        if (surface != null && view.Renderer.Compose(frame, pixels))
            Show(view);
        EndFrame();
    }

    /// <summary>Clears the window and shows it: the least that a shown frame can cost. The views then draw their next frames whole.</summary>
    public void DrawEmpty(params RetainedView[] views)
    {
        gpu.ResetContext();
        surface?.Canvas.Clear(SKColors.Black);
        Present([SKRectI.Create(pixels)]);
        foreach (var view in views.Append(game))
            view.Renderer.Forget();
        EndFrame();
    }

    public void Dispose()
    {
        game.Dispose();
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

    /// <summary>
    /// Brings the view's picture up to date and shows it. Where the driver can show a part of the window, the back buffer, which is
    /// then never swapped, is the picture itself, and only what changed is drawn and shown; every view draws the same frames there.
    /// Elsewhere the view keeps its picture in a framebuffer and copies it whole into the back buffer, to be swapped.
    /// </summary>
    private void Show(RetainedView view, bool whole = false)
    {
        gpu.ResetContext();
        var canvas = SubBuffer.IsOffered ? surface!.Canvas : view.PictureFor(gpu, pixels).Canvas;
        var changed = view.Renderer.DrawChanges(canvas);
        gpu.Flush();
        if (!SubBuffer.IsOffered)
            view.CopyToWindow(surface!.Canvas);
        Present(whole || !SubBuffer.IsOffered ? [SKRectI.Create(pixels)] : changed);
    }

    /// <param name="areas">Those of the back buffer to show. The whole buffer is swapped if parts cannot be shown.</param>
    private void Present(IReadOnlyList<SKRectI> areas)
    {
        gpu.Flush();
        gpu.PurgeUnusedResources(milliseconds: 1000);
        if (!SubBuffer.IsOffered)
            Raylib.SwapScreenBuffer();
        foreach (var area in SubBuffer.IsOffered ? areas : [])
            SubBuffer.Show(area, pixels.Height);
        if (!SubBuffer.IsOffered || areas is [var only] && only == SKRectI.Create(pixels))
            shownWholeAt = clock.Elapsed;
        if (!hasShown)
            Log.Info(OpenedMessage);
        hasShown = true;
    }

    /// <summary>Waits out the frame, then reads the window's events, so that the next frame starts from the latest input.</summary>
    private void EndFrame()
    {
        var period = TimeSpan.FromSeconds(1.0 / App.Current.TargetFrameRate);
        if (KeepsFrameRate && period - (clock.Elapsed - frameStarted) is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        Raylib.PollInputEvents();
        var now = clock.Elapsed;
        (FrameTime, frameStarted) = ((float)(now - frameStarted).TotalSeconds, now);

        // The icon is a drawing too, and the first frame should not wait for it.
        if (++frames == 30)
            ShowIcon();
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
            Renderer.Density = Area.Width / Screen.CanvasWidth;
    }
}
