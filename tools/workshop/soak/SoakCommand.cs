/*
 * Plays a range of seeded mixed boards in parallel and reports those that failed. Create ties the
 * options to Run, which makes one SoakRun per seed, lets Workers play them and matches results to
 * runs by position.
 */
using System.CommandLine;

namespace Larkspur.Workshop;

internal sealed class SoakCommand : IWorkshopCommand
{
    private readonly Option<int> boards =
        CountOption.Create("--boards", "How many boards to play, with seeds counting up from --seed.", 4000);
    private readonly Option<int> jobs = Workers.NewOption();

    public Command Create()
    {
        var command = new Command("soak", "The bot plays boards that mix every blocker, audited at each rest.") { boards, jobs };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult line)
    {
        var options = RunOptions.Read(line);
        // Seed 5 with 3 boards gives seeds 5, 6 and 7; the seed settles both the board and the
        // bot's choices.
        var runs = Enumerable.Range(options.Seed, line.GetValue(boards)).Select(seed => new SoakRun(options with { Seed = seed })).ToList();
        var results = Workers.Run("Soaking", runs, line.GetValue(jobs));
        foreach (var (run, result) in runs.Zip(results).Where(pair => pair.Second.Fault != null))
            Console.Error.WriteLine($"{run}: {result.Fault}");

        // Errors are the faults that are not stalls, which relies on a stalled result having a
        // Fault too.
        int stalls = results.Count(result => result.Stalled), errors = results.Count(result => result.Fault != null) - stalls;
        return Report.Summary(errors + stalls == 0, ("boards", runs.Count), ("moves", results.Sum(result => result.MovesUsed)),
            ("game_seconds", (long)results.Sum(result => result.Seconds)), ("errors", errors), ("stalls", stalls));
    }
}
