namespace Larkspur.Engine;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesHits = true;
}
