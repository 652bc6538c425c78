using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

/// <summary>Holds a level to what the board can set up. The game, the editor and the workshop all ask here.</summary>
public sealed class LevelValidator
{
    private readonly MapData map;
    private readonly List<string> faults = [];

    /// <summary>The cells that a piece or an obstacle already stands on.</summary>
    private readonly HashSet<Cell> taken = [];

    /// <summary>Names the element that is being checked.</summary>
    private string subject = "";

    private LevelValidator(MapData map) => this.map = map;

    /// <summary>What is wrong with the level, one phrase for each fault; nothing if it is sound.</summary>
    public static List<string> Check(MapData map)
    {
        var validator = new LevelValidator(map);
        validator.CheckLevel();
        return validator.faults;
    }

    private void CheckLevel()
    {
        if (!(InRange("width", map.width, 1, MaxSize) & InRange("height", map.height, 1, MaxSize)))
            return;
        Require(map.move > 0, "there are no moves");
        CheckCells();
        Require(map.targets.Count is >= 1 and <= MaxGoals, $"there are {map.targets.Count} goals, not one or two");
        CheckBag();

        CheckEach("targets", map.targets, goal =>
        {
            InRange("type", goal.type, PieceColor.First, Goal.Last);
            Require(goal.num > 0, "there is nothing to collect");
        });
        CheckEach("creators", map.creators, creator => InRange("colour", creator.k, PieceColor.First, PieceColor.Box));
        CheckPlaced("objObstacles", map.objObstacles, CheckObstacle);
        CheckPlaced("objBoxes", map.objBoxes, CheckPiece);
        CheckPlaced("objCage", map.objCage, e => CheckCover(e, MaxLevels.Cage));
        CheckPlaced("objPaoPao", map.objPaoPao, e => CheckCover(e, MaxLevels.PaoPao));
        CheckPlaced("objFloor", map.objFloor, CheckFloor);
        CheckPlaced("objGrass", map.objGrass, null);
        CheckPlaced("objRubber", map.objRubber, e => CheckCoat(e, ElementCode.RubberBubble, ElementCode.Rubber, MaxLevels.Rubber));
        CheckPlaced("objIce", map.objIce, e => CheckCoat(e, ElementCode.IceBubble, ElementCode.Ice, MaxLevels.Ice));
        CheckPlaced("objTp", map.objTp, CheckPortal);
    }

    private void CheckCells()
    {
        int cells = map.width * map.height, corners = (map.width + 1) * (map.height + 1);
        if (Require(map.boradData?.Length == cells, $"boradData has {map.boradData?.Length ?? 0} values, not {cells}"))
        {
            Require(map.boradData!.All(code => code is >= __Not_Fill_Create_ and <= Playable), "boradData has an unknown cell code");
            Require(map.boradData!.Contains(Playable), "no cell is playable");
        }
        if (Require(map.groundData?.Length == corners, $"groundData has {map.groundData?.Length ?? 0} values, not {corners}"))
            Require(map.groundData!.All(code => code >= 0), "groundData has a negative corner code");
    }

    /// <summary>Pieces of one colour match as they fall, for ever.</summary>
    private void CheckBag()
    {
        var dealt = map.creators.Where(creator => creator?.v > 0).Select(creator => creator.k).ToHashSet();
        if (Require(dealt.Count > 0, "the colour bag is empty"))
            Require(dealt.Count(PieceColor.IsPlain) >= 2, "the colour bag needs two colours that match");
    }

    private void CheckObstacle(ObjElement e)
    {
        var kind = (ObstacleKind)e.kind;
        InRange("kind", e.kind, (int)ObstacleKind.Plain, (int)ObstacleKind.Button);
        if (kind == ObstacleKind.Plain)
            InRange("type", e.type, ObstacleType.Carton, ObstacleType.Lamp);
        else if (kind == ObstacleKind.Big)
            InRange("type", e.type, BigType.Cake, BigType.BubbleMachine);
        else if (kind == ObstacleKind.ColorCarton)
            InRange("colour", e.type, PieceColor.First, PieceColor.Last);
        CheckHits(e, MaxLevels.Of(kind, e.type));

        Cell[] cells = kind == ObstacleKind.Big ? Cell.BigBlock(e.x, e.y) : [new(e.x, e.y)];
        Require(cells.All(IsOnBoard), "it reaches off the board");
        Occupy(cells);
    }

