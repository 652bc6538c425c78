using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A veil of plain colour with a hole for each shown child of <see cref="Holes"/>. Holes that touch run together.</summary>
public sealed class Dimmer : Graphic
{
    private const float CornerRadius = 14;

    [NotCopied] private SKPath? veil;
    [NotCopied] private Rect[]? veilCutFor;

    public Dimmer() => TakesHits = true;

    public Node? Holes { get; set; }
    public bool PassesThroughHoles { get; set; } = true;

    internal override bool IsHit(Vector2 local) => base.IsHit(local) && !(PassesThroughHoles && HoleRects().Any(hole => hole.Contains(local)));

    internal override void Draw(Painter painter)
    {
        Rect[] rects = [Node.Rect, .. HoleRects()];
        if (veil == null || !rects.SequenceEqual(veilCutFor))
            (veil, veilCutFor) = (Cut(rects), rects);
        using var paint = painter.SolidPaintFor(this).Clone();
        using var rounding = SKPathEffect.CreateCorner(CornerRadius);
        (paint.PathEffect, paint.IsAntialias) = (rounding, true);
        painter.Canvas.DrawPath(veil, paint);
    }

    private IEnumerable<Rect> HoleRects()
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal);
        return (Holes?.Children ?? []).Where(hole => hole.IsShown).Select(hole => hole.Rect.Transformed(hole.WorldMatrix * toLocal));
    }

    private static SKPath Cut(Rect[] rects)
    {
        // Whole units, and a little too large, so that neighbouring holes leave no hairline and the veil's own corners are out of sight.
        using var region = new SKRegion(SKRectI.Round(SKRect.Inflate(Painter.ToSkia(rects[0]), CornerRadius, CornerRadius)));
        foreach (var hole in rects.Skip(1))
            region.Op(SKRectI.Round(SKRect.Inflate(Painter.ToSkia(hole), 1, 1)), SKRegionOperation.Difference);
        return region.GetBoundaryPath();
    }
}
