/*
 * Turns the text of a sketch into a map and a tutorial. Parse hands each line that is not blank to
 * ReadLine, which collects rows, legend, goals, colours and moves in fields and adds steps
 * straight to the tutorial. DrawBoard runs after the last line and combines the collected parts
 * into Map. The kinds of line may therefore come in any order, but rows and steps keep the order
 * they have among themselves.
 */
using System.Globalization;

namespace Larkspur.Workshop;

/// <summary>A level and its tutorial, drawn as a few lines of text. docs/content.md describes the format.</summary>
public sealed class LevelSketch
{
    private const int DefaultWeight = 10;

    private readonly List<string> rows = [];
    /// <summary>
    /// A later line for the same symbol replaces the earlier one.
    /// </summary>
    private readonly Dictionary<char, string> legend = [];
    private readonly List<Aim> goals = [];
    private readonly List<Creator> colors = [];
    /// <summary>
    /// Stays 0 without a "moves" line; of several such lines the last one counts.
    /// </summary>
    private int moves;

    private LevelSketch()
    {
    }

    public MapData Map { get; private set; } = new();

    public GuideConfig Tutorial { get; } = new();

    /// <exception cref="FormatException">A line cannot be read; the message quotes it.</exception>
    public static LevelSketch Parse(string text)
    {
        var sketch = new LevelSketch();
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                sketch.ReadLine(line);
            }
            catch (FormatException fault)
            {
                // Quotes the line at fault, and HandMadeLevels puts the file's name before it.
                // Faults found by DrawBoard quote no line.
                throw new FormatException($"\"{line}\": {fault.Message}", fault);
            }
        }

        sketch.DrawBoard();
        return sketch;
    }

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// The line is split at spaces before it is matched, so a row must have no space between its
    /// brackets, while a legend line needs one on each side of "=" and none within its things.
    /// </summary>
    private void ReadLine(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["//", ..]:
                break;
            case [['[', .. var cells, ']']]:
                rows.Add(cells);
                break;
            case [[var symbol], "=", var things]:
                legend[symbol] = things;
                break;
            case ["moves", var count]:
                moves = Number(count);
                break;
            case ["goal", var goal, var count]:
                goals.Add(new Aim(Aim.TypeOf(goal), Number(count)));
                break;
            case ["goal", var goal]:
                goals.Add(new Aim(Aim.TypeOf(goal), Aim.All));
                break;
            case ["colors", .. var weights]:
                colors.AddRange(weights.Select(ReadColor));
                break;
            case ["step", .. var options]:
                Tutorial.stepList.Add(ReadStep(options));
                break;
            default:
                throw new FormatException("not a line of a sketch");
        }
    }

    /// <summary>
    /// "3:5" gives colour 3 the weight 5, and "3" gives it the weight 10. A word with two colons
    /// takes the second case, where Number rejects it.
    /// </summary>
    private static Creator ReadColor(string word) => word.Split(':') switch
    {
        [var color, var weight] => new Creator { k = Number(color), v = Number(weight) },
        _ => new Creator { k = Number(word), v = DefaultWeight },
    };

    private static GuideStep ReadStep(string[] options)
    {
        var step = new GuideStep();
        foreach (var option in options)
        {
            switch (option.Split('='))
            {
                case ["tap"]:
                    step.isShowTap = true;
                    break;
                case ["swap", var cells]:
                    // "swap=3,4>3,5" adds the points (3,4) and (3,5), in that order.
                    step.swapPoints.AddRange(cells.Split('>').Select(Point));
                    break;
                case ["show", var cells]:
                    step.showPoints.AddRange(Block(cells));
                    break;
                case ["box", var position]:
                    step.maskPos = Point(position);
                    break;
                case ["rect", var size]:
                    step.maskRect = Point(size);
                    break;
                default:
                    throw new FormatException($"a step has no option \"{option}\"");
            }
        }

        // The pointer reaches the board only through a hole, so every cell to be touched gets one.
        step.showPoints = [.. step.showPoints.Union(step.swapPoints)];
        return step;
    }

    private static Vector2 Point(string text) =>
        text.Split(',') is [var x, var y] ? new Vector2(Number(x), Number(y)) : throw new FormatException($"\"{text}\" is not x,y");

    /// <summary>One cell, or every cell from a lower-left one to an upper-right one.</summary>
    private static IEnumerable<Vector2> Block(string text)
    {
        // A lone cell serves as both corners, so "2,3" yields just itself. "1,1..3,2" yields six
        // cells, three with y 1 and then three with y 2. Corners given the wrong way round yield
        // nothing.
        var corners = text.Split("..").Select(Point).ToArray();
        for (var y = corners[0].Y; y <= corners[^1].Y; y++)
        {
            for (var x = corners[0].X; x <= corners[^1].X; x++)
                yield return new Vector2(x, y);
        }
    }

    private void DrawBoard()
    {
        if (rows.Count == 0)
            throw new FormatException("The sketch has no board.");

        // Each symbol becomes the words of one cell, parted by spaces: with the legend line "k =
        // x+y", the row "[.k.]" is passed on as ". x+y .".
        Map = BoardSketch.Draw(string.Join('\n', rows.Select(row => string.Join(' ', row.Select(Spelled)))))
            .WithSpawners().WithMoves(moves);
        // Without a "colors" line the map keeps the creators it already has.
        if (colors.Count > 0)
            Map.creators = colors;
        Map.WithGoals(goals).InEditorForm();

        string Spelled(char symbol) => legend.GetValueOrDefault(symbol, symbol.ToString());
    }
}
