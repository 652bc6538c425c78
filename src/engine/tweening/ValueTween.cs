namespace Larkspur.Engine;

/// <summary>Moves one property of a subject from the value it has when the tween begins to a given end.</summary>
internal sealed class ValueTween<T>(Node? target, T subject, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 end, float duration)
    : Tween(target, duration, Ease.OutQuad)
{
    private Vector2 start;

    protected override void Begin() => start = read(subject);

    protected override void Show(float progress) => write(subject, Vector2.Lerp(start, end, progress));
}
