namespace Larkspur.Game;

/// <summary>What a reward is. Designer records store these numbers, and they name the icons "reward/tool1" to "reward/tool14".</summary>
public enum RewardKind
{
    /// <summary>The booster that starts a level with two bombs.</summary>
    Bombs = 1,

    /// <summary>The booster that starts a level with two rockets.</summary>
    Rockets = 2,

    /// <summary>The booster that starts a level with a colour bomb.</summary>
    Rainbow = 3,
    Hammer = 4,
    Cross = 5,
    Bomb = 6,
    Windmill = 7,

    /// <summary>Counted in hours.</summary>
    UnlimitedLives = 8,
    Diamonds = 9,

    /// <summary>Only shown: whoever grants lives credits them.</summary>
    Lives = 10,
    Coins = 11,
    Milk = 12,
    HalloweenCoins = 13,
    ChristmasCoins = 14,
}
