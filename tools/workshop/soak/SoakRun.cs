namespace Larkspur.Workshop;

/// <summary>
/// The bot plays the <see cref="MixedBoard"/> of the options' seed to its end, with a tool thrown in now and then.
/// The board is audited before every move.
/// </summary>
public sealed record SoakRun(RunOptions Options) : IJob<PlayResult>
{
    /// <summary>A level with every tool unlocked and no tutorial.</summary>
    private const int Level = 40;

    private const int MovesPerTool = 15;

    public PlayResult Run()
    {
        var random = new Random(Options.Seed);
        using var game = new HeadlessGame(Options with { Data = null });
        Array.Fill(Saved.Wallet.toolNums, 99);
        Saved.Single.buyGoldPass = random.Next(2) == 0;
        Global.OpenGhostActive = random.Next(4) == 0;
        return PlayResult.Of(game, StartLevel, toEnd: true);

        Bot StartLevel() => new(game.StartLevel(Level, MixedBoard.Draw(Options.Seed)), Options.Seed)
        {
            Carelessness = 0.3f,
            BeforeMove = () =>
            {
                // Half of the moves come the moment that they can, into the last move's bounces.
                Audit(game, still: false);
                if (random.Next(2) == 0 && !game.TryWaitUntil(() => !game.BoardTakesInput, BoardAudit.Afterglow))
                    Audit(game, still: true);
                if (random.Next(MovesPerTool) == 0 && game.BoardTakesInput)
                    UseTool(game, random);
            },
        };
    }

    public override string ToString() => $"the mixed board of seed {Options.Seed}";

    private static void Audit(HeadlessGame game, bool still)
    {
        if (BoardAudit.Faults(game.Board, still).FirstOrDefault() is { } fault)
            throw new GameFailedException($"With {game.Board.m_moveNum} moves left, {fault}.");
    }

    private static void UseTool(HeadlessGame game, Random random)
    {
        var board = game.Board;
        int slot = random.Next(board.toolBtns.Length);
        var cells = Array.FindAll(board.CellsByLine,
            cell => slot == ToolSlot.Bomb ? board.gameFinish.CheckNormalBox(cell.R, cell.C) : board.IsPlayable(cell.R, cell.C));
        if (cells.Length == 0)
            return;
        game.Tap(board.toolBtns[slot]).Tap(cells[random.Next(cells.Length)]);
        if (board.m_toolIndex != ToolSlot.None)
            throw new GameFailedException($"With {board.m_moveNum} moves left, tool {slot} could not be used.");
    }
}
