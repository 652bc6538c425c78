namespace Larkspur.Workshop;

/// <summary>Takes one picture of the gallery in a fresh game; without a folder, only measures its texts.</summary>
internal sealed record ShotJob(RunOptions Options, string Name, string? Folder) : IJob<ShotJob.Result>
{
    /// <summary>The share of its size below which a text looks out of place, although it fits.</summary>
    private const float ComfortableShare = 0.75f;

    private static Dictionary<string, Shot>? catalog;

    public sealed record Result(bool Taken, List<string> Errors, List<string> Clipped, List<string> Shrunk);

    /// <summary>All pictures by name, listed once in each process.</summary>
    public static Dictionary<string, Shot> Catalog(RunOptions options)
    {
        if (catalog != null)
            return catalog;
        using var game = new HeadlessGame(options);
        return catalog = Discovery.All<IGallerySection>().SelectMany(section => section.Shots()).ToDictionary(shot => shot.Name);
    }

    public Result Run()
    {
        var shot = Catalog(Options)[Name];
        using var game = new HeadlessGame(shot.Options(Options with { Data = null }));
        try
        {
            shot.Arrange(game);
            if (Folder != null)
                game.Shot(Path.Combine(Folder, Name + ".png"));
            var nodes = Scenes.AllNodes();
            var texts = nodes.Select(node => node.GetOrNull<Text>()).OfType<Text>().Where(text => text.IsRunning).ToList();
            var clipped = TextFit.Misfits(nodes).ConvertAll(misfit => $"{Name}: {misfit}");
            var shrunk = texts.Where(text => text.ShownFontSize < ComfortableShare * text.Style.FontSize)
                .Select(text => $"shrunk from {text.Style.FontSize:0} to {text.ShownFontSize:0} at {text.Node.Path}: {text.Value}")
                .ToList();

            IEnumerable<string> doubled = shot.IsScreen ? WaitSigns.Doubled() : [];
            var found = doubled.Select(line => $"{Name}: {line}").Concat(HintCheck.Faults(Name)).ToList();
            if (shot.IsScreen)
                found.AddRange([.. OverlapCheck.Faults(Name), .. EdgeCheck.Faults(Name)]);

            // A clip that fails only when drawn comes to light in the next step.
            game.Step();
            found.AddRange(SparkleCheck.Faults(game, Name));
            var faults = game.App.Store.Faults.Select(fault => $"{fault.Key}: {fault.Value}");
            return new Result(true, [.. found, .. faults], clipped, shrunk);
        }
        catch (GameFailedException failure)
        {
            return new Result(false, [$"{Name}: {failure.Message}"], [], []);
        }
    }
}
