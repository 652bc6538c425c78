/*
 * Works out from a finished map the largest count that a goal could be given there. Of picks a
 * rule by goal and counts matching pieces, obstacles or floor entries, or returns Endless where
 * the bag or a machine keeps supplying them. A result of 0 means that the map cannot serve the
 * goal at all.
 */
namespace Larkspur.Workshop;

/// <summary>How much a level can give toward a goal.</summary>
public static class Stock
{
    /// <summary>
    /// As the largest int it passes any comparison with a wanted count, but adding to it would
    /// overflow.
    /// </summary>
    public const int Endless = int.MaxValue;

    /// <summary>
    /// Used twice: as how many colours, counted from the first, must be in the bag, and as what
    /// each cloth yields. Two cloths give 10, or 0 if one of those colours is missing.
    /// </summary>
    private const int ClothColors = 5;
    private const int OilPerJar = 9;

    /// <summary>
    /// The first arm takes every goal up to the last colour, so the named goals must lie above it.
    /// Some goals need two things at once: a diamond counts only with rubber on its cell, and ducks
    /// only with an exit. Oil adds 9 for each jar, so 10 oily cells and 2 jars give 28.
    /// </summary>
    public static int Of(MapData map, int goal) => goal switch
    {
        <= PieceColor.Last => InBag(map, goal) ? Endless : 0,
        Goal.Bottle => InBag(map, PieceColor.Box) ? Endless : Pieces(map, PieceKind.Plain, PieceColor.Box),
        Goal.Carton => Obstacles(map, ObstacleKind.Plain, ObstacleType.Carton).Count(),
        Goal.Sand => map.objFloor.Count(floor => floor.type == ElementCode.Sand),
        Goal.Grass => map.objGrass.Count + Pieces(map, PieceKind.GrassBag) == 0 ? 0 : BareGround(map),
        Goal.Balloon => InBag(map, PieceColor.Balloon) ? Endless : Pieces(map, PieceKind.Balloon),
        Goal.Diamond => map.objBoxes.Count(piece =>
            piece.kind == (int)PieceKind.Diamond && map.objRubber.Exists(rubber => (rubber.x, rubber.y) == (piece.x, piece.y))),
        Goal.Duck => HasDucks(map) && map.objTp.Exists(portal => portal.type == ElementCode.DuckExit) ? Endless : 0,
        Goal.Cake => Obstacles(map, ObstacleKind.Big, BigType.Cake).Sum(cake => cake.level),
        Goal.Jelly => Pieces(map, PieceKind.Jelly),
        Goal.WashingMachine => Obstacles(map, ObstacleKind.WashingMachine).Any() ? Endless : 0,
        Goal.Lamp => Obstacles(map, ObstacleKind.Plain, ObstacleType.Lamp).Count(),
        Goal.Bubble => Obstacles(map, ObstacleKind.Big, BigType.BubbleMachine).Any()
            ? Endless
            : map.objIce.Count(coat => coat.kind == ElementCode.IceBubble),
        Goal.GrassBlock => Pieces(map, PieceKind.Stone, StoneType.GrassBlock),
        Goal.Oil => map.objFloor.Count(floor => floor.type == ElementCode.Oil) + OilPerJar * Pieces(map, PieceKind.JamJar),
        Goal.Cloth => Enumerable.Range(PieceColor.First, ClothColors).All(color => InBag(map, color))
            ? ClothColors * Obstacles(map, ObstacleKind.Big, BigType.Cloth).Count()
            : 0,
        Goal.Jewelry => Obstacles(map, ObstacleKind.Jewelry).Count(),
        Goal.ShellPot => Obstacles(map, ObstacleKind.ShellPot).Count(),
        Goal.Button => Obstacles(map, ObstacleKind.Button).Count(),
        _ => 0,
    };

    /// <summary>The cells of the machines, which stay to the end of the level.</summary>
    public static IEnumerable<Cell> MachineCells(MapData map) => Obstacles(map, ObstacleKind.WashingMachine)
        .Concat(Obstacles(map, ObstacleKind.IceMachine))
        .Select(machine => new Cell(machine.x, machine.y))
        .Concat(Obstacles(map, ObstacleKind.Big, BigType.BubbleMachine).SelectMany(machine => Cell.BigBlock(machine.x, machine.y)));

    /// <summary>
    /// Grass can still spread here: 60 playable cells with 4 grassed and one washing machine leave
    /// 55.
    /// </summary>
    private static int BareGround(MapData map) =>
        map.boradData!.Count(code => code == GameControl.Playable) - map.objGrass.Count - MachineCells(map).Count();

    private static bool HasDucks(MapData map) => Pieces(map, PieceKind.Duck) > 0 || Obstacles(map, ObstacleKind.ToyBox).Any();

    /// <summary>
    /// A colour listed with weight 0 does not count as being in the bag.
    /// </summary>
    private static bool InBag(MapData map, int color) => map.creators.Exists(creator => creator.k == color && creator.v > 0);

    /// <summary>
    /// Without a type, each piece is compared with its own type, so all types match.
    /// </summary>
    private static int Pieces(MapData map, PieceKind kind, int? type = null) =>
        map.objBoxes.Count(piece => piece.kind == (int)kind && piece.type == (type ?? piece.type));

    private static IEnumerable<ObjElement> Obstacles(MapData map, ObstacleKind kind, int? type = null) =>
        map.objObstacles.Where(obstacle => obstacle.kind == (int)kind && obstacle.type == (type ?? obstacle.type));
}
