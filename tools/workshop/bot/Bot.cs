namespace Larkspur.Workshop;

/// <summary>Plays the running level through pointer events, without boosters or tools, and does as the tutorial shows.</summary>
/// <param name="game">A game in the level's scene.</param>
/// <param name="seed">Breaks the ties between moves. The bot never draws from the game's own random numbers.</param>
public sealed class Bot(HeadlessGame game, int seed = 1)
{
    private const float TieBreak = 0.05f;

    private readonly Random random = new(seed);
    private readonly GameControl board = game.Board;
    private readonly List<int[]> progress = [];

    /// <summary>The share of moves, from 0 to 1, that it picks blindly, as a careless player would.</summary>
    public float Carelessness { get; init; }

    /// <summary>Called before each move, with the board at rest. If it sets the board going, it is called again at the next rest.</summary>
    public Action? BeforeMove { get; init; }

    /// <summary>Whether the level is won or out of moves.</summary>
    public bool IsDecided => board.gameFinish.isWin || board.gameFinish.isShow;

    /// <summary>How the level stands now.</summary>
    public PlayResult Result => new(board.gameFinish.isWin, progress.Count, GoalsLeft, [.. progress.Skip(1), GoalsLeft]);

    private int[] GoalsLeft => board.m_targetCounts[..board.m_targetNum];

    /// <summary>Plays until the level is won or out of moves, and stops before the dialogs that follow.</summary>
    /// <exception cref="GameFailedException">The game threw or stalled.</exception>
    public PlayResult Play()
    {
        while (MakeMove())
        {
        }
        return Result;
    }

    /// <summary>Plays, and then goes on to the win screen or, turning every offer down, to the lose dialog.</summary>
    /// <exception cref="GameFailedException">The game threw or stalled.</exception>
    public PlayResult PlayToEnd()
    {
        var result = Play();
        LevelEnding.Pass(game, result.Won);
        return result;
    }

    /// <summary>Waits for its turn and makes one move.</summary>
    /// <returns>False if the level was decided first.</returns>
    public bool MakeMove()
    {
        while (BeforeMove != null && game.Settle().BoardTakesInput)
        {
            BeforeMove();
            if (game.BoardTakesInput)
                break;
        }

        bool moved = false;
        game.WaitUntil(() => IsDecided || (moved = game.BoardTakesInput && !FollowTutorial() && TryMove()), "a chance to move");
        return moved;
    }

    /// <summary>Answers a tutorial step that asks for something other than a move.</summary>
    /// <returns>False if no such step is showing.</returns>
    public bool FollowTutorial()
    {
        var overlays = board.LevelScreen.Children.Select(node => node.GetOrNull<Guide>());
        if (overlays.LastOrDefault(overlay => overlay?.IsRunning == true) is not { } guide)
            return false;
        if (guide._tapObject.Active)
            game.Tap(guide._panel.Node);
        else if (board.GuideSwitch && board.m_toolIndex != ToolSlot.None)
            game.Tap(board.CellsByLine.FirstOrDefault(cell => board.Guide_Arr[cell.R, cell.C] != 0));
        else if (guide.Node.GetAll<Button>().Find(button => button.Node != guide._panel.Node) is { } toolButton)
            game.Tap(toolButton.Node);
        else
            return false;
        return true;
    }

    private bool TryMove()
    {
        if (Choose() is not { } move)
            return false;

        var (goals, moves) = (GoalsLeft, board.m_moveNum);
        if (move.IsTap)
            game.DoubleTap(move.From);
        else
            game.Swipe(move.From, move.To);
        if (!game.TryWaitUntil(() => board.m_moveNum < moves, seconds: 1))
            throw new GameFailedException($"The board did not take the move from {move.From} to {move.To}.");
        progress.Add(goals);
        return true;
    }

    /// <summary>The best move that a finger can reach: a banner or the tutorial's dimmer may lie over some.</summary>
    public Move? Choose()
    {
        var judge = random.NextSingle() < Carelessness ? null : new MoveJudge(board);
        return Move.AllOn(board)
            .OrderByDescending(move => (judge?.Worth(move) ?? 0) + TieBreak * random.NextSingle())
            .SelectMany(move => new Move?[] { move, new Move(move.To, move.From) })
            .FirstOrDefault(move => CanPickUp(move!.Value.From));
    }

    private bool CanPickUp(Cell cell) =>
        board.Box_Arr[cell.R, cell.C] != null && InputRouter.HitTest(game.PointOf(cell))?.GetOrNull<Board>() != null;
}
