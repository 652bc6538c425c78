namespace Larkspur.Workshop;

/// <summary>
/// Proves that the monkey has not led into a dead end: a calm player gets from wherever it stopped to the home screen's Play button.
/// A level is played to its end, since the cog would be a way out of a board that has hung.
/// </summary>
internal sealed class WayOut(HeadlessGame game, Hand hand, Random random)
{
    /// <summary>The seconds that it may take, not counting a level that is getting on.</summary>
    private const float Allowance = 3 * HeadlessGame.Patience;

    /// <summary>Longer than any popup of the home screen waits before it opens.</summary>
    private const int LooksAtRest = 6;

    private const float Glance = 0.5f;

    private static readonly string[] Exits = ["close", "yes", "ok", "claim", "skip", "exit", "Btn_Buy"];

    private readonly Dictionary<string, int> tries = [];

    /// <exception cref="GameFailedException">There is no way, or the game threw.</exception>
    public void Take()
    {
        var (deadline, moves) = (game.App.Time + Allowance, Hand.Board?.m_moveNum);
        for (var looks = 0; looks < LooksAtRest; game.Wait(Glance))
        {
            if (moves != Hand.Board?.m_moveNum)
                (deadline, moves) = (game.App.Time + Allowance, Hand.Board?.m_moveNum);
            if (game.App.Time > deadline)
                throw new GameFailedException($"No way leads on from {InputRouter.HitTest(Vector2.Zero)?.Path}.") { IsStall = true };

            looks = MainPanel.mainPanel is { } home && HeadlessGame.ReachablePoint(home.btn_Play.Node) != null ? looks + 1 : 0;
            if (looks == 0 && !hand.PlayBoard())
                TryControl();
        }
    }

    private void TryControl()
    {
        if (hand.Pick(Reluctance) is not var (control, point))
            return;
        tries[control.Path] = tries.GetValueOrDefault(control.Path) + 1;
        hand.Tap(point);
    }

    private double? Reluctance(Node control)
    {
        var level = Hand.Board;
        if (level != null && (control.Name == "cog" || control.IsWithin(level.m_toolBg) && !IsLessonTool(level, control)
            || control.IsWithin(level.m_toolPanel.Node)))
        {
            return null;
        }
        var isExit = Exits.Contains(control.Name) || control == MainPanel.mainPanel?.btn_Exit;
        return (isExit ? 0.2 : 1) * (1 + tries.GetValueOrDefault(control.Path)) + 0.1 * random.NextDouble();
    }

    /// <summary>A tool that was put back in the middle of its lesson is the only way on.</summary>
    private static bool IsLessonTool(GameControl level, Node control) =>
        Array.FindIndex(level.toolBtns, tool => control.IsWithin(tool)) is >= 0 and var slot && level.GuideSwitch && level.gameGuide.LendsTool(slot);
}
