namespace Larkspur.Engine;

/// <summary>A range that each particle picks from. Written as a tuple, (0.4f, 0.8f), or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float At(float share) => float.Lerp(Min, Max, share);
}
