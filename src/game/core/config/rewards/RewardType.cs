namespace Larkspur.Game;

/// <summary>A reward code. Granting goes by the number, read as a <see cref="RewardKind"/>, not by these names.</summary>
public enum RewardType
{
    BringBomb = 1,
    BringRocket,
    BringColor,
    Hammer,
    Bomb,
    Cross,
    Pinwheel,
    Life,
    Diamond,
    Gold,
}
