/*
 * Finds faults in single levels and levels that are too much alike. Checking a whole set runs the
 * check of one map on each level, then groups the levels by Likeness to find repeats. The check of
 * one map begins with LevelValidator and ends with Starved, which follows new pieces through the
 * board from where they appear.
 */
using static Larkspur.Game.GameControl;

namespace Larkspur.Workshop;

/// <summary>What the game's own levels are held to, beyond being playable at all.</summary>
public static class LevelAudit
{
    private const int MostRows = 9, LeastColors = 4;

    /// <summary>What is wrong with each of the levels, and which of them repeat an earlier one.</summary>
    public static List<string> Check(SortedDictionary<int, MapData> levels) =>
    [
        .. levels.SelectMany(level => Check(level.Value).Select(fault => $"level {level.Key}: {fault}")),
        .. from level in levels
           group level.Key by Likeness(level.Value) into twins
           from twin in twins.Skip(1)
           select $"level {twin}: it has the board and the goals of level {twins.First()}",
    ];

    /// <summary>What is wrong with the level, one phrase for each fault.</summary>
    public static List<string> Check(MapData map)
    {
        var faults = LevelValidator.Check(map);
        // The checks below index the board and look up portals, so they run only on a map that the
        // validator passes.
        if (faults.Count > 0)
            return faults;

        if (map.height > MostRows)
            faults.Add($"it is more than {MostRows} rows high");
        // A colour with weight 0 does not count towards the least number.
        if (map.creators.Count(creator => PieceColor.IsPlain(creator.k) && creator.v > 0) < LeastColors)
            faults.Add($"it has fewer than {LeastColors} colours");
        if (map.move is < Pace.LeastMoves or > Pace.MostMoves)
            faults.Add($"{map.move} moves are not {Pace.LeastMoves} to {Pace.MostMoves}");
        faults.AddRange(map.targets.Where(goal => goal.num > Stock.Of(map, goal.type))
            .Select(goal => $"the board does not hold {new Aim(goal.type, goal.num)}"));
        faults.AddRange(Starved(map).Select(cell => $"no piece can fall into {cell}"));
        return faults;
    }

    /// <summary>Other colours, counts or moves do not make another level.</summary>
    private static string Likeness(MapData map)
    {
        // The trip through JSON makes a copy, so that blanking its fields leaves the level itself
        // alone.
        var board = Json.Parse<MapData>(Json.Write(map));
        (board.move, board.difficulty, board.creators) = (0, 0, []);
        // Every colour goal becomes PieceColor.Last, so collecting colour 2 equals collecting
        // colour 5. Counts are dropped and the types sorted, so the order of goals makes no
        // difference either.
        board.targets =
            [.. map.targets.Select(goal => Math.Max(goal.type, PieceColor.Last)).Order().Select(type => new Target { type = type })];
        return Json.Write(board);
    }

    /// <summary>The cells that no new piece can reach, even when everything that can be broken is gone.</summary>
    private static IEnumerable<Cell> Starved(MapData map)
    {
        var machines = Stock.MachineCells(map).ToHashSet();
        var open = (from x in Enumerable.Range(0, map.width) from y in Enumerable.Range(0, map.height) select new Cell(x, y))
            .Where(cell => Code(cell) == Playable && !machines.Contains(cell))
            .ToHashSet();

        var fed = new HashSet<Cell>();
        foreach (var cell in open.Where(Spawns))
            Feed(cell);
        return open.Except(fed);

        // The board is stored from the top row down, while C counts from the bottom: on a board 7
        // wide and 9 high, the cell with R 2 and C 0 is at 8 * 7 + 2 = 58. Below the board counts
        // as blocked, which ends the search through gaps in Feed. R and the upper edge are not
        // checked here, so callers must do it.
        int Code(Cell cell) => cell.C < 0 ? __Not_Fill_Create_ : map.boradData![(map.height - 1 - cell.C) * map.width + cell.R];

        ObjElement? Portal(Cell cell, int type) => map.objTp.Find(portal => portal.type == type && new Cell(portal.x, portal.y) == cell);

        bool Spawns(Cell cell) => cell.C == map.height - 1
            ? Portal(cell, ElementCode.PortalExit) == null
            : Code(cell.Toward(Direction.Up)) == __Can_Create_;

        // Climbs the column until something decides: the top edge or a creating cell means that
        // pieces can come from above, a blocked cell or a machine means that they cannot.
        bool IsCutOff(Cell cell) => cell.C < map.height && Code(cell) != __Can_Create_
            && (Code(cell) == __Not_Fill_Create_ || machines.Contains(cell) || IsCutOff(cell.Toward(Direction.Up)));

        void Feed(Cell cell)
        {
            // A cell is followed only once, which also ends the recursion where portals form a
            // loop.
            if (!open.Contains(cell) || !fed.Add(cell))
                return;
            if (Portal(cell, ElementCode.PortalEntrance) is { } entrance)
            {
                // A piece on an entrance goes on from the exit of the same level and does not fall
                // further here. First throws if there is no such exit.
                var exit = map.objTp.First(portal => portal.type == ElementCode.PortalExit && portal.level == entrance.level);
                Feed(new Cell(exit.x, exit.y));
                return;
            }

            var below = cell.Toward(Direction.Down);
            bool slides = Code(below) != __Can_Fill_;
            while (Code(below) == __Can_Fill_)
                below = below.Toward(Direction.Down);
            Feed(below);
            foreach (int x in new[] { cell.R - 1, cell.R + 1 })
            {
                // A piece slides diagonally only into a column that gets nothing from above, and
                // not from a cell right over a gap. The test of open comes first, as it makes sure
                // that x is on the board before IsCutOff reads it.
                if (slides && open.Contains(new Cell(x, cell.C - 1)) && IsCutOff(new Cell(x, cell.C)))
                    Feed(new Cell(x, cell.C - 1));
            }
        }
    }
}
