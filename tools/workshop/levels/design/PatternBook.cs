namespace Larkspur.Workshop;

/// <summary>Every layout there is: each shape with its own drawings, and with each motif that fits it.</summary>
public sealed class PatternBook
{
    private readonly Dictionary<string, Layout> byName;

    /// <param name="folder">Holds "shapes.txt" and "motifs.txt".</param>
    public PatternBook(string folder)
    {
        var motifs = ReadDrawings(Path.Combine(folder, "motifs.txt"));
        foreach (var (shape, drawings) in ReadDrawings(Path.Combine(folder, "shapes.txt")))
        {
            var own = drawings.Select((rows, i) => new Layout(shape, $"{i + 1}", rows)).ToList();
            Layouts.AddRange(own);
            Layouts.AddRange(motifs.Select(motif => own[0].Stamped(motif.Name, motif.Drawings[0])).OfType<Layout>());
        }
        byName = Layouts.ToDictionary(layout => layout.ToString());
    }

    public List<Layout> Layouts { get; } = [];

    /// <exception cref="FormatException">There is no such layout.</exception>
    public Layout Find(string name) => byName.GetValueOrDefault(name) ?? throw new FormatException($"there is no layout \"{name}\"");

    /// <summary>Reads paragraphs of a name and, under it, drawings side by side with each row in brackets.</summary>
    private static List<(string Name, string[][] Drawings)> ReadDrawings(string file)
    {
        var entries = new List<(string Name, List<string[]> Lines)>();
        foreach (string line in LevelCheck.ReadText(file)
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('[') && entries.Count > 0)
                entries[^1].Lines.Add(line.Split(['[', ']', ' '], StringSplitOptions.RemoveEmptyEntries));
            else if (!line.StartsWith("//"))
                entries.Add((line, []));
        }

        return entries.ConvertAll(entry => IsEven(entry.Lines)
            ? (entry.Name, entry.Lines[0].Select((_, i) => entry.Lines.Select(line => line[i]).ToArray()).ToArray())
            : throw new BadInputException($"{file}: the rows of \"{entry.Name}\" do not line up."));

        static bool IsEven(List<string[]> lines) =>
            lines.Count > 0 && lines.TrueForAll(line => line.Select(row => row.Length).SequenceEqual(lines[0].Select(row => row.Length)));
    }
}
