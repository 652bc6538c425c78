namespace Larkspur.Engine;

/// <summary>The tweens of nodes and graphics. Plain names work in the parent's space, "World" names in canvas units.</summary>
public static class Tweens
{
    public static void KillAll() => App.Current.Tweens.Kill(null);

    /// <summary>Kills the tweens and sequences whose target is this node, but not its tweens inside other sequences.</summary>
    public static void KillTweens(this Node node) => App.Current.Tweens.Kill(node);

    /// <summary>Calls back after a delay, unless the node is destroyed or its tweens are killed first.</summary>
    public static Tween After(this Node node, float delay, Action callback) => new Sequence(node).Wait(delay).OnComplete(callback);

    /// <summary>Tweens any number.</summary>
    public static Tween Value(Node? target, Func<float> read, Action<float> write, float end, float duration) =>
        new ValueTween<object?>(target, null, _ => new(read()), (_, value) => write(value.X), new(end), duration);

    public static Tween MoveTo(this Node node, Vector2 end, float duration) =>
        node.To(n => n.Position, (n, v) => n.Position = v, end, duration);

    public static Tween MoveXTo(this Node node, float x, float duration) =>
        node.To(n => n.Position, (n, v) => n.Position = n.Position with { X = v.X }, new(x), duration);

    public static Tween WorldMoveTo(this Node node, Vector2 end, float duration) =>
        node.To(n => n.WorldPosition, (n, v) => n.WorldPosition = v, end, duration);

    public static Tween AnchorXTo(this Node node, float x, float duration) =>
        node.To(n => n.AnchoredPosition, (n, v) => n.AnchoredPosition = n.AnchoredPosition with { X = v.X }, new(x), duration);

    public static Tween AnchorYTo(this Node node, float y, float duration) =>
        node.To(n => n.AnchoredPosition, (n, v) => n.AnchoredPosition = n.AnchoredPosition with { Y = v.Y }, new(y), duration);

    /// <summary>A relative move, which adds up with other moves of the node.</summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float duration) =>
        new OffsetTween(node, Shift, offset, null, duration, Ease.OutQuad);

    public static Tween ScaleTo(this Node node, float end, float duration) => node.ScaleTo(new Vector2(end), duration);

    public static Tween ScaleTo(this Node node, Vector2 end, float duration) => node.To(n => n.Scale, (n, v) => n.Scale = v, end, duration);

    public static Tween SizeTo(this Node node, Vector2 end, float duration) => node.To(n => n.Size, (n, v) => n.Size = v, end, duration);

    /// <summary>Turns all the way to the angle, through whole turns too.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        node.To(n => new(n.Rotation), (n, v) => n.Rotation = v.X, new(degrees), duration);

    public static Tween RotateBy(this Node node, float degrees, float duration) =>
        new OffsetTween(node, Turn, new(degrees), null, duration, Ease.OutQuad);

    /// <summary>Fades the node together with everything below it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float duration) =>
        node.To(n => new(n.Alpha), (n, v) => n.Alpha = v.X, new(alpha), duration);

    /// <summary>Fades this one image or text.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        new ValueTween<Graphic>(graphic.Node, graphic, g => new(g.Alpha), (g, v) => g.Alpha = v.X, new(alpha), duration);

    public static Tween ColorTo(this Graphic graphic, Color end, float duration)
    {
        var start = end;
        return Value(graphic.Node, Begin, share => graphic.Color = Color.Lerp(start, end, share), 1, duration);

        float Begin()
        {
            start = graphic.Color;
            return 0;
        }
    }

    public static Tween FillTo(this Image image, float amount, float duration) =>
        new ValueTween<Image>(image.Node, image, i => new(i.FillAmount), (i, v) => i.FillAmount = v.X, new(amount), duration);

    /// <summary>Hops to the end in <paramref name="jumps"/> arcs, each <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Node node, Vector2 end, float height, int jumps, float duration) =>
        new PathTween(node, inWorld: false, Hops(end, height, jumps), null, duration, Ease.Linear);

    public static Tween WorldJumpTo(this Node node, Vector2 end, float height, int jumps, float duration) =>
        new PathTween(node, inWorld: true, Hops(end, height, jumps), null, duration, Ease.Linear);

    /// <summary>Follows a cubic curve. With <paramref name="facing"/>, the angle at which its picture points, the node turns along it.</summary>
    public static Tween BezierTo(this Node node, Vector2 control1, Vector2 control2, Vector2 end, float duration, float? facing = null) =>
        new PathTween(node, inWorld: false, Curve(control1, control2, end), facing, duration, Ease.OutQuad);

    public static Tween WorldBezierTo(this Node node, Vector2 control1, Vector2 control2, Vector2 end, float duration, float? facing = null) =>
        new PathTween(node, inWorld: true, Curve(control1, control2, end), facing, duration, Ease.OutQuad);

    /// <summary>Springs out by the punch and swings back to rest, <paramref name="vibrato"/> swings a second.</summary>
    public static Tween PunchPosition(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new OffsetTween(node, Shift, punch, Swings(duration, vibrato, elasticity), duration, Ease.Linear);

    public static Tween PunchScale(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new OffsetTween(node, (n, v) => n.Scale += v, punch, Swings(duration, vibrato, elasticity), duration, Ease.Linear);

    public static Tween PunchRotation(this Node node, float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        new OffsetTween(node, Turn, new(degrees), Swings(duration, vibrato, elasticity), duration, Ease.Linear);

    private static ValueTween<Node> To(this Node node, Func<Node, Vector2> read, Action<Node, Vector2> write, Vector2 end, float duration) =>
        new(node, node, read, write, end, duration);

    private static void Shift(Node node, Vector2 offset) => node.AnchoredPosition += offset;

    private static void Turn(Node node, Vector2 degrees) => node.Rotation += degrees.X;

    private static Func<Vector2, float, Vector2> Hops(Vector2 end, float height, int jumps) => (start, t) =>
    {
        var phase = t * jumps % 1;
        return Vector2.Lerp(start, end, t) + new Vector2(0, 4 * height * phase * (1 - phase));
    };

    private static Func<Vector2, float, Vector2> Curve(Vector2 control1, Vector2 control2, Vector2 end) => (start, t) =>
    {
        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * end;
    };

    private static Func<float, float> Swings(float duration, int vibrato, float elasticity)
    {
        var count = Math.Max(1, (int)(vibrato * duration));
        return t =>
        {
            var swing = MathF.Sin(t * count * MathF.PI) * (1 - t) / (1 - 0.5f / count);
            return swing < 0 ? swing * elasticity : swing;
        };
    }
}
