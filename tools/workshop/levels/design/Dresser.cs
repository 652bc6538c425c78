using System.Globalization;

namespace Larkspur.Workshop;

/// <summary>Makes the level of a recipe, by putting its mechanics on its layout.</summary>
public sealed class Dresser
{
    public const int MostStrength = 5;

    private const int ColorWeight = 12;

    /// <summary>The layers on the figure's rim, on its core, and on the guard and posts, for each strength.</summary>
    private static readonly (int Rim, int Core, int Guard)[] Layers = [(1, 1, 1), (1, 2, 1), (1, 2, 2), (2, 3, 1), (2, 3, 2), (3, 3, 3)];

    private readonly Recipe recipe;
    private readonly Layout layout;

    /// <summary>The words of the sketch, for each cell.</summary>
    private readonly Dictionary<Cell, List<string>> words;

    /// <summary>The cells under something that never goes away, where no floor could be reached.</summary>
    private readonly HashSet<Cell> sealedOff;

    private Dresser(Recipe recipe)
    {
        this.recipe = recipe;
        layout = recipe.Layout;
        words = layout.AllCells.ToDictionary(cell => cell, cell => new List<string> { layout.IsPlayable(cell) ? "." : $"{layout[cell]}" });
        sealedOff =
            [.. recipe.Placements.Where(placement => placement.Mechanic.Stays).SelectMany(placement => layout.CellsOf(placement.Zone))];
    }

    public static MapData Dress(Recipe recipe) => new Dresser(recipe).Draw();

    /// <summary>The cells that a placement takes. The figure gives up its blocks when they have a mechanic of their own.</summary>
    internal static List<Cell> CellsOf(Placement placement, Layout layout, IEnumerable<Placement> all) =>
        placement.Zone == Zone.Figure && all.Any(other => other.Zone == Zone.Blocks)
            ? [.. layout.CellsOf(Zone.Figure).Except(layout.CellsOf(Zone.Blocks))]
            : layout.CellsOf(placement.Zone);

    private MapData Draw()
    {
        foreach (var placement in recipe.Placements)
            Place(placement);
        NumberPortals(Layout.Entrance, "in");
        NumberPortals(Layout.Exit, "out");
        if (recipe.Aims.Any(aim => aim.Type == Goal.Duck))
            AddDuckExits();

        var rows = layout.AllCells.Select(cell => string.Join('+', words[cell])).Chunk(layout.Width).Select(row => string.Join(' ', row));
        var map = BoardSketch.Draw(string.Join('\n', rows)).WithSpawners().WithMoves(recipe.Moves);
        map.difficulty = Pace.Difficulty(recipe.Level);
        map.creators =
        [
            .. recipe.Colors.Select(color => new Creator { k = color, v = ColorWeight }),
            .. recipe.Placements.Select(placement => placement.Mechanic.Bag).OfType<(int Color, int Weight)>()
                .Select(extra => new Creator { k = extra.Color, v = extra.Weight }),
        ];
        return map.WithGoals(recipe.Aims).InEditorForm();
    }

    private void Place(Placement placement)
    {
        var mechanic = placement.Mechanic;
        var cells = (placement.Zone, mechanic.Serves) switch
        {
            (Zone.Blocks, _) => BlockCorners(),
            (Zone.Field, Goal.Duck) => DuckPerches(),
            (Zone.Field, _) when mechanic.Bag != null => [],
            (Zone.Field, _) => layout.Cells.Except(sealedOff),
            _ => CellsOf(placement, layout, recipe.Placements),
        };
        foreach (var cell in cells)
        {
            int layers = Math.Min(3, LayersOn(cell, placement.Zone) + mechanic.LeastLayers - 1);
            words[cell].Add(string.Format(CultureInfo.InvariantCulture, mechanic.Sketch, layers, ColorOn(cell)));
        }
    }

    private int LayersOn(Cell cell, Zone zone) => layout[cell] switch
    {
        Layout.Rim => Layers[recipe.Strength].Rim,
        Layout.Core or Layout.Block => Layers[recipe.Strength].Core,
        Layout.Guard or Layout.Post when zone != Zone.Field => Layers[recipe.Strength].Guard,
        _ => 1,
    };

    /// <summary>Upright stripes of the level's colours, the same on both sides of the middle.</summary>
    private int ColorOn(Cell cell) => recipe.Colors[Math.Abs(2 * cell.R - (layout.Width - 1)) / 2 % recipe.Colors.Length];

    private List<Cell> BlockCorners()
    {
        var corners = new List<Cell>();
        foreach (var cell in layout.CellsOf(Zone.Blocks))
        {
            if (!corners.Exists(corner => Cell.BigBlock(corner.R, corner.C).Contains(cell)))
                corners.Add(cell);
        }
        return corners;
    }

    /// <summary>Two cells of the highest row that has room, a little in from its ends.</summary>
    private Cell[] DuckPerches()
    {
        var row = layout.Cells.Where(cell => layout[cell] == Layout.Open).GroupBy(cell => cell.C)
            .First(cells => cells.Count() >= 2).ToList();
        int inset = row.Count / 4;
        return [row[inset], row[^(inset + 1)]];
    }

    /// <summary>An exit wherever a duck would come to rest.</summary>
    private void AddDuckExits()
    {
        foreach (var cell in layout.Cells.Where(cell => layout[cell] is not (Layout.Entrance or Layout.Exit)))
        {
            var below = cell.Toward(Direction.Down);
            while (layout[below] == Layout.Gap)
                below = below.Toward(Direction.Down);
            if (layout[below] == Layout.Wall)
                words[cell].Add("exit");
        }
    }

    private void NumberPortals(char letter, string word)
    {
        foreach (var (i, cell) in layout.Cells.Where(cell => layout[cell] == letter).Index())
            words[cell].Add($"{word}{i + 1}");
    }
}
