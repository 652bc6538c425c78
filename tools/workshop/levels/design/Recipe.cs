namespace Larkspur.Workshop;

/// <summary>All that decides a composed level. <see cref="Dresser"/> makes the level from it, with no chance involved.</summary>
public sealed record Recipe(int Level, Layout Layout, Placement[] Placements, Aim[] Aims)
{
    /// <summary>How many layers the blockers have, from 0 to <see cref="Dresser.MostStrength"/>.</summary>
    public int Strength { get; init; }

    /// <summary>The colours in the bag. The colour goals come first, so that dropping the last never drops a goal.</summary>
    public int[] Colors { get; init; } = [];

    public int Moves { get; init; } = Pace.MostMoves;

    /// <summary>The percentage of the tuning's runs that were won within those moves.</summary>
    public int Won { get; init; }

    /// <summary>The same for recipes that put the same things in the same places.</summary>
    internal string Design => $"{Layout} {string.Join(' ', Placements.Select(placement => placement.ToString()).Order())}";

    internal bool Uses(string mechanic) => Placements.Any(placement => placement.Name == mechanic);
}
