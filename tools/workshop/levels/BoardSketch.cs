using System.Text.RegularExpressions;

namespace Larkspur.Workshop;

/// <summary>
/// Makes a level from a drawing: rows from the top, parted by "/" or by line ends. In a drawing without blanks each character is a cell.
/// Otherwise blanks part the cells, and "+" joins the things on one cell, as in "3+ice2+sand". A number after a word is its level
/// (1 if left out), or its portal number; the colour of a crate or a timer comes after a colon, as in "crate2:4".
/// <code>
/// .  any colour    1-6  that colour    o  balloon    b  bottle    d  duck    _  starts empty
/// -  row stripe    |  column stripe    *  bomb       @  colour bomb          ^  fly seeker
/// #  wall          ~  gap to fall through            S  spawner
/// pieces     jelly diamond bag timer stone turf jar
/// obstacles  carton lamp washer toy gift freezer jewel crate shell button, and by their upper-left cell cake cloth bubbler
/// layers     cage pao ice rubber bubble sand oil grass
/// portals    in out exit (for ducks)
/// </code>
/// </summary>
public static partial class BoardSketch
{
    private const string Specials = "-|*@^";

    /// <summary>The drawn level, with five even colours, 20 moves and no goals yet.</summary>
    /// <exception cref="FormatException">The rows differ in length, or a cell holds an unknown word.</exception>
    public static MapData Draw(string drawing)
    {
        const StringSplitOptions tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        string[] lines = drawing.Split(['/', '\n'], tidy);
        bool wordy = lines.Any(line => line.Contains(' '));
        var rows = lines.Select(line => wordy ? line.Split(' ', tidy) : [.. line.Select(char.ToString)]).ToList();
        if (rows.Exists(row => row.Length != rows[0].Length))
            throw new FormatException("The rows of the drawing differ in length.");

        int width = rows[0].Length, height = rows.Count;
        var map = new MapData { width = width, height = height, boradData = new int[width * height] }.WithColors(1, 2, 3, 4, 5);
        var open = new bool[width, height];
        foreach (var (i, cell) in rows.SelectMany(row => row).Index())
        {
            int x = i % width, y = height - 1 - i / width;
            foreach (string thing in cell.Split('+'))
                Put(map, thing, x, y, ref map.boradData![i]);
            open[x, y] = map.boradData![i] == GameControl.Playable;
        }
        map.groundData = GroundCodes.Flatten(GroundCodes.Compute(width, height, open));
        return map;
    }

    /// <summary>Fills the colour bag with these colours, evenly.</summary>
    public static MapData WithColors(this MapData map, params IEnumerable<int> colors)
    {
        map.creators = [.. colors.Select(color => new Creator { k = color, v = 10 })];
        return map;
    }

    public static MapData WithGoal(this MapData map, int goal, int count)
    {
        map.targets.Add(new Target { type = goal, num = count });
        return map;
    }

    public static MapData WithGoals(this MapData map, IEnumerable<Aim> aims)
    {
        foreach (var aim in aims)
            map.WithGoal(aim.Type, aim.Count == Aim.All ? Stock.Of(map, aim.Type) : aim.Count);
        return map;
    }

    /// <summary>Only the top row spawns by itself, so a column that begins lower down, under gaps, gets a spawner over it.</summary>
    public static MapData WithSpawners(this MapData map)
    {
        int[] codes = map.boradData!;
        for (int x = 0; x < map.width; x++)
        {
            int top = x;
            while (top < codes.Length && codes[top] == GameControl.__Can_Fill_)
                top += map.width;
            if (top > x && top < codes.Length && codes[top] == GameControl.Playable)
                codes[top - map.width] = GameControl.__Can_Create_;
        }
        return map;
    }

    public static MapData WithMoves(this MapData map, int moves)
    {
        map.move = moves;
        return map;
    }

    /// <summary>
    /// Puts the colours and the things in the order in which the editor writes them, so that opening and saving changes nothing.
    /// </summary>
    public static MapData InEditorForm(this MapData map)
    {
        map.creators.Sort((a, b) => a.k - b.k);
        foreach (var layer in map.Layers())
            layer.Sort((a, b) => (a.x, a.y).CompareTo((b.x, b.y)));
        return map;
    }

    public static List<ObjElement>[] Layers(this MapData map) =>
        [map.objBoxes, map.objObstacles, map.objCage, map.objPaoPao, map.objFloor, map.objGrass, map.objRubber, map.objIce, map.objTp];

