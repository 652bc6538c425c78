/*
 * Runs the content checks from the command line and prints their faults with a summary. Named
 * files go through LevelCheck alone, with no game started here; otherwise CheckContent runs each
 * discovered check.
 */
using System.CommandLine;

namespace Larkspur.Workshop;

public sealed class CheckCommand : IWorkshopCommand
{
    public Command Create()
    {
        var files = new Argument<string[]>("FILE") { Description = "Level files to check in place of the content." };
        var command = new Command("check", "Loads all content and reports what is missing or malformed.") { files };
        command.SetAction(line =>
        {
            var findings = line.GetValue(files) is [_, ..] levels ? LevelCheck.CheckFiles(levels) : CheckContent(RunOptions.Read(line));
            foreach (var fault in findings.Faults)
                Console.WriteLine(fault);
            return Report.Summary(findings.Faults.Count == 0, ("checked", findings.Checked), ("faults", findings.Faults.Count));
        });
        return command;
    }

    public static Findings CheckContent(RunOptions options)
    {
        // The game has to exist before the checks run, because they reach the content through
        // App.Current.
        using var game = new HeadlessGame(options);
        var findings = new Findings();
        foreach (var check in Discovery.All<IContentCheck>())
            check.Run(findings);

        // Whatever the checks asked the store for and did not get.
        foreach (var (path, fault) in game.App.Store.Faults.OrderBy(entry => entry.Key))
            findings.AddFault(path, fault);
        return findings;
    }
}
