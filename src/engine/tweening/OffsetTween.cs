namespace Larkspur.Engine;

/// <summary>Adds a changing offset to a property, so that it adds up with whatever else moves that property.</summary>
internal sealed class OffsetTween(Node node, Action<Node, Vector2> add, Vector2 offset, Func<float, float>? shape, float duration, Ease ease)
    : Tween(node, duration, ease)
{
    private Vector2 added;

    protected override void Begin()
    {
    }

    protected override void Show(float progress)
    {
        var now = offset * (shape?.Invoke(progress) ?? progress);
        add(Target!, now - added);
        added = now;
    }
}
