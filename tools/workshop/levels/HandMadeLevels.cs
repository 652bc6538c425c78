namespace Larkspur.Workshop;

/// <summary>The levels that are drawn by hand, as "sketches/levelN.txt" beside this file.</summary>
public static class HandMadeLevels
{
    private const string Prefix = "level";

    /// <summary>The sketches of the checkout that the content folder belongs to, by level number.</summary>
    /// <exception cref="BadInputException">A sketch cannot be read, or draws a level that cannot be played.</exception>
    public static SortedDictionary<int, LevelSketch> Read(string contentFolder)
    {
        var folder = Path.GetFullPath(Path.Combine(contentFolder, "..", "tools", "workshop", "levels", "sketches"));
        if (!Directory.Exists(folder))
            throw new BadInputException($"{folder}: there is no such folder.");
        return new(Directory.GetFiles(folder, Prefix + "*.txt").ToDictionary(NumberOf, ReadFile));
    }

    private static int NumberOf(string file) => int.TryParse(Path.GetFileNameWithoutExtension(file)[Prefix.Length..], out var level)
        ? level
        : throw new BadInputException($"{file}: the name holds no level number.");

    private static LevelSketch ReadFile(string file)
    {
        try
        {
            var sketch = LevelSketch.Parse(File.ReadAllText(file));
            if (LevelValidator.Check(sketch.Map).FirstOrDefault() is { } fault)
                throw new FormatException(fault);
            var steps = Tutorials.Of(NumberOf(file)).Count;
            return sketch.Tutorial.stepList.Count == steps ? sketch : throw new FormatException($"Its tutorial takes {steps} steps.");
        }
        catch (FormatException fault)
        {
            throw new BadInputException($"{file}: {fault.Message}");
        }
    }
}
