namespace Larkspur.Game;

/// <summary>The reward code of a <see cref="RewardStep"/>. Granting goes by the number, read as a <c>RewardKind</c>, not by these names.</summary>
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
