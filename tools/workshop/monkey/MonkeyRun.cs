namespace Larkspur.Workshop;

/// <summary>
/// One made-up player, drawn from the options' seed, in the hands of the <see cref="Monkey"/>. After each bout of abuse the
/// <see cref="WayOut"/> must still lead home, or else the game is closed on the spot and started again.
/// </summary>
/// <param name="Options">Only the seed, the content and the settings count: the rest is drawn.</param>
/// <param name="Minutes">Of game time.</param>
/// <param name="Shots">The folder for a picture of the fault, if one is wanted.</param>
public sealed record MonkeyRun(RunOptions Options, int Minutes, string? Shots = null) : IJob<MonkeyResult>
{
    private const int BoutsPerRestart = 6;

    public MonkeyResult Run()
    {
        var random = new Random(Options.Seed);
        using var sandbox = new Sandbox(Options.Content);
        var player = new MadeUpPlayer(random, Options with { Content = sandbox.Content, Data = sandbox.Data });
        var result = new MonkeyResult();
        while (result.Fault == null && result.Frames < Frames)
        {
            using var game = player.StartGame();
            Play(game, random, result);
            player.Leave(game);
        }
        return result;
    }

    public override string ToString() => $"monkey --seed {Options.Seed} --minutes {Minutes}";

    private long Frames => (long)Math.Round(Minutes * 60 / HeadlessGame.FrameTime);

    private void Play(HeadlessGame game, Random random, MonkeyResult result)
    {
        var hand = new Hand(game, random);
        using var auditor = new Auditor(game, hand, result);
        var monkey = new Monkey(game, hand, random);
        try
        {
            game.Launch();
            while (result.Frames < Frames)
            {
                monkey.Rampage(seconds: random.Next(10, 90));

                // Clips and particles are worked out only when drawn.
                Screen.Capture().Dispose();
                if (game.App.QuitRequested || random.Next(BoutsPerRestart) == 0)
                    break;
                new WayOut(game, hand, random).Take();
                auditor.CheckHomeAtRest();
            }
        }
        catch (GameFailedException failure)
        {
            result.Stalled = failure.IsStall;
            result.Fault = $"at level {Saved.Wallet.gameLevel}, in the scene {Scenes.Current}, after {game.App.Time:F2} s: "
                + $"{failure.Message}\n{string.Join('\n', hand.Trail)}";
            if (Shots != null)
                game.Shot(Path.Combine(Directory.CreateDirectory(Shots).FullName, $"monkey{Options.Seed}.png"));
        }
        result.Gestures += hand.Gestures;
    }
}
