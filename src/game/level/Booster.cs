namespace Larkspur.Game;

/// <summary>One of the seven things in <see cref="WalletData.toolNums"/>: three boosters for the start of a level, then four tools.</summary>
public sealed record Booster(RewardKind Kind, string Key, int UnlockLevel, int PriceOfOne, int PriceOfThree)
{
    /// <summary>How many come before the tools. A tool's index is its slot plus this.</summary>
    public const int PreLevelCount = 3;

    public static readonly IReadOnlyList<Booster> All =
    [
        new(RewardKind.Bombs, "booster_bombs", 7, 80, 180),
        new(RewardKind.Rockets, "booster_rockets", 18, 60, 150),
        new(RewardKind.Rainbow, "booster_rainbow", 22, 70, 170),
        new(RewardKind.Hammer, "tool_hammer", 12, 50, 125),
        new(RewardKind.Cross, "tool_cross", 24, 90, 230),
        new(RewardKind.Bomb, "tool_bomb", 27, 100, 250),
        new(RewardKind.Windmill, "tool_windmill", 32, 35, 90),
    ];

    public string Icon => Icons.Of(Kind);

    /// <summary>The language key of what it does; <see cref="Key"/> is that of its name.</summary>
    public string DetailKey => Key + "_detail";

    public static Booster Tool(int slot) => All[PreLevelCount + slot];
}
