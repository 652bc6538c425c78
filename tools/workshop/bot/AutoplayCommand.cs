/*
 * Has a bot play levels repeatedly and reports wins, goals left and failed runs. Run turns a level
 * range or one level file into LevelRun records, repeats each with consecutive seeds and hands the
 * plays to Workers. Results are matched to plays by position alone, so they must come back in the
 * order in which the plays were listed. The outcome is good only if each level was won at least
 * once and no run failed or stalled.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Larkspur.Workshop;

internal sealed class AutoplayCommand : IWorkshopCommand
{
    private readonly Argument<string?> range =
        new("FROM-TO") { Description = "A level or a range of levels.", Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<string> file = new("--file") { HelpName = "LEVEL", Description = "A level file to play instead." };
    private readonly Option<int> runs =
        CountOption.Create("--runs", "How often to play each level, with seeds counting up from --seed.", 1);
    private readonly Option<string> plot =
        new("--plot") { HelpName = "FILE", Description = "Draws each level's win rate into this SVG file." };
    private readonly Option<int> jobs = Workers.NewOption();

    public Command Create()
    {
        var command = new Command("autoplay", "A bot plays whole levels, without boosters.") { range, file, runs, plot, jobs };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult line)
    {
        var options = RunOptions.Read(line);
        // Exactly one of the two must be given: both together, or neither, fall through to the
        // last arm and are refused.
        var levels = (line.GetValue(range), line.GetValue(file)) switch
        {
            ({ } text, null) => ReadRange(text, options),
            (null, { } path) => [new LevelRun(options, HeadlessGame.PlainLevel, ReadFile(path))],
            _ => throw new BadInputException("autoplay: give either FROM-TO or --file LEVEL."),
        };
        int each = line.GetValue(runs);
        // Seeds vary fastest, which keeps the plays of a level side by side: levels 5 and 6 from
        // seed 1 with two runs give 5/1, 5/2, 6/1, 6/2. The Chunk below depends on this.
        List<LevelRun> plays =
        [
            .. from level in levels
               from seed in Enumerable.Range(options.Seed, each)
               select level with { Options = options with { Seed = seed }, ToEnd = true },
        ];

        var watch = Stopwatch.StartNew();
        var results = Workers.Run("Playing", plays, line.GetValue(jobs));
        var byLevel = results.Chunk(each).ToList();
        foreach (var (level, ofLevel) in levels.Zip(byLevel))
            Console.WriteLine($"{line.GetValue(file) ?? $"level {level.Level}"}: {Describe(ofLevel)}");
        foreach (var (play, result) in plays.Zip(results).Where(pair => pair.Second.Fault != null))
            Console.Error.WriteLine($"{play}: {result.Fault}");
        Console.WriteLine($"{results.Sum(result => result.Seconds):F0} s of game time in {watch.Elapsed.TotalSeconds:F1} s");
        // The plot gets one share of wins from 0 to 1 for each level, in level order from the
        // first: 3 wins in 4 runs give 0.75.
        if (line.GetValue(plot) is { } plotFile)
            WinRatePlot.Save(plotFile, levels[0].Level,
                [.. byLevel.Select(ofLevel => ofLevel.Count(result => result.Won) / (double)each)], each);

        int neverWon = byLevel.Count(ofLevel => !ofLevel.Any(result => result.Won));
        // A stalled run is expected to carry a Fault too, so stalls are taken out of the errors: 5
        // faults with 2 stalls count as 3 errors.
        int stalls = results.Count(result => result.Stalled), errors = results.Count(result => result.Fault != null) - stalls;
        return Report.Summary(neverWon + errors + stalls == 0, ("levels", levels.Count), ("runs", results.Length),
            ("won", results.Count(result => result.Won)), ("never_won", neverWon), ("errors", errors), ("stalls", stalls));
    }

    private static string Describe(PlayResult[] results)
    {
        // Runs with a fault are left out of the losses, but still count in the number of runs and
        // in the average of moves.
        var lost = results.Where(result => result is { Won: false, Fault: null }).ToList();
        double moves = results.Average(result => result.MovesUsed);
        string text = $"won {results.Count(result => result.Won)} of {results.Length}, {moves:F1} moves used";
        // Returning here also protects the lines below, which need at least one loss to index and
        // average.
        if (lost.Count == 0)
            return text;
        // Averages each goal by its position, which works because the runs are of the same level:
        // losses with 3, 0 and 5, 2 left give "4.0 and 1.0".
        var left = lost[0].GoalsLeft.Select((_, i) => lost.Average(result => result.GoalsLeft[i]).ToString("F1"));
        return $"{text}, goals left when lost {string.Join(" and ", left)}";
    }

    private static List<LevelRun> ReadRange(string text, RunOptions options)
    {
        var levels = LevelRange.Parse(text);
        using var game = new HeadlessGame(options with { Data = null });
        // The collection expression loads the levels at once, while the game is still open; a lazy
        // query would run after it was disposed. The first level that fails to load ends the
        // command with its faults.
        return [.. levels.Select(level => LevelFile.Load(level, out var faults) == null
            ? throw Invalid(LevelFile.PathOf(level), faults)
            : new LevelRun(options, level))];
    }

    private static MapData ReadFile(string path) =>
        LevelFile.Parse(LevelCheck.ReadText(path), out var faults) ?? throw Invalid(path, faults);

    private static BadInputException Invalid(string name, List<string> faults) => new($"{name}: {string.Join("; ", faults)}");
}
