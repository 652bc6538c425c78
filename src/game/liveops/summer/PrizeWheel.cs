using static Larkspur.Game.RewardKind;

namespace Larkspur.Game;

/// <summary>The slots of the summer wheel. They run anticlockwise from the top, so that a clockwise turn brings them up in order.</summary>
public static class PrizeWheel
{
    public const int SpinPrice = 100;

    /// <summary>A weight is a chance in hundredths.</summary>
    public static readonly IReadOnlyList<(int Weight, RewardKind Kind, float Amount)> Slots =
    [
        (10, Diamonds, 100), (10, Hammer, 1), (20, UnlimitedLives, 1f / 6), (5, Cross, 1),
        (15, Rockets, 1), (10, Rainbow, 1), (20, Windmill, 1), (10, Bombs, 1),
    ];

    /// <summary>Degrees from the top to the middle of the slot.</summary>
    public static float AngleOf(int slot) => slot * 45 + 22.5f;

    /// <param name="roll">From 0 to 99.</param>
    public static int SlotFor(int roll)
    {
        var slot = 0;
        for (var bound = Slots[0].Weight; bound <= roll; bound += Slots[slot].Weight)
            slot++;
        return slot;
    }
}
