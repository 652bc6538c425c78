/*
 * Maps a level to at most one pack: two fixed early levels, then two cycles counted from level 30,
 * of which the 24-level one is tested first and wins.
 */
namespace Larkspur.Game;

/// <summary>Which timed pack is offered on reaching a level.</summary>
public static class PackSchedule
{
    private const int CycleStart = 30, LuxuryCycle = 24, Cycle = 40;

    /// <summary>
    /// Level 54 is 24 past the start and fits both cycles, so it gives LUXURY_PACK; level 94 is 64
    /// past it and gives LUCKY_PACK.
    /// </summary>
    public static int? PackDueAt(int level) => level switch
    {
        10 => PackTimer.WARM_PACK,
        20 => PackTimer.REMOVEDADS,
        < CycleStart => null,
        _ when (level - CycleStart) % LuxuryCycle == 0 => PackTimer.LUXURY_PACK,
        _ => ((level - CycleStart) % Cycle) switch
        {
            8 => PackTimer.WARM_PACK,
            16 => PackTimer.REMOVEDADS,
            24 => PackTimer.LUCKY_PACK,
            32 => PackTimer.EPIC_PACK,
            _ => null,
        },
    };
}
