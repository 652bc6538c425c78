using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>The pixels of the screen at one moment.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKImage pixels;
    private byte[]? png;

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

    public byte[] ToPng() => png ??= Encode();

    private byte[] Encode()
    {
        using var map = pixels.PeekPixels();
        using var data = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    /// <summary>Replaces the file with a PNG. A failure to write reaches the caller.</summary>
    public void Save(string file) => AtomicFile.Write(file, ToPng());

    /// <summary>A part of the screen, given in pixels from the lower left, as a sprite that outlives this screenshot.</summary>
    public Sprite ToSprite(Rect part)
    {
        // Kept as a PNG, from which the texture can be painted again after it was let go.
        var file = ToPng();
        var top = Height - part.Max.Y;
        return new Sprite("screenshot", part.Size, new Texture(() => Texture.Paint((int)part.Width, (int)part.Height, canvas =>
        {
            using var whole = SKImage.FromEncodedData(file);
            canvas.DrawImage(whole, -part.Min.X, -top, Painter.Smooth);
        })));
    }

    public void Dispose() => pixels.Dispose();

    internal static Screenshot OfStage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var renderer = new Renderer(Timeout.InfiniteTimeSpan);
        renderer.Draw(surface.Canvas, SKRect.Create(Screen.Width, Screen.Height));
        return new Screenshot(surface.Snapshot());
    }
}
