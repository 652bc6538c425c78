namespace Larkspur.Game;

/// <summary>A level file, "maps/map" + its number. The fields are its JSON keys, in this order.</summary>
public sealed class MapData
{
    public int mode;

    /// <summary>Columns, 1 to 11.</summary>
    public int width = 9;

    /// <summary>Rows, 1 to 11.</summary>
    public int height = 9;
    public int move = 20;
    public int difficulty;

    /// <summary>One or two goals, in the order they are shown.</summary>
    public List<Target> targets = [];
    public List<Creator> creators = [];

    /// <summary>Cell codes, row by row from the top: cell (x, y) is entry (height - 1 - y) × width + x.</summary>
    public int[]? boradData;

    /// <summary>Corner codes of the ground, in height + 1 rows of width + 1, from the top.</summary>
    public int[]? groundData;

    /// <summary>Pieces placed at the start.</summary>
    public List<ObjElement> objBoxes = [];
    public List<ObjElement> objObstacles = [];
    public List<ObjElement> objCage = [];

    /// <summary>Bubble blockers.</summary>
    public List<ObjElement> objPaoPao = [];

    /// <summary>Sand and oil.</summary>
    public List<ObjElement> objFloor = [];
    public List<ObjElement> objGrass = [];

    /// <summary>Rubber or a bubble on a piece.</summary>
    public List<ObjElement> objRubber = [];

    /// <summary>Ice or a bubble on a piece, and cells that start empty.</summary>
    public List<ObjElement> objIce = [];

    /// <summary>Portals and the ducks' exits.</summary>
    public List<ObjElement> objTp = [];
    public List<ObjElement> objSetup = [];
}
