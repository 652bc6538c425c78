using System.Text;
using System.Text.RegularExpressions;

namespace Larkspur.Workshop;

/// <summary>What the level files are made from: the sketches, the patterns and the recipes in this file's folder.</summary>
public sealed partial class LevelSources
{
    private readonly string folder;

    /// <param name="contentFolder">The content folder of a checkout.</param>
    /// <exception cref="BadInputException">A source is missing or cannot be read.</exception>
    public LevelSources(string contentFolder)
    {
        folder = Path.GetFullPath(Path.Combine(contentFolder, "..", "tools", "workshop", "levels"));
        Sketches = HandMadeLevels.Read(contentFolder);
        Patterns = new PatternBook(Path.Combine(folder, "patterns"));
        Recipes = RecipeBook.Read(RecipeFile, Patterns);
    }

    public SortedDictionary<int, LevelSketch> Sketches { get; }
    public PatternBook Patterns { get; }
    public SortedDictionary<int, Recipe> Recipes { get; }

    /// <summary>Every level, by number. A sketch wins over a recipe.</summary>
    public SortedDictionary<int, MapData> Levels => new(Sketches.Keys.Union(Recipes.Keys)
        .ToDictionary(level => level, level => Sketches.TryGetValue(level, out var sketch) ? sketch.Map : Dresser.Dress(Recipes[level])));

    /// <summary>Each level's file, by its path under "Resources".</summary>
    public IEnumerable<(string Path, byte[] Bytes)> LevelFiles =>
        Levels.Select(level => (LevelFile.PathOf(level.Key) + ".txt", LevelFile.Encode(level.Value)));

    /// <summary>Each tutorial's file, by its path under "Resources".</summary>
    public IEnumerable<(string Path, byte[] Bytes)> TutorialFiles =>
        from sketch in Sketches
        where sketch.Value.Tutorial.stepList.Count > 0
        select (Tutorials.PathOf(sketch.Key) + ".json", Encoding.UTF8.GetBytes(Json.Write(sketch.Value.Tutorial, indented: true) + "\n"));

    private string RecipeFile => Path.Combine(folder, "recipes.txt");

    public void SaveRecipes() => RecipeBook.Write(RecipeFile, Recipes.Values);

    public void SaveSketchMoves(int level, int moves)
    {
        string file = Path.Combine(folder, "sketches", $"level{level}.txt");
        File.WriteAllText(file, MovesLine().Replace(File.ReadAllText(file), $"moves {moves}"));
        Sketches[level].Map.move = moves;
    }

    [GeneratedRegex(@"^moves \d+", RegexOptions.Multiline)]
    private static partial Regex MovesLine();
}
