using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A veil of plain colour with a hole for each shown child of <see cref="Holes"/>. Holes that touch run together.</summary>
public sealed class Dimmer : Graphic
{
    private const float CornerRadius = 14;

    [NotCopied] private Texture? veil;
    [NotCopied] private Rect[]? veilCutFor;

    public Dimmer() => TakesHits = true;

    public Node? Holes { get; set; }
    public bool PassesThroughHoles { get; set; } = true;

    internal override Texture? WantedTexture
    {
        get
        {
            Rect[] rects = [Node.Rect, .. HoleRects()];
            if (veil == null || !rects.SequenceEqual(veilCutFor))
                (veil, veilCutFor) = (rects.Length == 1 ? Texture.White : new Texture(() => Cut(rects[0], rects[1..])), rects);
            return veil;
        }
    }

    internal override bool IsHit(Vector2 local) =>
        base.IsHit(local) && !(PassesThroughHoles && HoleRects().Any(hole => hole.Contains(local)));

    private IEnumerable<Rect> HoleRects()
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal);
        return (Holes?.Children ?? []).Where(hole => hole.IsShown).Select(hole => hole.Rect.Transformed(hole.WorldMatrix * toLocal));
    }

    private static SKImage? Cut(Rect area, Rect[] holes) => Texture.Paint((int)area.Width, (int)area.Height, canvas =>
    {
        // Whole units, and a little too large, so that neighbouring holes leave no hairline.
        using var region = new SKRegion();
        foreach (var hole in holes)
        {
            var place = SKRect.Create(hole.Min.X - area.Min.X, area.Max.Y - hole.Max.Y, hole.Width, hole.Height);
            region.Op(SKRectI.Round(SKRect.Inflate(place, 1, 1)), SKRegionOperation.Union);
        }
        using var outline = region.GetBoundaryPath();
        using var rounding = SKPathEffect.CreateCorner(CornerRadius);
        using var eraser = new SKPaint { PathEffect = rounding, IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        canvas.Clear(SKColors.White);
        canvas.DrawPath(outline, eraser);
    });
}
