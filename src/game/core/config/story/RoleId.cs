namespace Larkspur.Game;

/// <summary>The cast. A value's name is the name shown to the player.</summary>
public enum RoleId
{
    Ilvie = 1,
    Tobbe,
    Karvin,
    Minsa,
    Orvik,
}
