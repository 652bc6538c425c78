namespace Larkspur.Game;

/// <summary>The matches of a cascade that need a creation cell.</summary>
public enum CascadeShape
{
    Square = 0,
    FourAlongY = 1,
    FourAlongX = 2,
    Crossing = 3,
    FiveAlongY = 4,
    FiveAlongX = 5,
    BalloonsAlongX = 6,
    BalloonsAlongY = 7,
}
