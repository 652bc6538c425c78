namespace Larkspur.Game;

/// <summary>Something placed on a cell. What its kind, type and level mean depends on the list of <see cref="MapData"/> it is in.</summary>
public sealed class ObjElement
{
    public int kind;
    public int type;
    public int level;

    /// <summary>The column, from the left. A large obstacle is placed by its upper-left cell.</summary>
    public int x;

    /// <summary>The row, from the bottom.</summary>
    public int y;
}
