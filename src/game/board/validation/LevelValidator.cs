using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

/// <summary>
/// Holds a level to what the board can set up: nothing that would crash it, stall it or loop, nor a thing that has no picture.
/// The game, the editor and the workshop all ask here. Whatever else is odd, the set-up reads by its fallbacks (see
/// <see cref="ElementFallbacks"/>): a board with no moves or a goal of nothing is played, and an unknown cell code is a wall.
/// </summary>
public sealed class LevelValidator
{
    /// <summary>The fewest colours of equal weight whose bag lets a cascade end.</summary>
    private const int EvenColours = 4;

    private readonly MapData map;
    private readonly List<string> faults = [];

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
        CheckCells();
        Require(map.targets.Count is >= 1 and <= MaxGoals, $"there are {map.targets.Count} goals, not one or two");
        CheckBag();

        // The goal bar and the goal counts know only these goals.
        CheckEach("targets", map.targets, goal => InRange("type", goal.type, PieceColor.First, Goal.Last));
        CheckEach("creators", map.creators, creator => InRange("colour", creator.k, PieceColor.First, PieceColor.Box));
        CheckPlaced("objObstacles", map.objObstacles, CheckObstacle);
        CheckPlaced("objBoxes", map.objBoxes, CheckPiece);
        // Only the layered variant shows a picture for each level; the others keep one picture whatever their level.
        CheckPlaced("objCage", map.objCage, e => CheckHits(e, e.type == ElementCode.Cover ? MaxLevels.Cage : 0));
        CheckPlaced("objPaoPao", map.objPaoPao, e => CheckHits(e, e.type == ElementCode.Cover ? MaxLevels.PaoPao : 0));
        CheckPlaced("objFloor", map.objFloor, e => CheckHits(e, e.type == ElementCode.Sand ? MaxLevels.Sand : 0));
        CheckPlaced("objGrass", map.objGrass, null);
        CheckPlaced("objRubber", map.objRubber, e => CheckHits(e, e.kind == ElementCode.RubberBubble ? 0 : MaxLevels.Rubber));
        CheckPlaced("objIce", map.objIce, e => CheckHits(e, e.kind == ElementCode.Ice ? MaxLevels.Ice : 0));
        CheckPlaced("objTp", map.objTp, CheckPortal);
    }

    private void CheckCells()
    {
        int cells = map.width * map.height, corners = (map.width + 1) * (map.height + 1);
        // A flyer needs a cell in play to go to.
        if (Require(map.boradData?.Length == cells, $"boradData has {map.boradData?.Length ?? 0} values, not {cells}"))
            Require(map.boradData!.Contains(Playable), "no cell is playable");
        if (Require(map.groundData?.Length == corners, $"groundData has {map.groundData?.Length ?? 0} values, not {corners}"))
            Require(map.groundData!.All(code => code >= 0), "groundData has a negative corner code");
    }

    /// <summary>
    /// Whether cascades from the bag end. A bag that deals mostly one colour makes a match of nearly every refill, so that a cascade
    /// never does: the odds that two pieces dealt one after the other match may be no higher than those of four colours of equal
    /// weight, as in every level that ships. Balloons match one another like a colour; bottles match nothing.
    /// </summary>
    public static bool LetsCascadesEnd(IEnumerable<Creator> creators)
    {
        var (matching, total) = Pairs(creators);
        return EvenColours * matching <= total * total;
    }

    /// <returns>The sum of the squared weights of the colours that match, and the sum of all weights.</returns>
    private static (long Matching, long Total) Pairs(IEnumerable<Creator> creators)
    {
        var weights = creators.Where(creator => creator?.v > 0).GroupBy(creator => creator.k)
            .Select(colour => (Colour: colour.Key, Weight: colour.Sum(creator => (long)creator.v))).ToList();
        return (weights.Where(each => each.Colour <= PieceColor.Balloon).Sum(each => each.Weight * each.Weight), weights.Sum(each => each.Weight));
    }

    private void CheckBag()
    {
        var dealt = map.creators.Where(creator => creator?.v > 0).Select(creator => creator.k).ToHashSet();
        if (!Require(dealt.Count > 0, "the colour bag is empty")
            || !Require(dealt.Count(PieceColor.IsPlain) >= 2, "the colour bag needs two colours that match"))
            return;
        var (matching, total) = Pairs(map.creators);
        Require(LetsCascadesEnd(map.creators),
            $"{(double)matching / (total * total):P0} of the pieces that the colour bag deals in a row match, more than with {EvenColours} even colours");
    }

    private void CheckObstacle(ObjElement e)
    {
        var kind = ElementFallbacks.ObstacleKindOf(e);
        if (kind == ObstacleKind.Big && !ElementFallbacks.IsKnownBig(e))
            return;
        if (kind == ObstacleKind.ColorCarton)
            InRange("colour", e.type, PieceColor.First, PieceColor.Last);
        CheckHits(e, MaxLevels.Of(kind, kind == ObstacleKind.Plain ? ElementFallbacks.PlainTypeOf(e) : e.type));
        if (kind == ObstacleKind.Big)
            Require(Cell.BigBlock(e.x, e.y).All(IsOnBoard), "it reaches off the board");
    }

    /// <summary>A piece of a kind that the board does not know is drawn from the colour bag, so only the known kinds are checked.</summary>
    private void CheckPiece(ObjElement e)
    {
        var kind = (PieceKind)e.kind;
        if (kind == PieceKind.Plain)
            InRange("colour", e.type, PieceColor.First, PieceColor.Box);
        else if (kind == PieceKind.TimeBomb)
            InRange("colour", e.type, PieceColor.First, PieceColor.Last);
        else if (kind == PieceKind.Stone)
            InRange("type", e.type, StoneType.Stone, StoneType.GrassBlock);
        if (kind == PieceKind.Plain && PieceColor.IsPlain(e.type))
            InRange("special", e.level, (int)SpecialType.No_Clear, (int)SpecialType.Fly_Clear);
        CheckHits(e, MaxLevels.Of(kind, e.type));
    }

    /// <summary>Only entrances and exits have numbers, and an entrance that sends pieces needs an exit to send them to.</summary>
    private void CheckPortal(ObjElement e)
    {
        if (e.type is not (ElementCode.PortalEntrance or ElementCode.PortalExit))
            return;
        InRange("portal number", e.level, 0, PortalCount - 1);
        bool hasExit = map.objTp.Exists(exit => exit?.type == ElementCode.PortalExit && exit.level == e.level);
        if (e.type == ElementCode.PortalEntrance && e.level > 0)
            Require(hasExit, $"portal {e.level} has no exit");
    }

    /// <summary>A level beyond the pictures would have a picture looked up that is not there.</summary>
    private void CheckHits(ObjElement e, int maxLevel)
    {
        if (maxLevel > 0)
            InRange("level", e.level, 1, maxLevel);
    }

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
