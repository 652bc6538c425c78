/*
 * Covers its node's rectangle in one colour, leaving openings over the hole nodes. Whenever the
 * texture is wanted, the hole rectangles are worked out afresh in this node's space, and a new
 * patch is cut only if they differ from those of the cached one. Drawing lays that patch down and
 * fills the rest with plain strips. Draw reads the area that the texture getter stored, so the
 * getter must run first.
 */
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A veil of plain colour with a hole for each shown child of <see cref="Holes"/>. Holes that touch run together.</summary>
public sealed class Dimmer : Graphic
{
    private const float CornerRadius = 14;
    private const float PatchMargin = 4;

    [NotCopied] private Texture? patch;
    [NotCopied] private Rect[]? patchCutFor;

    /// <summary>Only the part of the veil around the holes is a picture.</summary>
    [NotCopied] private Rect patchArea;

    public Dimmer() => TakesHits = true;

    public Node? Holes { get; set; }
    public bool PassesThroughHoles { get; set; } = true;

    internal override Texture? WantedTexture
    {
        get
        {
            Rect[] holes = [.. HoleRects()];
            if (holes.Length == 0)
                return Texture.White;
            if (patch == null || !holes.SequenceEqual(patchCutFor))
            {
                // Whole units keep the int casts in Cut exact: holes spanning 10.4 to 50.3 give 6
                // to 54, so 48 pixels.
                var min = Vector2.Round(holes.Select(hole => hole.Min).Aggregate(Vector2.Min)) - new Vector2(PatchMargin);
                var max = Vector2.Round(holes.Select(hole => hole.Max).Aggregate(Vector2.Max)) + new Vector2(PatchMargin);
                var area = patchArea = new Rect(min, max - min);
                patch?.Release();
                (patch, patchCutFor) = (new Texture(() => Cut(area, holes)), holes);
            }
            return patch;
        }
    }

    /// <summary>An earlier patch would not fit the present holes, so the frame waits for this one.</summary>
    internal override Texture? TextureToDraw() => WantedTexture;

    internal override void Draw(Painter painter, Texture texture)
    {
        if (texture == Texture.White)
        {
            base.Draw(painter, texture);
            return;
        }

        var (all, inner) = (Node.Rect, patchArea.Within(Node.Rect));
        // The mapping takes the unclipped area, so a patch reaching past the node is cropped, not
        // squeezed.
        painter.Draw(this, texture, new(inner), Painter.Mapping(patchArea), Color);
        // Below and above at full width, then left and right at the patch's height, so no strips
        // overlap and double a translucent colour.
        Veil(all.Min, all.Max with { Y = inner.Min.Y });
        Veil(all.Min with { Y = inner.Max.Y }, all.Max);
        Veil(inner.Min with { X = all.Min.X }, inner.Max with { X = inner.Min.X });
        Veil(inner.Min with { X = inner.Max.X }, inner.Max with { X = all.Max.X });

        void Veil(Vector2 min, Vector2 max) => painter.Draw(this, Texture.White, new Rect(min, max - min), Color);
    }

    /// <summary>
    /// Tests the plain rectangles, so the rounded corners count as hole too.
    /// </summary>
    internal override bool IsHit(Vector2 local) =>
        base.IsHit(local) && !(PassesThroughHoles && HoleRects().Any(hole => hole.Contains(local)));

    private IEnumerable<Rect> HoleRects()
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal);
        // Hole space to world, then world to this node; the order matters.
        return (Holes?.Children ?? []).Where(hole => hole.IsShown).Select(hole => hole.Rect.Transformed(hole.WorldMatrix * toLocal));
    }

    private static SKImage? Cut(Rect area, Rect[] holes) => Texture.Paint((int)area.Width, (int)area.Height, canvas =>
    {
        // Whole units, and a little too large, so that neighbouring holes leave no hairline.
        using var region = new SKRegion();
        foreach (var hole in holes)
        {
            // Canvas Y runs downwards: with the area's top at 100, a hole's top at 96 lands on row
            // 4.
            var place = SKRect.Create(hole.Min.X - area.Min.X, area.Max.Y - hole.Max.Y, hole.Width, hole.Height);
            region.Op(SKRectI.Round(SKRect.Inflate(place, 1, 1)), SKRegionOperation.Union);
        }
        using var outline = region.GetBoundaryPath();
        using var rounding = SKPathEffect.CreateCorner(CornerRadius);
        // DstOut removes the white wherever the outline is painted, whatever the paint's colour.
        using var eraser = new SKPaint { PathEffect = rounding, IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        canvas.Clear(SKColors.White);
        canvas.DrawPath(outline, eraser);
    });
}
