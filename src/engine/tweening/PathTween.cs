/*
 * Begin stores the start, and each Show computes the position afresh from it, in world or parent
 * space, then turns the node if a facing is given.
 */
namespace Larkspur.Engine;

/// <summary>Moves a node along a curve that starts wherever the node stands when the tween begins.</summary>
internal sealed class PathTween(Node target, bool inWorld, Func<Vector2, float, Vector2> pointAt, float? facing, float duration, Ease ease)
    : Tween(target, duration, ease)
{
    private const float LookAhead = 0.01f;

    private Vector2 start;

    protected override void Begin() => start = inWorld ? Target!.WorldPosition : Target!.Position;

    protected override void Show(float progress)
    {
        if (inWorld)
            Target!.WorldPosition = pointAt(start, progress);
        else
            Target!.Position = pointAt(start, progress);

        // The heading runs between the points 0.01 before and after, even past the ends; if they
        // coincide, the rotation stays. Heading (0, 1) with nose 90 gives 0.
        if (facing is { } nose
            && pointAt(start, progress + LookAhead) - pointAt(start, progress - LookAhead) is var heading && heading != Vector2.Zero)
            Target!.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) - nose;
    }
}
