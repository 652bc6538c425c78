using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>
/// Four corners of a texture, in order round the edge, and where they go on the device. Everything is drawn as these. Two quads that
/// are equal draw the same pixels, since a texture's pixels, once painted, never change.
/// </summary>
internal record struct Quad
{
    /// <summary>None for the atlas.</summary>
    public Texture? Texture;

    /// <summary>From (0, 0) at the texture's top left to (1, 1).</summary>
    public Corners Source;

    public Corners Target;
    public SKColor Tint;
    public bool Additive;
    public SKRect Clip;

    /// <summary>The whole pixels that drawing the quad may touch, with one more all round for filtering.</summary>
    public readonly SKRectI Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(Target.A, Target.B), Vector2.Min(Target.C, Target.D));
            var max = Vector2.Max(Vector2.Max(Target.A, Target.B), Vector2.Max(Target.C, Target.D));
            var area = SKRect.Intersect(new SKRect(min.X, min.Y, max.X, max.Y), Clip);
            return area.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(area, outwards: true), 1, 1);
        }
    }

    public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
    {
        public Corners(Rect rect) : this(rect.Min, rect.Max with { Y = rect.Min.Y }, rect.Max, rect.Min with { Y = rect.Max.Y })
        {
        }

        /// <summary>The mapping that takes the unit square to these corners, if they make a parallelogram.</summary>
        public Matrix3x2 FromUnitSquare => new(B.X - A.X, B.Y - A.Y, D.X - A.X, D.Y - A.Y, A.X, A.Y);

        public Corners Transformed(Matrix3x2 m) =>
            new(Vector2.Transform(A, m), Vector2.Transform(B, m), Vector2.Transform(C, m), Vector2.Transform(D, m));
    }
}
