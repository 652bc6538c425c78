namespace Larkspur.Workshop;

/// <summary>
/// Boards that no designer would make: every blocker, special, gap and portal thrown together, to bring about rare overlaps.
/// </summary>
public static class MixedBoard
{
    private const int Moves = 40;

    private static readonly string[] Gaps = ["#", "~", "S", "_"];
    private static readonly string[] Specials = ["-", "|", "*", "@", "^"];
    private static readonly string[] Pieces = ["o", "b", "d", "jelly?", "diamond+rubber?", "bag?", "timer:?", "stone?", "turf?", "jar?"];
    private static readonly string[] Obstacles =
        ["carton?", "lamp?", "washer", "toy?", "gift?", "freezer", "jewel?", "crate?:?", "shell?", "button?"];
    private static readonly string[] BigOnes = ["cake?", "cloth", "bubbler"];
    private static readonly string[] Layers = ["cage?", "pao?", "ice?", "rubber?", "bubble", "sand?", "oil", "grass", "exit"];

    public static MapData Draw(int seed)
    {
        var random = new Random(seed);
        int width = random.Next(5, GameControl.MaxSize + 1), height = random.Next(5, GameControl.MaxSize + 1);
        float clutter = 0.02f + 0.1f * random.NextSingle(), specials = 0.3f * random.NextSingle();
        string[] cells = [.. Enumerable.Range(0, width * height).Select(_ => DrawCell())];

        if (Chance(0.6f))
        {
            int corner = random.Next(height - 1) * width + random.Next(width - 1);
            cells[corner + 1] = cells[corner + width] = cells[corner + width + 1] = ".";
            cells[corner] = Pick(BigOnes);
        }
        for (int portal = random.Next(4); portal > 0; portal--)
        {
            cells[random.Next(cells.Length)] += "+in" + portal;
            cells[random.Next(cells.Length)] += "+out" + portal;
        }

        var map = BoardSketch.Draw(string.Join('/', cells.Chunk(width).Select(row => string.Join(' ', row))))
            .WithMoves(Moves)
            .WithGoal(Chance(0.4f) ? Goal.Duck : random.Next(PieceColor.First, Goal.Last + 1), random.Next(1, 30))
            .WithGoal(random.Next(PieceColor.First, 5), random.Next(20, 400));
        map.creators = DrawBag(random);
        AddOddElements(map, random);
        return map;

        bool Chance(float share) => random.NextSingle() < share;

        // A "?" stands for a level or a colour.
        string Pick(string[] words) =>
            string.Concat(words[random.Next(words.Length)].Select(sign => sign == '?' ? (char)random.Next('1', '4') : sign));

        string DrawCell()
        {
            if (Chance(clutter))
                return Pick(Gaps);
            if (Chance(clutter))
                return Pick(Obstacles);
            string cell = Chance(clutter) ? Pick(Pieces) : Chance(specials) ? Pick(Specials) : ".";
            return Chance(3 * clutter) ? $"{cell}+{Pick(Layers)}" : cell;
        }
    }

    /// <summary>
    /// Two to six colours, balloons and bottles, each with a weight of its own, often far apart: as uneven as the level validator lets a
    /// designer make them, since a bag that deals mostly one colour can keep a cascade going.
    /// </summary>
    private static List<Creator> DrawBag(Random random)
    {
        while (true)
        {
            int top = random.Next(2) == 0 ? 12 : 60;
            List<Creator> bag = [.. Enumerable.Range(PieceColor.First, random.Next(2, PieceColor.Last + 1))
                .Select(color => new Creator { k = color, v = random.Next(1, top) })];
            bag.Add(new Creator { k = PieceColor.Balloon, v = random.Next(-8, top / 2) });
            bag.Add(new Creator { k = PieceColor.Box, v = random.Next(-4, 3) });
            if (LevelValidator.LetsCascadesEnd(bag))
                return bag;
        }
    }

    /// <summary>
    /// Elements of kinds and types that the board has no rule for, which it reads by its fallbacks, anywhere: over other things too.
    /// </summary>
    private static void AddOddElements(MapData map, Random random)
    {
        for (int odd = random.Next(6); odd > 0; odd--)
        {
            var (list, kind, type) = random.Next(6) switch
            {
                0 => (map.objBoxes, random.Next(10, 100), 0),
                1 => (map.objObstacles, random.Next(10, 100), random.Next(0, 4)),
                2 => (map.objObstacles, (int)ObstacleKind.Big, random.Next(4, 10)),
                3 => (map.objRubber, random.Next(2, 9), 0),
                4 => (map.objIce, random.Next(3, 9), 0),
                _ => (map.objCage, 0, random.Next(2, 5)),
            };
            list.Add(new ObjElement { kind = kind, type = type, level = random.Next(1, 4), x = random.Next(map.width), y = random.Next(map.height) });
        }
    }
}
