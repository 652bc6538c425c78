/*
 * Sends many independent made-up players through the game in parallel and turns their results into
 * one report and exit code. Create ties the options to Run, which cuts the requested minutes into
 * MonkeyRun jobs and hands them to Workers. It then prints the faults, the screens that were
 * missed and the totals. Runs and results are paired by position, so their order must match.
 */
using System.CommandLine;
using Larkspur.Services;

namespace Larkspur.Workshop;

internal sealed class MonkeyCommand : IWorkshopCommand
{
    private const int MinutesPerRun = 10;

    private readonly Option<int> minutes = CountOption.Create(
        "--minutes", $"Game time in all. Every {MinutesPerRun} minutes are a new player, with seeds counting up from --seed.", 60);
    private readonly Option<string> shots = new("--shots") { HelpName = "DIR", Description = "Where to put a picture of each fault." };
    private readonly Option<int> jobs = Workers.NewOption();

    public Command Create()
    {
        var command = new Command("monkey", "Random taps, drags and waits on all screens.") { minutes, shots, jobs };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult line)
    {
        var options = RunOptions.Read(line);
        if (options.Data != null)
            throw new BadInputException("--data: the monkey makes up its own saves, and would ruin the one in that folder.");

        // With 25 minutes and seed 7, Chunk gives shares of 10, 10 and 5, so three runs get seeds
        // 7, 8 and 9.
        var runs = Enumerable.Range(0, line.GetValue(minutes)).Chunk(MinutesPerRun)
            .Select((share, i) => new MonkeyRun(options with { Seed = options.Seed + i }, share.Length, line.GetValue(shots)))
            .ToList();
        var results = Workers.Run("Monkeying", runs, line.GetValue(jobs));
        foreach (var (run, result) in runs.Zip(results).Where(pair => pair.Second.Fault != null))
            Console.Error.WriteLine($"{run}: {result.Fault}\n");

        var screens = Launcher.Templates.SceneNames.Concat(Launcher.Templates.Paths).ToList();
        // The runs' sets are pooled, so a screen is missed only if no run built it.
        var missed = screens.Except(results.SelectMany(result => result.Reached)).Order().ToList();
        Console.WriteLine($"Reached {screens.Count - missed.Count} of {screens.Count} scenes and templates.");
        if (missed.Count > 0)
            Console.WriteLine($"Never reached: {string.Join(", ", missed)}");

        // MonkeyRun sets Stalled only together with Fault, so the subtraction counts each failed
        // run once: 3 faults with 1 stall give 2 errors.
        int stalls = results.Count(result => result.Stalled), errors = results.Count(result => result.Fault != null) - stalls;
        long frames = results.Sum(result => result.Frames);
        return Report.Summary(errors + stalls == 0, ("runs", runs.Count), ("hours", $"{frames * HeadlessGame.FrameTime / 3600:F1}"),
            ("gestures", results.Sum(result => result.Gestures)), ("wins", results.Sum(result => result.Wins)),
            ("purchases", results.Sum(result => result.Purchases)), ("frames", frames), ("errors", errors), ("stalls", stalls));
    }
}
