/*
 * Turns recipes into a text table and back. Write puts a heading above one Line per recipe, and
 * Read skips the heading as comments and hands each remaining line to Parse, which resolves
 * layouts through the PatternBook and placements through Mechanics. Line and Parse must agree on
 * the order of the eight columns.
 */
using System.Globalization;

namespace Larkspur.Workshop;

/// <summary>Reads and writes the table of recipes, one level a line.</summary>
public static class RecipeBook
{
    private const string Heading = """
        // The composed levels. "./workshop levels" makes the level files from this table; docs/content.md explains it.
        // level | shape/motif | mechanic:zone | strength | colours | goals | moves | percent won in tuning
        """;

    /// <exception cref="BadInputException">The file or one of its lines cannot be read.</exception>
    public static SortedDictionary<int, Recipe> Read(string file, PatternBook patterns)
    {
        var recipes = new SortedDictionary<int, Recipe>();
        // The comment test looks at the untrimmed line, so "//" has to stand in the first column.
        foreach (string line in LevelCheck.ReadText(file).Split('\n').Where(line => line.Trim().Length > 0 && !line.StartsWith("//")))
        {
            try
            {
                var recipe = Parse(line, patterns);
                // If a level is listed twice, the later line wins.
                recipes[recipe.Level] = recipe;
            }
            catch (FormatException fault)
            {
                throw new BadInputException($"{file}: \"{line.Trim()}\": {fault.Message}");
            }
        }
        return recipes;
    }

    public static void Write(string file, IEnumerable<Recipe> recipes) =>
        File.WriteAllText(file, string.Join('\n', [Heading, .. recipes.Select(Line), ""]));

    /// <summary>
    /// The padding only lines the columns up for the eye, since Parse trims each one.
    /// </summary>
    private static string Line(Recipe recipe) =>
        $"{recipe.Level,4} | {recipe.Layout,-24} | {string.Join(' ', recipe.Placements),-46} | {recipe.Strength} | "
        + $"{string.Concat(recipe.Colors),-6} | {string.Join(' ', recipe.Aims),-28} | {recipe.Moves} | {recipe.Won}";

    private static Recipe Parse(string line, PatternBook patterns)
    {
        if (line.Split('|', StringSplitOptions.TrimEntries) is not
            [var level, var layout, var placements, var strength, var colors, var aims, var moves, var won])
        {
            throw new FormatException("a recipe has eight columns");
        }

        // Each character of the colours column is one colour, so "135" becomes 1, 3 and 5. A
        // strength out of range is clamped, not refused.
        return new Recipe(
            Number(level), patterns.Find(layout), [.. Words(placements).Select(Placement.Parse)], [.. Words(aims).Select(Aim.Parse)])
        {
            Strength = Math.Clamp(Number(strength), 0, Dresser.MostStrength),
            Colors = [.. colors.Select(digit => Number($"{digit}"))],
            Moves = Number(moves),
            Won = Number(won),
        };
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
