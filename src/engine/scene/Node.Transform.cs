namespace Larkspur.Engine;

public sealed partial class Node
{
    /// <summary>What animations and button feedback add for the eye alone. The rules and the pointer never see it.</summary>
    internal Pose Pose = Pose.Rest;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: the whole size unless the node is stretched.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The local position: the pivot's offset from the parent's pivot.</summary>
    public Vector2 Position
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in canvas units from the centre of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Parent == null ? Scale : Scale * Parent.WorldScale;
    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    internal Matrix3x2 LocalMatrix => Compose(Scale, Rotation, Position);
    internal Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
    internal Matrix3x2 PosedMatrix => Compose(Scale * Pose.Scale * Pose.Press, Rotation + Pose.Rotation, Position + Pose.Offset);

    private Vector2 AnchorSpan => Parent == null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => Parent == null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space. A node scaled to nothing has no inside: every point is its origin.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal Node CopyOwnState() => new(Name)
    {
        active = active,
        Alpha = Alpha,
        TakesInput = TakesInput,
        ClipsChildren = ClipsChildren,
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        SizeDelta = SizeDelta,
        AnchoredPosition = AnchoredPosition,
        Scale = Scale,
        Rotation = Rotation,
    };

    private static Matrix3x2 Compose(Vector2 scale, float degrees, Vector2 position)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }
}
