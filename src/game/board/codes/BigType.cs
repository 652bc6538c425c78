namespace Larkspur.Game;

/// <summary>The variants of <see cref="ObstacleKind.Big"/>, kept in <see cref="Obstacle.m_type"/>.</summary>
public static class BigType
{
    public const int Cake = 1;
    public const int Cloth = 2;
    public const int BubbleMachine = 3;
}
