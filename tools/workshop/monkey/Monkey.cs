namespace Larkspur.Workshop;

/// <summary>Does whatever a hand can do, without waiting for anything to finish. It is drawn to the controls that it has tried least.</summary>
internal sealed class Monkey(HeadlessGame game, Hand hand, Random random)
{
    private const string Keys = "0123456789112\b\b\t\n-x";

    private static readonly double[] ClockJumpsInHours = [0.4, 3, 24, 40 * 24, 400 * 24];

    private readonly Dictionary<string, int> tries = [];

    /// <summary>The longest pause after a gesture, in frames.</summary>
    private int patience;

    /// <summary>In a level, the share of gestures that are real moves.</summary>
    private double zeal;

    /// <summary>At home, the share of gestures that go to the room.</summary>
    private double thrift;

    /// <summary>One bout, in one temper.</summary>
    public void Rampage(float seconds)
    {
        (patience, zeal, thrift) = (random.OneOf(3, 12, 40, 90), random.OneOf(0.1, 0.6, 0.95), random.OneOf(0, 0.3, 0.8));
        for (var end = game.App.Time + seconds; game.App.Time < end && !game.App.QuitRequested;)
        {
            if (Hand.Board is not { } board || random.NextDouble() >= zeal || !Play(board))
                Gesture();
            game.Step(random.Next(patience));
        }
    }

    /// <returns>False if there is something else than the board to attend to.</returns>
    private bool Play(GameControl board)
    {
        // A hasty tap does most harm while the last move plays out, so the hand does not always wait for it.
        if (board is { IsBusy: true, m_moveNum: <= 0 } && random.OneIn(3))
            return false;

        // Both endings come sooner and more evenly than the level's own number of moves would bring them.
        if (game.BoardTakesInput && !board.GuideSwitch && board.m_moveNum > 0 && random.OneIn(15))
        {
            board.m_moveNum = random.OneOf(1, 2, 6, 40);
            board.SetMove();
        }
        return hand.PlayBoard() || board is { IsBusy: true, gameFinish.isWin: false };
    }

    private void Gesture()
    {
        switch (random.Next(1000))
        {
            case < 700:
                TapControl();
                break;
            case < 830:
                TapOnceOrMore(hand.Anywhere());
                break;
            case < 940:
                var from = hand.Anywhere();
                hand.Drag(from, Vector2.Lerp(from, hand.Anywhere(), random.NextSingle()), random.OneOf(1, 4, 30));
                break;
            case < 960:
                hand.Note("wheel");
                game.App.Input.MoveTo(hand.Anywhere());
                game.App.Input.Wheel(random.Next(-3, 4));
                break;
            case < 985:
                hand.Note("back");
                game.Back();
                break;
            case < 992:
                game.Wait(random.Next(1, 8));
                break;
            case < 998:
                hand.Note("long frames");
                game.Step(random.Next(1, 6), frameTime: 0.5f);
                break;
            default:
                JumpClock();
                break;
        }
    }

    private void TapControl()
    {
        var decorates = random.NextDouble() < thrift;
        if (hand.Pick(node => Reluctance(node, decorates)) is not var (control, point))
            return;
        if (random.OneIn(12))
        {
            Burst(decorates, point);
            return;
        }
        tries[control.Path] = tries.GetValueOrDefault(control.Path) + 1;
        TapOnceOrMore(point);
        if (control.GetOrNull<TextInput>() == null)
            return;
        var keys = "\b" + new string(random.GetItems<char>(Keys, random.Next(4)));
        hand.Note($"type {Json.Write(keys)}");
        foreach (var key in keys)
            game.App.Input.Type(key);
    }

    /// <summary>Taps two or three controls, or one of them again, all in one frame.</summary>
    private void Burst(bool decorates, Vector2 first)
    {
        List<Vector2> points = [first];
        for (var more = random.Next(1, 3); more > 0; more--)
            points.Add(random.OneIn(3) ? first : hand.Pick(node => Reluctance(node, decorates))?.Point ?? first);
        hand.Burst(points);
    }

    /// <summary>A room has more furniture than the screen has buttons, and the ways out of a level would end most levels early.</summary>
    private double Reluctance(Node control, bool decorates)
    {
        var bias = control.Name switch
        {
            // The level's ways out are tried most where they could cost a win or a second life.
            "cog" or "quit" or "edit" when Hand.Board is { } board && (board.IsBusy || board.gameFinish.isWin || board.gameFinish.isShow) => 0.2,
            _ when control.GetOrNull<StepObj>() != null => 10,
            _ when control.GetOrNull<OpenBuyButton>() is { isUseMask: false } && decorates => 0.01,
            "Btn_Buy" or "ok" when decorates => 0.01,
            "edit" or "quit" => 4,
            _ when control == MainPanel.mainPanel?.btn_Play.Node || control.Name == "play" => 0.3,
            _ => 1,
        };
        return -Math.Log(1 - random.NextDouble()) * bias * (1 + tries.GetValueOrDefault(control.Path));
    }

    private void TapOnceOrMore(Vector2 point)
    {
        switch (random.Next(20))
        {
            case 0:
                hand.Tap(point, times: random.Next(2, 4));
                break;
            case 1:
                hand.Tap(point, heldFrames: random.OneOf(5, 30, 100));
                break;
            case < 6:
                hand.Tap(point);
                game.Step(random.OneOf(0, 1, 2, 6, 12));
                hand.Tap(point);
                break;
            default:
                hand.Tap(point);
                break;
        }
    }

    private void JumpClock()
    {
        game.Clock.Now += TimeSpan.FromHours(random.OneOf(ClockJumpsInHours) * random.OneOf(1, -1));
        hand.Note($"the clock jumps to {game.Clock.Now:s}");
    }
}