    private static void Put(MapData map, string thing, int x, int y, ref int code)
    {
        switch (thing)
        {
            case ".":
                break;
            case "~" or "S" or "#":
                code = thing == "~" ? GameControl.__Can_Fill_ : thing == "S" ? GameControl.__Can_Create_ : GameControl.__Not_Fill_Create_;
                break;
            case [>= '1' and <= '6' and var digit]:
                map.objBoxes.Add(new ObjElement { type = digit - '0', x = x, y = y });
                break;
            case [var sign] when Specials.Contains(sign):
                map.objBoxes.Add(new ObjElement { type = PieceColor.First, level = Specials.IndexOf(sign) + 1, x = x, y = y });
                break;
            default:
                var parts = Word().Match(thing).Groups;
                var (list, kind, type) = Meaning(map, parts["name"].Value)
                    ?? throw new FormatException($"\"{thing}\" is nothing that can be drawn.");
                int level = Number(parts["level"], thing is "grass" or "exit" ? 0 : 1);
                list.Add(new ObjElement { kind = kind, type = Number(parts["color"], type), level = level, x = x, y = y });
                break;
        }
    }

    private static (List<ObjElement> List, int Kind, int Type)? Meaning(MapData map, string name) => name switch
    {
        "o" => (map.objBoxes, (int)PieceKind.Balloon, 1),
        "b" => (map.objBoxes, (int)PieceKind.Plain, PieceColor.Box),
        "d" => (map.objBoxes, (int)PieceKind.Duck, 1),
        "jelly" => (map.objBoxes, (int)PieceKind.Jelly, 1),
        "diamond" => (map.objBoxes, (int)PieceKind.Diamond, 1),
        "bag" => (map.objBoxes, (int)PieceKind.GrassBag, 1),
        "timer" => (map.objBoxes, (int)PieceKind.TimeBomb, 1),
        "stone" => (map.objBoxes, (int)PieceKind.Stone, StoneType.Stone),
        "turf" => (map.objBoxes, (int)PieceKind.Stone, StoneType.GrassBlock),
        "jar" => (map.objBoxes, (int)PieceKind.JamJar, 1),
        "carton" => (map.objObstacles, (int)ObstacleKind.Plain, ObstacleType.Carton),
        "lamp" => (map.objObstacles, (int)ObstacleKind.Plain, ObstacleType.Lamp),
        "cake" => (map.objObstacles, (int)ObstacleKind.Big, BigType.Cake),
        "cloth" => (map.objObstacles, (int)ObstacleKind.Big, BigType.Cloth),
        "bubbler" => (map.objObstacles, (int)ObstacleKind.Big, BigType.BubbleMachine),
        "washer" => (map.objObstacles, (int)ObstacleKind.WashingMachine, 1),
        "toy" => (map.objObstacles, (int)ObstacleKind.ToyBox, 1),
        "gift" => (map.objObstacles, (int)ObstacleKind.GiftBox, 1),
        "freezer" => (map.objObstacles, (int)ObstacleKind.IceMachine, 1),
        "jewel" => (map.objObstacles, (int)ObstacleKind.Jewelry, 1),
        "crate" => (map.objObstacles, (int)ObstacleKind.ColorCarton, 1),
        "shell" => (map.objObstacles, (int)ObstacleKind.ShellPot, 1),
        "button" => (map.objObstacles, (int)ObstacleKind.Button, 1),
        "cage" => (map.objCage, 0, ElementCode.Cover),
        "pao" => (map.objPaoPao, 0, ElementCode.Cover),
        "sand" => (map.objFloor, 0, ElementCode.Sand),
        "oil" => (map.objFloor, 0, ElementCode.Oil),
        "grass" => (map.objGrass, 0, 0),
        "rubber" => (map.objRubber, ElementCode.Rubber, 1),
        "ice" => (map.objIce, ElementCode.Ice, 1),
        "_" => (map.objIce, ElementCode.StartEmpty, 1),
        "bubble" => (map.objIce, ElementCode.IceBubble, 1),
        "in" => (map.objTp, 0, ElementCode.PortalEntrance),
        "out" => (map.objTp, 0, ElementCode.PortalExit),
        "exit" => (map.objTp, 0, ElementCode.DuckExit),
        _ => null,
    };

    private static int Number(Group digits, int otherwise) => digits.Success ? int.Parse(digits.Value) : otherwise;

    [GeneratedRegex(@"^(?<name>[a-z_]+)(?<level>\d+)?(:(?<color>\d))?$")]
    private static partial Regex Word();
}
