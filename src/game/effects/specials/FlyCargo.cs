namespace Larkspur.Game;

/// <summary>What a fly seeker sets off where it lands.</summary>
public enum FlyCargo
{
    Nothing = 0,
    Row = 5,
    Col = 6,
    Bomb = 7,
}
