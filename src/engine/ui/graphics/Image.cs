using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A picture stretched over its node's rectangle. With no sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Nine-slice borders that keep their size while the middle stretches.</summary>
    public Insets Borders { get; set; }

    /// <summary>Fits the picture inside the rectangle in place of stretching it.</summary>
    public bool PreservesAspect { get; set; }

    public bool Greyed { get; set; }
    public Fill Fill { get; set; }
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Above 0, the pointer passes through pixels that are less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    internal override Sprite? ShownSprite => Node.Pose.Sprite ?? Sprite;

    internal override int Doublings
    {
        get
        {
            if (ShownSprite is not { Size.X: > 0 } sprite || Borders != default)
                return 0;
            var enlarged = Node.Size / sprite.Size;
            if (Math.Max(enlarged.X, enlarged.Y) < 0.4f && sprite.Size.Length() > 256)
                return Sprite.Halved;
            return Math.Min(enlarged.X, enlarged.Y) switch { > 2.3f => Sprite.MaxDoublings, > 1.15f => 1, _ => 0 };
        }
    }

    private Rect Area
    {
        get
        {
            if (!PreservesAspect || ShownSprite is not { Size.X: > 0 } sprite)
                return Node.Rect;
            var room = Node.Size / sprite.Size;
            var size = sprite.Size * Math.Min(room.X, room.Y);
            return new Rect(-Node.Pivot * size, size);
        }
    }

    /// <summary>A node that shows the picture at its native size.</summary>
    public static Node Create(string name, string picture) => Create(name, Resources.Sprite(picture));

    public static Node Create(string name, Sprite? sprite) => new Node(name) { Size = sprite?.Size ?? default }.With(new Image { Sprite = sprite });

    /// <summary>A node of plain colour that fills its parent.</summary>
    public static Node Solid(string name, Color color) => Create(name, Sprite.Solid).Stretched().Tinted(color);

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal override bool IsHit(Vector2 local) => AlphaHitThreshold > 0
        ? Area.Contains(local) && Sprite?.AlphaAt((local - Area.Min) / Area.Size) >= AlphaHitThreshold
        : base.IsHit(local);

    internal override void Draw(Painter painter)
    {
        var area = Painter.ToSkia(Area);
        if (Fill == Fill.None || FillAmount >= 1)
        {
            DrawWhole(painter, area);
            return;
        }
        painter.Canvas.Save();
        ClipToFill(painter.Canvas, area);
        DrawWhole(painter, area);
        painter.Canvas.Restore();
    }

    private void DrawWhole(Painter painter, SKRect area)
    {
        if (ShownSprite == Sprite.Solid)
            painter.Canvas.DrawRect(area, painter.SolidPaintFor(this));
        else if (painter.ImageOf(this) is not { } image)
            return;
        else if (Borders == default)
            painter.Canvas.DrawImage(image, area, painter.SamplingFor(image, area.Width), painter.PaintFor(this));
        else
            DrawSliced(painter, image, area);
    }

    private void DrawSliced(Painter painter, SKImage image, SKRect area)
    {
        // Skia keeps borders at one canvas unit a pixel, so the canvas is scaled to the picture's pixels.
        var pixels = image.Width / ShownSprite!.Size.X;
        var (left, right) = Middle(Borders.Left, Borders.Right, image.Width);
        var (top, bottom) = Middle(Borders.Top, Borders.Bottom, image.Height);

        // With side borders only, the ends grow and shrink with the height, so that a pill stays round.
        if (Borders is { Top: 0, Bottom: 0 } && area.Height > 0)
            pixels = image.Height / area.Height;
        painter.Canvas.Scale(1 / pixels);
        painter.Canvas.DrawImageNinePatch(
            image,
            new SKRectI(left, top, right, bottom),
            new SKRect(area.Left * pixels, area.Top * pixels, area.Right * pixels, area.Bottom * pixels),
            SKFilterMode.Linear,
            painter.PaintFor(this));

        (int, int) Middle(float before, float after, int length)
        {
            var start = Math.Min((int)(before * pixels), length - 1);
            return (start, Math.Max(start + 1, length - (int)(after * pixels)));
        }
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (Fill == Fill.Clockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.MidX, area.MidY);
            builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }
        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        canvas.ClipRect(Fill switch
        {
            Fill.FromLeft => area with { Right = area.Left + width },
            Fill.FromRight => area with { Left = area.Right - width },
            Fill.FromTop => area with { Bottom = area.Top + height },
            _ => area with { Top = area.Bottom - height },
        });
    }
}
