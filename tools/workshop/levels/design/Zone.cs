namespace Larkspur.Workshop;

/// <summary>A part of a <see cref="Layout"/> that one mechanic can be put on.</summary>
public enum Zone
{
    /// <summary>The main figure, with its tougher core.</summary>
    Figure,

    /// <summary>The wall or ring that shields the figure.</summary>
    Guard,

    /// <summary>A few single cells.</summary>
    Posts,

    /// <summary>The squares of four cells.</summary>
    Blocks,

    /// <summary>The board as a whole: its floor, or what falls into it.</summary>
    Field,
}
