/*
 * Picks pictures by the start of their name, takes each as a ShotJob of its own and reports what
 * the jobs found. Jobs carry only the name and look the Shot up in the catalog themselves. A null
 * folder makes them measure without writing files. Errors and clipped texts fail the command,
 * while shrunk texts are only printed.
 */
using System.CommandLine;

namespace Larkspur.Workshop;

internal sealed class GalleryCommand : IWorkshopCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { HelpName = "PREFIX", Description = "Only the pictures whose name starts like this." };
        var dry = new Option<bool>("--no-files") { Description = "Only measures the texts, which is much quicker." };
        var jobs = Workers.NewOption();
        var command = new Command("gallery", "Writes a PNG of every scene, popup and room, and contact sheets of all sprites.")
        {
            folder, only, dry, jobs,
        };
        command.SetAction(line => Run(
            line.GetValue(dry) ? null : line.GetRequiredValue(folder), line.GetValue(only) ?? "", line.GetValue(jobs), RunOptions.Read(line)));
        return command;
    }

    private static int Run(string? folder, string prefix, int processes, RunOptions options)
    {
        // Listing the catalog starts a game of its own, as sections read the content; an empty
        // prefix keeps every name.
        var names = ShotJob.Catalog(options).Keys.Where(name => name.StartsWith(prefix)).ToList();
        if (names.Count == 0)
            throw new BadInputException($"--only {prefix}: no picture's name starts like that.");
        var results = Workers.Run("Pictures", names.ConvertAll(name => new ShotJob(options, name, folder)), processes);

        // Some lines carry no picture's name, so the same fault in three pictures prints once, yet
        // adds 3 to the errors below.
        foreach (var line in results.SelectMany(result => result.Errors.Concat(result.Clipped).Concat(result.Shrunk)).Distinct())
            Console.WriteLine(line);
        var (errors, clipped) = (results.Sum(result => result.Errors.Count), results.Sum(result => result.Clipped.Count));
        var taken = results.Count(result => result.Taken);
        return Report.Summary(errors + clipped == 0, ("pictures", taken), ("errors", errors), ("clipped", clipped));
    }
}
