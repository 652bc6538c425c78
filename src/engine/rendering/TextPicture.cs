using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A text with its outline and shadow as pixels, so that it fades as one and scales as cheaply as any picture.</summary>
internal sealed class TextPicture : IDisposable
{
    /// <summary>How much heavier than the font's own bold our Latin letters are, in ems.</summary>
    private const float ExtraWeight = 0.03f;

    public TextPicture(TextLayout layout, TextStyle style, Color fill, float density)
    {
        (Layout, Fill, Density) = (layout, fill, density);
        var shrunk = layout.FontSize / style.FontSize;
        var (outline, shadow) = (style.OutlineWidth * shrunk, style.ShadowOffset * shrunk);
        Margin = MathF.Ceiling(layout.FontSize * 0.25f + outline + shadow.Length());

        var pixels = (layout.Size + new Vector2(2 * Margin)) * density;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (style.ShadowColor.A > 0)
            DrawLayer(style.ShadowColor, outline, shadow);
        if (outline > 0)
            DrawLayer(style.OutlineColor, outline, Vector2.Zero);
        DrawLayer(fill, 0, Vector2.Zero);
        Image = surface.Snapshot();

        void DrawLayer(Color color, float spread, Vector2 offset)
        {
            surface.Canvas.SetMatrix(SKMatrix.CreateScale(density, density));
            surface.Canvas.Translate(Margin + offset.X, Margin - offset.Y);
            using var opacity = new SKPaint { Color = Painter.ToSkia(color) };
            surface.Canvas.SaveLayer(opacity);
            layout.Draw(surface.Canvas, (paint, isWide) =>
            {
                paint.Color = Painter.ToSkia(color.WithAlpha(1));
                paint.StrokeWidth = 2 * spread + (style.Bold && !isWide ? ExtraWeight * layout.FontSize : 0);
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            });
            surface.Canvas.Restore();
        }
    }

    public TextLayout Layout { get; }
    public Color Fill { get; }
    public float Density { get; }
    public SKImage Image { get; }

    /// <summary>The room around the block of lines, in canvas units.</summary>
    public float Margin { get; }

    public void Dispose() => Image.Dispose();
}
