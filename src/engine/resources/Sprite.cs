using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A picture. It knows its size at once, and is rasterised only when it is first drawn or hit by alpha.</summary>
public sealed class Sprite
{
    /// <summary>A picture shown larger than it was drawn is rasterised at up to two doublings.</summary>
    internal const int MaxDoublings = 2;

    /// <summary>In place of a number of doublings: a large picture shown as a miniature is rasterised at half its size.</summary>
    internal const int Halved = -1;

    /// <summary>Stands for a rectangle of plain colour.</summary>
    public static readonly Sprite Solid = new("solid", Vector2.One, null);

    private const int SmallPictureBytes = 256 * 1024;

    private readonly Lock gate = new();
    private readonly SKImage?[] rasters = new SKImage?[MaxDoublings - Halved + 1];
    private readonly SKImage? fixedPixels;
    private readonly ResourceStore? store;
    private PictureFile? file;
    private float density;

    internal Sprite(string path, ResourceStore store)
    {
        (Path, this.store) = (path, store);
        file = store.Read(path, "picture", () => new PictureFile(path, store));
        Size = file?.Size ?? Vector2.Zero;
    }

    internal Sprite(string path, Vector2 size, SKImage? pixels) => (Path, Size, fixedPixels) = (path, size, pixels);

    public string Path { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; }

    internal bool IsRasterised => Array.Exists(rasters, raster => raster != null);
    internal bool IsWorthUnloading => Array.Exists(rasters, raster => raster?.Info.BytesSize > SmallPictureBytes);

    /// <summary>Draws the picture once to prove that it can be drawn. A fault is reported to the store.</summary>
    public void Verify() => store?.Read(Path, "picture", () => file?.Rasterise(0.25f))?.Dispose();

    /// <summary>The picture as a PNG of about the given width; null if there is none.</summary>
    public byte[]? ToPng(int width)
    {
        using var image = store?.Read(Path, "picture", () => file?.Rasterise(width / Size.X));
        using var png = image?.Encode();
        return png?.ToArray();
    }

    public override string ToString() => Path;

    internal bool NeedsRaster(float density, int doublings) => file != null && (this.density != density || rasters[doublings - Halved] == null);

    /// <summary>The pixels for a density in pixels a unit; null if there are none to show. Any thread may ask.</summary>
    internal SKImage? Raster(float density, int doublings)
    {
        lock (gate)
        {
            if (!NeedsRaster(density, doublings))
                return fixedPixels ?? rasters[doublings - Halved];

            // Another thread may be drawing the old pixels, so they are left to the collector.
            if (this.density != density)
                Array.Clear(rasters);
            this.density = density;
            var pixelsPerUnit = density * (doublings == 0 ? Oversampling(density) : MathF.ScaleB(1, doublings));
            rasters[doublings - Halved] = store!.Read(Path, "picture", () => file!.Rasterise(pixelsPerUnit));
            if (rasters[doublings - Halved] == null)
                file = null;
            return rasters[doublings - Halved];
        }
    }

    /// <summary>The opacity at a point from (0, 0), lower left, to (1, 1).</summary>
    internal float AlphaAt(Vector2 point)
    {
        using var pixels = Raster(Renderer.Density, 0)?.PeekPixels();
        if (pixels == null)
            return 0;
        var x = Math.Clamp((int)(point.X * pixels.Width), 0, pixels.Width - 1);
        var y = Math.Clamp((int)((1 - point.Y) * pixels.Height), 0, pixels.Height - 1);
        return pixels.GetPixelColor(x, y).Alpha / 255f;
    }

    internal void Unload()
    {
        lock (gate)
        {
            foreach (var raster in rasters)
                raster?.Dispose();
            Array.Clear(rasters);
        }
    }

    /// <summary>On a coarse screen, half as many pixels again keep a small picture crisp between pixel positions and while it pops.</summary>
    private float Oversampling(float density) => Math.Max(Size.X, Size.Y) <= 96 && density < 1.5f ? 1.5f : 1;
}
