/*
 * Defines the journey command and reports its outcome. Create declares the options and hands their
 * values to Run, which checks the level, picks a data folder, lets a Journey play and only then
 * reads the totals that it gathered.
 */
using System.CommandLine;

namespace Larkspur.Workshop;

internal sealed class JourneyCommand : IWorkshopCommand
{
    public Command Create()
    {
        var to = CountOption.Create("--to", "The level to reach.", 12);
        var closes = CountOption.Create("--closes", "How often to close the game in the middle of something at home, and compare.", 0);
        var command = new Command("journey", "A new player's way, by taps alone: wins levels, buys steps, answers popups.") { to, closes };
        command.SetAction(line => Run(line.GetValue(to), line.GetValue(closes), RunOptions.Read(line)));
        return command;
    }

    private static int Run(int level, int closes, RunOptions options)
    {
        // The level to reach is the one next to be played, so one past the last is valid: it means
        // that every level was won.
        if (level > Global.MaxLevel + 1)
            throw new BadInputException($"--to {level}: the last level is {Global.MaxLevel}.");

        // The restart needs a data folder that outlasts the first game.
        var scratch = options.Data == null ? Directory.CreateTempSubdirectory("larkspur-") : null;
        try
        {
            var journey = new Journey(options with { Data = options.Data ?? scratch!.FullName }, closes);
            // Reaching level 12 from a new game takes 11 wins, hence one less than the level.
            Report.Progress("Levels", level - 1, won => journey.Run(level, won));
            journey.Faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{journey.Attempts} attempts and {journey.Purchases} steps in {journey.Seconds / 60:F0} min of game time");
            if (journey.RoomLevels.Count > 0)
                Console.WriteLine($"Rooms finished before levels {string.Join(", ", journey.RoomLevels)}");
            Console.WriteLine($"{journey.Dialogs} of the {journey.DialogsInAll} dialogs played");
            if (journey.Closes.Count > 0)
                Console.WriteLine($"Closed and started again during: {string.Join(", ", journey.Closes.Select(moment => $"\"{moment}\""))}");
            // Each stall is also listed among the faults, so it is subtracted: 3 faults with 1
            // stall give 2 errors. The closes can be fewer than asked for, as Journey lists only
            // those it could compare.
            return Report.Summary(
                journey.Faults.Count == 0,
                ("level", journey.Level),
                ("rooms", journey.FinishedRooms),
                ("dialogs", journey.Dialogs),
                ("closes", journey.Closes.Count),
                ("errors", journey.Faults.Count - journey.Stalls),
                ("stalls", journey.Stalls));
        }
        finally
        {
            // Null when the user named a data folder, which is thus kept.
            scratch?.Delete(recursive: true);
        }
    }
}
