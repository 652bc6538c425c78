using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A picture. It knows its size at once, and is rasterised only when it is first drawn or hit by alpha.</summary>
public sealed class Sprite
{
    /// <summary>A picture shown larger than it was drawn is rasterised at up to two doublings.</summary>
    internal const int MaxDoublings = 2;

    /// <summary>In place of a number of doublings: a large picture shown as a miniature is rasterised at half its size.</summary>
    internal const int Halved = -1;

    /// <summary>Pixels of no more than this stay in memory while they are out of sight.</summary>
    internal const int SmallPictureBytes = 256 * 1024;

    /// <summary>Stands for a rectangle of plain colour.</summary>
    public static readonly Sprite Solid = new("solid", Vector2.One, Texture.White);

    private readonly Texture?[] textures = new Texture?[MaxDoublings - Halved + 1];
    private readonly Texture? fixedTexture;
    private readonly ResourceStore? store;
    private readonly PictureFile? file;
    private float density;
    private Rect? opaqueShare;

    internal Sprite(string path, ResourceStore store)
    {
        (Path, this.store) = (path, store);
        file = store.Read(path, "picture", () => new PictureFile(path, store));
        Size = file?.Size ?? Vector2.Zero;
    }

    internal Sprite(string path, Vector2 size, Texture texture) => (Path, Size, fixedTexture) = (path, size, texture);

    public string Path { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; }

    internal bool IsRasterised => Array.Exists(textures, texture => texture is { IsReady: true });

    /// <summary>Draws the picture once to prove that it can be drawn. A fault is reported to the store.</summary>
    public void Verify() => Rasterise(0.25f)?.Dispose();

    /// <summary>The colour of the picture's opaque parts on average, from a small copy of it; clear if there is no picture.</summary>
    public Color MeanColor()
    {
        using var image = Rasterise(24 / Math.Max(1, Math.Max(Size.X, Size.Y)));
        using var pixels = image?.PeekPixels();
        if (pixels == null)
            return Color.Clear;
        var (sum, weight) = (Vector4.Zero, 0f);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var pixel = pixels.GetPixelColor(x, y);
                sum += new Vector4(pixel.Red, pixel.Green, pixel.Blue, 255) * (pixel.Alpha / 255f);
                weight += pixel.Alpha / 255f;
            }
        }
        return weight == 0 ? Color.Clear : Color.Bytes((int)(sum.X / weight), (int)(sum.Y / weight), (int)(sum.Z / weight));
    }

    /// <summary>The picture as a PNG of about the given width; null if there is none.</summary>
    public byte[]? ToPng(int width)
    {
        using var image = Rasterise(width / Size.X);
        using var png = image?.Encode();
        return png?.ToArray();
    }

    public override string ToString() => Path;

    /// <summary>The texture for the renderer's density; null if the picture is missing.</summary>
    internal Texture? TextureAt(int doublings)
    {
        if (file == null)
            return fixedTexture;
        if (density != Renderer.Density)
            Array.Clear(textures);
        density = Renderer.Density;
        return textures[doublings - Halved] ??= NewTexture(density * (doublings == 0 ? Oversampling : MathF.ScaleB(1, doublings)));
    }

    /// <summary>The opacity at a point from (0, 0), lower left, to (1, 1).</summary>
    internal float AlphaAt(Vector2 point)
    {
        using var pixels = TextureAt(0)?.Pixels?.PeekPixels();
        if (pixels == null)
            return 0;
        var x = Math.Clamp((int)(point.X * pixels.Width), 0, pixels.Width - 1);
        var y = Math.Clamp((int)((1 - point.Y) * pixels.Height), 0, pixels.Height - 1);
        return pixels.GetPixelColor(x, y).Alpha / 255f;
    }

    /// <summary>
    /// The smallest rectangle round the pixels that are at least half opaque, in shares of the size from (0, 0), lower left,
    /// to (1, 1). A picture with no such pixel has an empty one in its middle.
    /// </summary>
    internal Rect OpaqueShare => opaqueShare ??= FindOpaqueShare();

    /// <summary>Whether any pixel in the part, given in shares as <see cref="OpaqueShare"/> is, is at least half opaque.</summary>
    internal bool IsOpaqueIn(Rect share)
    {
        using var pixels = TextureAt(0)?.Pixels?.PeekPixels();
        if (pixels == null)
            return false;
        var (left, right) = ((int)Math.Max(0, share.Min.X * pixels.Width), (int)Math.Min(pixels.Width, Math.Ceiling(share.Max.X * pixels.Width)));
        var (top, bottom) = ((int)Math.Max(0, (1 - share.Max.Y) * pixels.Height), (int)Math.Min(pixels.Height, Math.Ceiling((1 - share.Min.Y) * pixels.Height)));
        return !OpaqueBounds(pixels, new SKRectI(left, top, right, bottom), firstOnly: true).IsEmpty;
    }

    internal void Unload()
    {
        foreach (var texture in textures)
            texture?.Release();
    }

    /// <summary>On a coarse screen, half as many pixels again keep a small picture crisp between pixel positions and while it pops.</summary>
    private float Oversampling => Math.Max(Size.X, Size.Y) <= 96 && density < 1.5f ? 1.5f : 1;

    private Rect FindOpaqueShare()
    {
        using var pixels = TextureAt(0)?.Pixels?.PeekPixels();
        var bounds = pixels == null ? SKRectI.Empty : OpaqueBounds(pixels, new SKRectI(0, 0, pixels.Width, pixels.Height), firstOnly: false);
        if (bounds.IsEmpty)
            return new Rect(Vector2.One / 2, Vector2.Zero);
        var (width, height) = ((float)pixels!.Width, (float)pixels.Height);
        return new Rect(bounds.Left / width, 1 - bounds.Bottom / height, bounds.Width / width, bounds.Height / height);
    }

    /// <summary>The pixels at least half opaque within an area, from the top left; with <paramref name="firstOnly"/>, just the first.</summary>
    private static SKRectI OpaqueBounds(SKPixmap pixels, SKRectI within, bool firstOnly)
    {
        var (left, top, right, bottom) = (within.Right, within.Bottom, within.Left - 1, within.Top - 1);
        for (var y = within.Top; y < within.Bottom; y++)
        {
            for (var x = within.Left; x < within.Right; x++)
            {
                if (pixels.GetPixelColor(x, y).Alpha < 128)
                    continue;
                if (firstOnly)
                    return new SKRectI(x, y, x + 1, y + 1);
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }
        return right < left ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    private Texture NewTexture(float scale) => new(() => Rasterise(scale));

    private SKImage? Rasterise(float scale) => store?.Read(Path, "picture", () => file?.Rasterise(scale));
}
