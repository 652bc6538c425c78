/*
 * Parses level files and records the faults that LevelFile.Parse reports. Run covers the content,
 * while CheckFiles takes files named by the caller; both end in Check.
 */
namespace Larkspur.Workshop;

/// <summary>Every level has its file, and every level file passes the validator that the game itself uses.</summary>
internal sealed class LevelCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        // The numbered paths come first so that a gap in the levels is noticed, and the union adds
        // map files outside that range without checking one twice.
        foreach (string path in Enumerable.Range(1, Global.MaxLevel).Select(LevelFile.PathOf).Union(App.Current.Store.List("maps", ".txt")))
        {
            if (Resources.Text(path) is { } text)
                Check(findings, path, text);
            else
                findings.Add(path, "there is no such file");
        }
    }

    public static Findings CheckFiles(IEnumerable<string> files)
    {
        var findings = new Findings();
        foreach (string file in files)
            Check(findings, file, ReadText(file));
        return findings;
    }

    /// <exception cref="BadInputException">The file cannot be read.</exception>
    public static string ReadText(string file)
    {
        // Unlike a missing content level, which is only a finding, an unreadable named file ends
        // the whole check.
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception failure) when (AtomicFile.IsFileFault(failure))
        {
            throw new BadInputException($"{file}: {failure.Message}");
        }
    }

    private static void Check(Findings findings, string name, string text)
    {
        LevelFile.Parse(text, out var faults);
        findings.Add(name, faults);
    }
}
