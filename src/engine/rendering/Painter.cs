using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>What a graphic draws with. The canvas is in the node's own space, but with y down as Skia has it.</summary>
internal sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>From the node's space to the canvas's, y up.</summary>
    public Matrix3x2 World { get; set; }

    /// <summary>The opacity handed down by the node and its ancestors.</summary>
    public float Alpha { get; set; }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public SKImage? ImageOf(Graphic graphic) => graphic.ShownSprite?.Raster(Renderer.Density, graphic.Doublings);

    /// <summary>Mipmaps cost time, so only a picture shown at well under its size gets them.</summary>
    public SKSamplingOptions SamplingFor(SKImage image, float width) =>
        width * MathF.Sqrt(World.M11 * World.M11 + World.M12 * World.M12) * Renderer.Density < image.Width * 0.5f ? Reduced : Smooth;

    /// <summary>The paint for a picture, tinted by the graphic's colour.</summary>
    public SKPaint PaintFor(Graphic graphic) => PaintFor(graphic, graphic.Color);

    public SKPaint PaintFor(Graphic graphic, Color tint)
    {
        SolidPaintFor(graphic).ColorFilter = FilterFor(ToSkia(tint.WithAlpha(1)), graphic is Image { Greyed: true });
        return paint;
    }

    /// <summary>The paint for a shape in the graphic's colour.</summary>
    public SKPaint SolidPaintFor(Graphic graphic)
    {
        paint.Color = ToSkia(graphic.Color.WithAlpha(graphic.Alpha * Alpha));
        paint.BlendMode = graphic.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = null;
        paint.IsAntialias = World.M12 != 0 && graphic is Image;
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    private SKColorFilter? FilterFor(SKColor tint, bool greyed)
    {
        if (tint == SKColors.White && !greyed)
            return null;
        if (filters.TryGetValue((tint, greyed), out var filter))
            return filter;

        // A colour tween passes through tints that never come again.
        if (filters.Count > 256)
            DropFilters();
        return filters[(tint, greyed)] = greyed ? Greying(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private static SKColorFilter Greying(SKColor tint)
    {
        return SKColorFilter.CreateColorMatrix([.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

        static float[] Row(byte channel) => [0.30f * channel / 255, 0.59f * channel / 255, 0.11f * channel / 255, 0, 0];
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
