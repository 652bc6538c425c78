using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>The pixels of the screen at one moment.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKImage pixels;

    private Screenshot(SKImage pixels) => this.pixels = pixels;

    public int Width => pixels.Width;
    public int Height => pixels.Height;

    /// <summary>The colour of a pixel, counted from the lower left.</summary>
    public Color ColorAt(int x, int y)
    {
        using var map = pixels.PeekPixels();
        var color = map.GetPixelColor(x, Height - 1 - y);
        return Color.Bytes(color.Red, color.Green, color.Blue);
    }

    public byte[] ToPng()
    {
        using var map = pixels.PeekPixels();
        using var png = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    /// <summary>Replaces the file with a PNG. A failure to write reaches the caller.</summary>
    public void Save(string file) => AtomicFile.Write(file, ToPng());

    /// <summary>A part of the screen, given in pixels from the lower left, as a sprite that outlives this screenshot.</summary>
    public Sprite ToSprite(Rect part)
    {
        using var surface = SKSurface.Create(pixels.Info.WithSize((int)part.Width, (int)part.Height));
        surface.Canvas.DrawImage(pixels, -part.Min.X, part.Max.Y - Height, Painter.Smooth);
        return new Sprite("screenshot", part.Size, surface.Snapshot());
    }

    public void Dispose() => pixels.Dispose();

    internal static Screenshot OfStage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var renderer = new Renderer();
        renderer.Draw(surface.Canvas, SKRect.Create(Screen.Width, Screen.Height));
        return new Screenshot(surface.Snapshot());
    }
}
