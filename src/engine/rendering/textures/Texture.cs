using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Pixels that are painted once, on first need and on whichever thread needs them, and again if they were let go.</summary>
internal sealed class Texture(Func<SKImage?> paint)
{
    /// <summary>Some cores are left for the frames that are drawn meanwhile.</summary>
    public static readonly int MostPainters = Math.Max(1, Environment.ProcessorCount / 2 - 1);

    private static readonly TaskFactory Painters =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MostPainters).ConcurrentScheduler);

    private readonly Lock gate = new();
    private SKImage? pixels;
    private volatile bool isReady;
    private Task? painting;
    private Texture? half;
    private Texture? grey;

    public static Texture White { get; } = new(() => Paint(4, 4, canvas => canvas.Clear(SKColors.White)));

    public bool IsReady => isReady;
    public int Bytes => isReady ? pixels?.Info.BytesSize ?? 0 : 0;

    /// <summary>Waits for the pixels if need be. Null if there is nothing to show.</summary>
    public SKImage? Pixels
    {
        get
        {
            if (isReady)
                return pixels;
            lock (gate)
            {
                if (!isReady)
                    pixels = paint();
                isReady = true;
                return pixels;
            }
        }
    }

    /// <summary>The same at half the size, for showing small without shimmer.</summary>
    public Texture Half => half ??= new Texture(() => Redrawn(divisor: 2, null));

    public Texture Grey => grey ??= new Texture(() =>
    {
        float[] luma = [0.30f, 0.59f, 0.11f, 0, 0];
        using var filter = SKColorFilter.CreateColorMatrix([.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]);
        return Redrawn(divisor: 1, filter);
    });

    public static SKImage? Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface != null)
            draw(surface.Canvas);
        return surface?.Snapshot();
    }

    public void Prepare() => _ = Pixels;

    /// <summary>Has the pixels painted off the main thread.</summary>
    public Task Request() => painting ??= Painters.StartNew(Prepare);

    /// <summary>Frees the pixels. Only the main thread may, and not while it is drawing.</summary>
    public void Release()
    {
        half?.Release();
        grey?.Release();
        if (!isReady)
            return;
        lock (gate)
        {
            pixels?.Dispose();
            (pixels, painting, isReady) = (null, null, false);
        }
    }

    private SKImage? Redrawn(int divisor, SKColorFilter? filter)
    {
        // Held throughout, so that the pixels are not released while another thread reads them.
        using var held = gate.EnterScope();
        if (Pixels is not { } whole)
            return null;
        var (width, height) = (Math.Max(1, whole.Width / divisor), Math.Max(1, whole.Height / divisor));
        using var copying = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        return Paint(width, height, canvas => canvas.DrawImage(whole, SKRect.Create(width, height), Painter.Smooth, copying));
    }
}
