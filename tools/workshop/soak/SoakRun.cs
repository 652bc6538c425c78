namespace Larkspur.Workshop;

/// <summary>The bot plays the <see cref="MixedBoard"/> of the options' seed, and the board is audited before every move.</summary>
public sealed record SoakRun(RunOptions Options) : IJob<PlayResult>
{
    public PlayResult Run()
    {
        var random = new Random(Options.Seed);
        using var game = new HeadlessGame(Options with { Data = null });
        SaveManager.Instance.GetSingleData().buyGoldPass = random.Next(2) == 0;
        Global.OpenGhostActive = random.Next(4) == 0;
        return PlayResult.Of(game, StartLevel, toEnd: false);

        Bot StartLevel() => new(game.StartLevel(HeadlessGame.PlainLevel, MixedBoard.Draw(Options.Seed)), Options.Seed)
        {
            Carelessness = 0.3f,
            BeforeMove = () =>
            {
                // Half of the moves come the moment that they can, into the last move's bounces.
                Audit(game, still: false);
                if (random.Next(2) == 0 && game.Wait(BoardAudit.Afterglow).BoardTakesInput)
                    Audit(game, still: true);
            },
        };
    }

    public override string ToString() => $"the mixed board of seed {Options.Seed}";

    private static void Audit(HeadlessGame game, bool still)
    {
        if (BoardAudit.Faults(game.Board, still).FirstOrDefault() is { } fault)
            throw new GameFailedException($"With {game.Board.m_moveNum} moves left, {fault}.");
    }
}
