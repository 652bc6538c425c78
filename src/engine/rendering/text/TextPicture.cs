using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A text with its outline and shadow as pixels, so that it fades as one and scales as cheaply as any picture.</summary>
internal sealed class TextPicture
{
    /// <summary>How much heavier than the font's own bold our Latin letters are, in ems.</summary>
    private const float ExtraWeight = 0.03f;

    private readonly float outline;
    private readonly Vector2 shadow;
    private readonly bool bold;

    public TextPicture(TextLayout layout, TextStyle style, Color fill, float density)
    {
        (Layout, Fill, Density, bold) = (layout, fill, density, style.Bold);
        var shrunk = layout.FontSize / style.FontSize;
        (outline, shadow) = (style.OutlineWidth * shrunk, style.ShadowOffset * shrunk);
        Margin = MathF.Ceiling(layout.FontSize * 0.25f + outline + shadow.Length());

        var pixels = Vector2.Truncate((layout.Size + new Vector2(2 * Margin)) * density) + Vector2.One;
        Size = pixels / density;
        Texture = new Texture(() => Texture.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            if (style.ShadowColor.A > 0)
                DrawLayer(canvas, style.ShadowColor, outline, shadow);
            if (outline > 0)
                DrawLayer(canvas, style.OutlineColor, outline, Vector2.Zero);
            DrawLayer(canvas, fill, 0, Vector2.Zero);
        }));
    }

    public TextLayout Layout { get; }
    public Color Fill { get; }
    public float Density { get; }
    public Texture Texture { get; }

    /// <summary>The room around the block of lines, in canvas units.</summary>
    public float Margin { get; }

    /// <summary>In canvas units, margins included.</summary>
    public Vector2 Size { get; }

    private void DrawLayer(SKCanvas canvas, Color color, float spread, Vector2 offset)
    {
        canvas.SetMatrix(SKMatrix.CreateScale(Density, Density));
        canvas.Translate(Margin + offset.X, Margin - offset.Y);

        // The letters of a see-through layer must not darken each other where they overlap.
        using var opacity = new SKPaint { Color = Painter.ToSkia(color) };
        _ = color.A < 1 ? canvas.SaveLayer(opacity) : canvas.Save();
        Layout.Draw(canvas, (paint, isWide) =>
        {
            paint.Color = Painter.ToSkia(color.WithAlpha(1));
            paint.StrokeWidth = 2 * spread + (bold && !isWide ? ExtraWeight * Layout.FontSize : 0);
            paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        });
        canvas.Restore();
    }
}