    private void CheckPiece(ObjElement e)
    {
        var kind = (PieceKind)e.kind;
        InRange("kind", e.kind, (int)PieceKind.Plain, ElementCode.RandomPiece);
        if (kind == PieceKind.Plain)
            InRange("colour", e.type, PieceColor.First, PieceColor.Box);
        else if (kind == PieceKind.TimeBomb)
            InRange("colour", e.type, PieceColor.First, PieceColor.Last);
        else if (kind == PieceKind.Stone)
            InRange("type", e.type, StoneType.Stone, StoneType.GrassBlock);
        if (kind == PieceKind.Plain && PieceColor.IsPlain(e.type))
            InRange("special", e.level, (int)SpecialType.No_Clear, (int)SpecialType.Fly_Clear);
        CheckHits(e, MaxLevels.Of(kind, e.type));
        Occupy(new Cell(e.x, e.y));
    }

    private void CheckCover(ObjElement e, int maxLevel)
    {
        Require(e.type == ElementCode.Cover, $"type {e.type} is not {ElementCode.Cover}");
        CheckHits(e, maxLevel);
    }

    private void CheckFloor(ObjElement e)
    {
        InRange("type", e.type, ElementCode.Sand, ElementCode.Oil);
        CheckHits(e, e.type == ElementCode.Sand ? MaxLevels.Sand : 0);
    }

    private void CheckCoat(ObjElement e, int lastKind, int layeredKind, int maxLevel)
    {
        InRange("kind", e.kind, 0, lastKind);
        CheckHits(e, e.kind == layeredKind ? maxLevel : 0);
    }

    private void CheckPortal(ObjElement e)
    {
        InRange("type", e.type, ElementCode.PortalEntrance, ElementCode.DuckExit);
        if (e.type != ElementCode.DuckExit)
            InRange("portal number", e.level, 0, PortalCount - 1);
        bool hasExit = map.objTp.Exists(exit => exit?.type == ElementCode.PortalExit && exit.level == e.level);
        if (e.type == ElementCode.PortalEntrance && e.level > 0)
            Require(hasExit, $"portal {e.level} has no exit");
    }

    private void CheckHits(ObjElement e, int maxLevel)
    {
        if (maxLevel > 0)
            InRange("level", e.level, 1, maxLevel);
    }

    /// <summary>The grid has room for one, and the other would stay on the screen for good.</summary>
    private void Occupy(params Cell[] cells) => Require(cells.All(taken.Add), "another piece or obstacle stands there");

    private void CheckPlaced(string list, List<ObjElement> elements, Action<ObjElement>? check) => CheckEach(list, elements, e =>
    {
        subject = $"{list} at ({e.x}, {e.y}): ";
        if (Require(IsOnBoard(new Cell(e.x, e.y)), "it is off the board"))
            check?.Invoke(e);
    });

    private void CheckEach<T>(string list, List<T> entries, Action<T> check)
    {
        foreach (var (i, entry) in entries.Index())
        {
            subject = $"{list}[{i}]: ";
            if (Require(entry != null, "the entry is empty"))
                check(entry);
        }
    }

    private bool IsOnBoard(Cell cell) => (uint)cell.R < map.width && (uint)cell.C < map.height;

    private bool InRange(string what, int value, int min, int max) =>
        Require(value >= min && value <= max, $"{what} {value} is not {min} to {max}");

    private bool Require(bool condition, string fault)
    {
        if (!condition)
            faults.Add(subject + fault);
        return condition;
    }
}
