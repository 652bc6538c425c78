using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>
/// One large texture on the graphics device that holds all small ones, so that a whole board is a single draw call.
/// It fills shelf by shelf and starts afresh when it is full.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int ShelfStep = 8;

    /// <summary>Frames between two fresh starts, should one screen need more than fits.</summary>
    private const int ShortestLife = 120;

    private readonly SKSurface surface;
    private readonly int side;
    private readonly Dictionary<(Texture, bool Additive), SKRect?> places = [];
    private readonly List<SKRectI> shelves = [];
    private SKImage? snapshot;
    private bool isFull;
    private int age;

    public Atlas(GRRecordingContext gpu, int side)
    {
        this.side = side;
        surface = SKSurface.Create(gpu, budgeted: true, new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public int Side => side;

    /// <summary>To be asked for after the frame's last <see cref="Place"/>.</summary>
    public SKImage Image => snapshot ??= surface.Snapshot();

    public void BeginFrame()
    {
        if (++age < ShortestLife || !isFull)
            return;
        places.Clear();
        shelves.Clear();
        (isFull, age) = (false, 0);
    }

    /// <summary>
    /// Where the texture lies in the atlas; null if it is too large or there is no room. An additive one is kept with its alpha at zero:
    /// ordinary blending then adds its light, and it needs no draw call of its own.
    /// </summary>
    public SKRect? Place(Texture texture, bool additive)
    {
        if (places.TryGetValue((texture, additive), out var known))
            return known;
        var image = texture.Pixels!;
        if (image.Width * image.Height > side * side / 40 || Math.Max(image.Width, image.Height) > side / 3)
            return null;
        return places[(texture, additive)] = Reserve(image.Width + 2, image.Height + 2) is { } room ? Copy(image, room, additive) : null;
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        surface.Dispose();
    }

    private static SKImage WithoutAlpha(SKImage image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var bytes = bitmap.GetPixelSpan();
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = 0;
        return SKImage.FromBitmap(bitmap);
    }

    private SKRect? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(free => free.Width >= width && free.Height >= shelfHeight && free.Height <= shelfHeight * 5 / 4);
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Bottom;
            if (top + shelfHeight > side)
            {
                isFull = true;
                return null;
            }
            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, top, side, shelfHeight));
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Left = shelf.Left + width };
        return SKRect.Create(shelf.Left, shelf.Top, width, height);
    }

    private SKRect Copy(SKImage image, SKRect room, bool additive)
    {
        // While a snapshot is held, drawing would copy the whole atlas.
        snapshot?.Dispose();
        snapshot = null;

        // The picture's edge is repeated into a rim of one pixel, so that filtering never reaches a neighbour.
        var place = SKRect.Inflate(room, -1, -1);
        using var light = additive ? WithoutAlpha(image) : null;
        using var shader = (light ?? image).ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, SKMatrix.CreateTranslation(place.Left, place.Top));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(room, paint);
        return place;
    }
}
