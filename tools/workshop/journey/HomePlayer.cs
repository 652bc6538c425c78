namespace Larkspur.Workshop;

/// <summary>
/// A thrifty player who looks at the screen once a second and taps one thing: reads every dialog, turns every offer down, buys
/// whatever the coins allow, and otherwise plays the next level. The board is left to the <see cref="Bot"/>.
/// </summary>
public sealed class HomePlayer(HeadlessGame game, Action won)
{
    private const int MostAttempts = 40;

    /// <summary>The buttons that lead on from a popup, the best first.</summary>
    private static readonly string[] Answers =
        ["StartLayer/bg/play", "LoseLayer/bg/play", "Btn_Buy", "claim", "UpdateReward/Button", "close"];

    private readonly HashSet<DialogMgr> dialogs = [];
    private readonly Random taste = new(game.Options.Seed);
    private GameControl? played;
    private int lossesInARow;

    /// <summary>When the player last got somewhere. Taps alone do not count, or a popup that came back for ever would pass.</summary>
    private double lastProgress;

    public int Attempts { get; private set; }

    public int Dialogs => dialogs.Count;

    /// <summary>Only finishes what is under way: buys, claims and plays nothing, and answers a popup only with "close".</summary>
    public bool IsWinding { get; set; }

    /// <summary>Asked right after each look and what it led to; when it says so, the player stops where it is.</summary>
    public Func<bool>? Interrupt { get; set; }

    /// <summary>Ends on the home screen, with nothing left to buy or to answer.</summary>
    /// <returns>False if <see cref="Interrupt"/> stopped it first.</returns>
    /// <exception cref="GameFailedException">The game threw or stalled, or a level could not be won.</exception>
    public bool PlayTo(int level)
    {
        lastProgress = game.App.Time;
        for (var idleLooks = 0; idleLooks < 3;)
        {
            if (game.Wait(1).App.Time > lastProgress + HeadlessGame.Patience)
                throw new GameFailedException($"Nothing leads on from {InputRouter.HitTest(Vector2.Zero)?.Path}.") { IsStall = true };
            idleLooks = Act(level) ? 0 : idleLooks + 1;
            if (Interrupt?.Invoke() == true)
                return false;
        }
        return true;
    }

    private static Node? Reachable(Node? node) => node is { IsShown: true } && HeadlessGame.ReachablePoint(node) != null ? node : null;

    /// <returns>False when there is nothing more to do.</returns>
    private bool Act(int level)
    {
        if (PlayBoard() || (!IsWinding && FollowHint()) || ChooseVariant() || Answer() || (!IsWinding && Shop()))
            return true;
        if (IsWinding && Scenes.Canvas.GetAll<Guide>().Any(hint => hint.Node.IsShown))
            return false;
        if (Reachable(MainPanel.mainPanel?.btn_Play.Node) is not { } play)
            return TapOn() || !IsWinding;
        if (Saved.Wallet.gameLevel >= level || IsWinding)
            return false;
        if (SaveManager.Instance.IsNoEnoughLife())
            game.Clock.Now += TimeSpan.FromSeconds(LifeMgr.COUNT_TIME);
        else
            game.Tap(play);
        return true;
    }

    private bool PlayBoard()
    {
        if (GameControl.gameControl is not { IsSetUp: true, IsGone: false } board || board == played)
            return false;
        played = board;
        var result = new Bot(game, game.Options.Seed + Attempts++).PlayToEnd();
        lossesInARow = result.Won ? 0 : lossesInARow + 1;
        if (lossesInARow == MostAttempts)
            throw new GameFailedException($"The level was lost {MostAttempts} times.");
        if (result.Won)
            won();
        return NoteProgress();
    }

    /// <summary>A hint holds the button that it points at.</summary>
    private bool FollowHint() => Tap(Scenes.Canvas.GetAll<Guide>()
        .SelectMany(hint => hint.Node.GetAll<Button>().Where(button => button.ShowsFeedback))
        .Select(button => Reachable(button.Node))
        .FirstOrDefault(node => node != null));

    private bool ChooseVariant()
    {
        if (Reachable(game.FindOrNull("SelectPanel/selectRoot/ok")) is not { } ok)
            return false;
        var free = Array.FindAll(ok.GetInParents<SelectPanel>()!.selects, slot => !slot.isVideo);
        game.Tap(free[taste.Next(free.Length)].Node).Tap(ok);
        return NoteProgress();
    }

    private bool Answer()
    {
        // With no life left, trying again only leads to the lives popup: the wait for one is spent on the home screen.
        IEnumerable<string> answers = IsWinding ? ["close"] : Answers;
        answers = SaveManager.Instance.IsNoEnoughLife() ? answers.Where(path => !path.EndsWith("/play")) : answers;
        var shown = Scenes.AllNodes().FindAll(node => node.IsShown && node.GetOrNull<Button>() != null);
        var buttons = answers.SelectMany(path => shown.Where(node => node.Path.EndsWith($"/{path}")));
        return Tap(buttons.FirstOrDefault(button => Reachable(button) != null));
    }

    private bool Shop() => Tap(MainPanel.mainPanel?.stepMgr?.openBuys
        .Where(button => button.step!.cost <= Saved.Wallet.gold && Reachable(button.Node) != null)
        .MinBy(button => button.step!.cost)?.Node);

    /// <summary>Goes on from the title, a dialog, or a screen that asks for a tap anywhere. A winding player leaves a price alone.</summary>
    /// <returns>Whether it tapped.</returns>
    private bool TapOn()
    {
        if (Scenes.Current == SceneNames.Title)
            return Tap(Reachable(game.FindOrNull("play")));
        if (InputRouter.HitTest(Vector2.Zero) is not { } top || top.GetInParents<StepMgr>() != null
            || (IsWinding && top.GetInParents<BuyPanel>() != null))
        {
            return false;
        }
        if (top.GetInParents<DialogMgr>() is { } dialog && dialogs.Add(dialog))
            NoteProgress();
        game.Tap(Vector2.Zero);
        return true;
    }

    private bool Tap(Node? button)
    {
        if (button != null)
            game.Tap(button);
        return button != null;
    }

    private bool NoteProgress()
    {
        lastProgress = game.App.Time;
        return true;
    }
}
