/*
 * Turns a script into one run of a headless game and an exit code. The whole script is read and
 * parsed before the game is created, so a malformed line costs no launch. A failure of the game,
 * the faults of its store and its logged errors go to standard error and into one count, which
 * must be 0 for exit code 0.
 */
using System.CommandLine;

namespace Larkspur.Workshop;

internal sealed class DriveCommand : IWorkshopCommand
{
    public Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "A script file, or - for standard input." };
        var window = new Option<bool>("--window") { Description = "Watch the run in a window." };
        var command = new Command("drive", "Starts the game and runs a script of taps, waits and shots.") { script, window };
        command.SetAction(line => Run(line.GetRequiredValue(script), RunOptions.Read(line) with { InWindow = line.GetValue(window) }));
        return command;
    }

    private static int Run(string file, RunOptions options)
    {
        if (file != "-" && !File.Exists(file))
            throw new BadInputException($"{file}: there is no such script.");
        var script = new Script(file, file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file));

        using var game = new HeadlessGame(options);
        var errors = 0;
        // Only a failure of the game is caught, so that the faults and logged errors below still
        // get printed; bad input leaves the method without a summary.
        try
        {
            script.Run(game.Launch(), Console.Out);
        }
        catch (GameFailedException failure)
        {
            Console.Error.WriteLine(failure.Message);
            errors++;
        }
        foreach (var (path, fault) in game.App.Store.Faults)
        {
            Console.Error.WriteLine($"{path}: {fault}");
            errors++;
        }
        foreach (var logged in game.LoggedErrors)
        {
            Console.Error.WriteLine(logged);
            errors++;
        }
        return Report.Summary(errors == 0, ("frames", game.App.Frame), ("errors", errors));
    }
}
