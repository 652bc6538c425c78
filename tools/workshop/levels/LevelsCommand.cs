/*
 * Runs the "levels" command, which tunes recipes and sketches on request and then writes the
 * tutorials and level files. Create registers the options, and Run does the work on one
 * LevelSources, which it shares with the TuningRound, so that what the tuning changes there is
 * what gets audited and written. The order of the steps in Run matters, as each builds on the one
 * before.
 */
using System.CommandLine;

namespace Larkspur.Workshop;

public sealed class LevelsCommand : IWorkshopCommand
{
    /// <summary>
    /// The options are fields because Run must ask the parse result for the same objects that
    /// Create registered.
    /// </summary>
    private readonly Option<string> compose = LevelsOption("--compose", "First makes up new recipes for these levels, and tunes them.");
    private readonly Option<string> fit = LevelsOption("--fit", "First fits these recipes' strength, colours, counts and moves anew.");
    private readonly Option<string> tune = LevelsOption("--tune", "First sets these levels' moves anew, also those of sketches.");
    private readonly Option<int> runs = CountOption.Create("--runs", "How many of the bot's runs set a level's moves.", 40);
    private readonly Option<int> jobs = Workers.NewOption();

    public Command Create()
    {
        var command = new Command("levels", "Writes the level files and their tutorials from the sketches and recipes.")
        {
            compose, fit, tune, runs, jobs,
        };
        command.SetAction(Run);
        return command;
    }

    private static Option<string> LevelsOption(string name, string description) =>
        new(name) { HelpName = "FROM-TO,...", Description = description };

    private int Run(ParseResult line)
    {
        var options = RunOptions.Read(line);
        var sources = new LevelSources(options.Content);
        // An option that was not given yields an empty array. Levels named twice count once, and
        // the result is in ascending order.
        int[] Chosen(Option<string> option) =>
            [.. (line.GetValue(option)?.Split(',') ?? []).SelectMany(LevelRange.Parse).Distinct().Order()];

        var tuning = new TuningRound(sources, options, line.GetValue(runs), line.GetValue(jobs));
        tuning.Compose(Chosen(compose));
        tuning.Retune(Chosen(fit), movesOnly: false);
        tuning.Retune(Chosen(tune), movesOnly: true);

        // The bot follows a sketch's tutorial as the content has it.
        Write(options.Content, sources.TutorialFiles);
        tuning.RetuneSketches(Chosen(tune));

        // Levels dresses the recipes anew at each read, so it is read only after the last tuning
        // step, and kept for both the audit and the count.
        var levels = sources.Levels;
        var faults = LevelAudit.Check(levels);
        foreach (string fault in faults.Concat(tuning.Faults))
            Console.Error.WriteLine(fault);
        // A fault of the audit keeps back all the level files, though the tutorials are written by
        // now. Faults of the tuning are printed too, but only turn the summary bad.
        if (faults.Count > 0)
            return Report.Summary(allWell: false, ("written", 0));

        Write(options.Content, sources.LevelFiles);
        return Report.Summary(tuning.Faults.Count == 0, ("written", levels.Count));
    }

    private static void Write(string contentFolder, IEnumerable<(string Path, byte[] Bytes)> files)
    {
        foreach (var (path, bytes) in files)
        {
            string file = Path.Combine(contentFolder, "Resources", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }
}
