namespace Larkspur.Game;

/// <summary>What the editor's brush paints. The values 1 to 8 are the categories of the object palette, in its order.</summary>
public enum ObjectType
{
    /// <summary>Portals and the ducks' exits.</summary>
    TP = -1,

    /// <summary>The code of a board cell.</summary>
    BORAD = 0,
    BOX = 1,
    OBSTACLE = 2,
    FLOOR = 3,
    CAGE = 4,
    PaoPao = 5,
    GRASS = 6,
    RUBBER = 7,
    ICE = 8,

    /// <summary>Paints nothing: levels have no set-up elements.</summary>
    SETUP = 9,
}
