/*
 * Draws the win rates as an SVG picture and writes it to a file. Save makes a plot for one set of
 * rates, and Draw builds the element tree from back to front: background, labels, grid lines,
 * dots, then the line of means, since later shapes cover earlier ones. X and Y turn an index and a
 * rate into picture coordinates, so whatever is placed by them stays aligned.
 */
using System.Xml.Linq;

namespace Larkspur.Workshop;

/// <summary>A chart of the bot's win rate against the level: a dot for each level, and a line for their running mean.</summary>
internal sealed class WinRatePlot(int firstLevel, double[] rates)
{
    private const int Width = 900, Height = 320, Left = 50, Right = 880, Top = 44, Bottom = 284;

    /// <summary>How many levels on each side go into the running mean.</summary>
    private const int Reach = 5;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>The colour and the name of the dots of each difficulty.</summary>
    private static readonly (string Color, string Name)[] Grades = [("#4a9fd8", "ordinary"), ("#f0a030", "hard"), ("#d8404a", "very hard")];

    /// <exception cref="BadInputException">The file cannot be written.</exception>
    public static void Save(string file, int firstLevel, double[] rates, int runs)
    {
        // Only file faults become bad input for the caller to report; other exceptions pass
        // through unchanged.
        try
        {
            File.WriteAllText(file, new WinRatePlot(firstLevel, rates).Draw(runs) + "\n");
        }
        catch (Exception failure) when (AtomicFile.IsFileFault(failure))
        {
            throw new BadInputException($"{file}: {failure.Message}");
        }
    }

    /// <summary>
    /// SVG counts y downwards, so a higher rate gives a smaller number: 0 lands on 284, 0.5 on 164
    /// and 1 on 44.
    /// </summary>
    private static double Y(double rate) => Math.Round(Bottom - rate * (Bottom - Top), 1);

    /// <summary>
    /// The namespace belongs to the element's name, and an element made without it would not be
    /// read as SVG.
    /// </summary>
    private static XElement Shape(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    private static XElement Label(string text, double x, double y, string anchor, string color = "#333")
    {
        var label = Shape("text", ("x", x), ("y", y), ("text-anchor", anchor), ("fill", color));
        label.Value = text;
        return label;
    }

    /// <summary>
    /// Each level gets an equal slot and its dot stands in the middle: with 10 rates a slot is 83
    /// wide, and index 0 lands on 50 + 41.5 = 91.5.
    /// </summary>
    private double X(int index) => Math.Round(Left + (index + 0.5) / rates.Length * (Right - Left), 1);

    private XElement Draw(int runs)
    {
        var chart = Shape("svg", ("width", Width), ("height", Height), ("font-family", "sans-serif"), ("font-size", 13));
        chart.Add(Shape("rect", ("width", Width), ("height", Height), ("fill", "white")));
        chart.Add(Label($"Share of {runs} runs that the bot wins, by level. The line is the mean of {2 * Reach + 1} levels.",
            Left, 24, "start"));
        chart.Add(Grades.Select((grade, i) => Label($"● {grade.Name}", Right - 230 + 80 * i, 24, "start", grade.Color)));

        foreach (double rate in new[] { 0, 0.25, 0.5, 0.75, 1 })
            chart.Add(Shape("path", ("d", $"M{Left} {Y(rate)}H{Right}"), ("stroke", "#ddd")),
                Label($"{100 * rate}%", Left - 8, Y(rate) + 4, "end"));
        // Ticks fall on round level numbers, not round indices: 20 levels from 95 on are labelled
        // at 100 and 110, which are indices 5 and 15.
        int tick = rates.Length > 200 ? 100 : 10;
        foreach (int i in Enumerable.Range(0, rates.Length).Where(i => (firstLevel + i) % tick == 0))
            chart.Add(Label($"{firstLevel + i}", X(i), Bottom + 22, "middle"));

        // The difficulty is used as an index into Grades, so it must stay within 0 to 2 and in the
        // order of that table.
        chart.Add(rates.Select((rate, i) =>
            Shape("circle", ("cx", X(i)), ("cy", Y(rate)), ("r", rates.Length > 200 ? 2 : 3.5),
                ("fill", Grades[Pace.Difficulty(firstLevel + i)].Color))));
        // Near the ends the mean covers fewer levels: index 0 takes the range 0..6, which is 6
        // levels at most. The lower bound is clamped because a range cannot start below zero,
        // while Take itself stops at the end of the rates.
        var means = rates.Select((_, i) => $"{X(i)},{Y(rates.Take(Math.Max(0, i - Reach)..(i + Reach + 1)).Average())}");
        chart.Add(Shape("polyline", ("points", string.Join(' ', means)), ("fill", "none"), ("stroke", "#333"), ("stroke-width", 1.5)));
        return chart;
    }
}
