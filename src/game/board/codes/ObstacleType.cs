namespace Larkspur.Game;

/// <summary>The variants of <see cref="ObstacleKind.Plain"/>, kept in <see cref="Obstacle.m_type"/>.</summary>
public static class ObstacleType
{
    public const int Carton = 1;
    public const int Lamp = 2;
}
