namespace Larkspur.Workshop;

/// <summary>What the monkey can reach and do. It remembers its last gestures, for the report of a fault.</summary>
internal sealed class Hand(HeadlessGame game, Random random)
{
    private const int TrailLength = 14;

    private readonly Queue<string> trail = new();
    private double lastAble;

    public int Gestures { get; private set; }

    public IEnumerable<string> Trail => trail;

    /// <summary>The control that the pointer is being released on in this frame.</summary>
    public Node? Clicking { get; private set; }

    /// <summary>The board of the running level, if there is one.</summary>
    public static GameControl? Board => GameControl.gameControl is { IsSetUp: true, IsGone: false } board ? board : null;

    /// <summary>A control within reach and a point on it. The lower its reluctance, the likelier it is; null rules a control out.</summary>
    /// <exception cref="GameFailedException">There has been nothing to do for too long.</exception>
    public (Node Control, Vector2 Point)? Pick(Func<Node, double?> reluctance)
    {
        var controls =
            from node in Scenes.AllNodes()
            where node.IsShown && node.GetOrNull<Board>() == null && node.Components.Any(IsLiveControl)
            let rank = reluctance(node)
            where rank != null
            orderby rank
            select node;
        foreach (var control in controls)
        {
            if (HeadlessGame.ReachablePoint(control) is not { } point)
                continue;
            lastAble = game.App.Time;
            return (control, point);
        }
        if (game.App.Time > lastAble + HeadlessGame.Patience)
            throw new GameFailedException($"There is nothing to do; on top is {NameAt(Vector2.Zero)}.") { IsStall = true };
        return null;

        static bool IsLiveControl(Component part) =>
            part is { IsRunning: true } and (IClickHandler or IPressHandler) and not Button { Interactable: false };
    }

    public Vector2 Anywhere() => (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.CanvasSize;

    /// <param name="point">Where.</param>
    /// <param name="heldFrames">How long the pointer stays down.</param>
    /// <param name="times">How many taps reach the game in the one frame, as they do after a long one.</param>
    public void Tap(Vector2 point, int heldFrames = 0, int times = 1)
    {
        Note($"tap {NameAt(point)}{(heldFrames > 0 ? $" for {heldFrames} frames" : "")}{(times > 1 ? $" x{times}" : "")}");
        for (var i = 0; i < times; i++)
        {
            game.App.Input.Press(point);
            game.Step(heldFrames);
            game.App.Input.Release(point);
        }
        Clicking = InputRouter.Nearest<IClickHandler>(InputRouter.HitTest(point));
        game.Step();
        Clicking = null;
    }

    /// <summary>Taps each point in turn within one frame, as the window hands over the clicks that came during a long one.</summary>
    public void Burst(IReadOnlyList<Vector2> points)
    {
        Note($"taps in one frame: {string.Join(", ", points.Select(NameAt))}");
        foreach (var point in points)
        {
            game.App.Input.Press(point);
            game.App.Input.Release(point);
        }
        var controls = points.Select(point => InputRouter.Nearest<IClickHandler>(InputRouter.HitTest(point))).Distinct().ToList();
        Clicking = controls is [var only] ? only : null;
        game.Step();
        Clicking = null;
    }

    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Note($"drag {NameAt(from)} by {Vector2.Round(to - from)} in {frames} frames");
        game.Drag(from, to, frames);
    }

    /// <summary>Uses the selected tool somewhere, or makes the bot's move. False if the board is busy or out of reach.</summary>
    public bool PlayBoard()
    {
        if (Board is not { } board || !game.BoardTakesInput)
            return false;
        if (board.m_toolIndex != ToolSlot.None)
        {
            var cells = Array.FindAll(board.CellsByLine, cell => InputRouter.HitTest(game.PointOf(cell))?.GetOrNull<Board>() != null);
            if (cells.Length == 0)
                return false;
            Tap(game.PointOf(random.OneOf(cells)));
        }
        else if (new Bot(game, random.Next()).Choose() is not { } move)
        {
            return false;
        }
        else if (move.IsTap)
        {
            Tap(game.PointOf(move.From));
            Tap(game.PointOf(move.From));
        }
        else
        {
            Drag(game.PointOf(move.From), game.PointOf(move.To), frames: 1);
        }
        lastAble = game.App.Time;
        return true;
    }

    public void Note(string gesture)
    {
        Gestures++;
        trail.Enqueue($"  {game.App.Time,8:F2} {gesture}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private static string NameAt(Vector2 point) => InputRouter.HitTest(point) switch
    {
        null => "nothing",
        var hit when hit.GetOrNull<Board>() is { } cell => $"cell ({cell.row}, {cell.col})",
        var hit => hit.Path,
    };
}
