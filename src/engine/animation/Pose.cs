namespace Larkspur.Engine;

/// <summary>A node's momentary departure from its real placement.</summary>
internal record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float? Alpha, Sprite? Sprite, float Press)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, null, null, 1);
}
