namespace Larkspur.Engine;

/// <summary>An upright rectangle with y up: <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The part that lies within the other; of no size if there is none.</summary>
    public Rect Within(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 m)
    {
        var size = new Vector2(Math.Abs(m.M11) * Width + Math.Abs(m.M21) * Height, Math.Abs(m.M12) * Width + Math.Abs(m.M22) * Height);
        return new Rect(Vector2.Transform(Center, m) - size / 2, size);
    }
}
