namespace Larkspur.Engine;

/// <summary>A track's value at a time in seconds, and the ease on the way there. Written as a tuple: (0.2f, 1.5f, Ease.OutBack).</summary>
public readonly record struct Key(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
