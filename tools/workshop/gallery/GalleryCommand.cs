using System.CommandLine;

namespace Larkspur.Workshop;

internal sealed class GalleryCommand : IWorkshopCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { HelpName = "PREFIX", Description = "Only the pictures whose name starts like this." };
        var command = new Command("gallery", "Writes a PNG of every scene, popup and room, and contact sheets of all sprites.") { folder, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) ?? "", RunOptions.Read(line)));
        return command;
    }

    private static int Run(string folder, string prefix, RunOptions options)
    {
        List<Shot> shots;
        using (new HeadlessGame(options))
            shots = [.. Discovery.All<IGallerySection>().SelectMany(section => section.Shots()).Where(shot => shot.Name.StartsWith(prefix))];

        var results = new List<ShotResult>();
        Report.Progress("Pictures", shots.Count, done =>
        {
            foreach (var shot in shots)
            {
                results.Add(Take(shot, folder, options));
                done();
            }
        });

        foreach (var line in results.SelectMany(result => result.Errors.Concat(result.Clipped)).Distinct())
            Console.WriteLine(line);
        var (errors, clipped) = (results.Sum(result => result.Errors.Count), results.Sum(result => result.Clipped.Count));
        return Report.Summary(errors + clipped == 0, ("pictures", results.Count(result => result.Taken)), ("errors", errors), ("clipped", clipped));
    }

    private static ShotResult Take(Shot shot, string folder, RunOptions options)
    {
        using var game = new HeadlessGame(shot.Options(options));
        try
        {
            shot.Arrange(game);
            game.Shot(Path.Combine(folder, shot.Name + ".png"));
            var clipped = Scenes.AllNodes()
                .Select(node => node.GetOrNull<Text>())
                .Where(text => text is { IsRunning: true, Overflows: true })
                .Select(text => $"{shot.Name}: clipped text at {text!.Node.Path}: {text.Value}")
                .ToList();

            // A clip that fails only when drawn comes to light in the next step.
            game.Step();
            return new ShotResult(true, [.. game.App.Store.Faults.Select(fault => $"{fault.Key}: {fault.Value}")], clipped);
        }
        catch (GameFailedException failure)
        {
            return new ShotResult(false, [$"{shot.Name}: {failure.Message}"], []);
        }
    }

    private sealed record ShotResult(bool Taken, List<string> Errors, List<string> Clipped);
}
