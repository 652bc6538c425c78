/*
 * Pictures what surrounds a level: the dialogs before and after it, the tools, the win and the
 * rewards. Begin starts a small sketched board on which one swipe makes a match of five, and
 * Dialog opens a popup over that board. Win uses the same swipe to meet a low goal and returns at
 * once, so callers can wait for the stage they want. Switches and saved values are set before the
 * step that reads them, which makes the order inside the helpers matter.
 */
namespace Larkspur.Workshop;

/// <summary>The dialogs round a level, the tools, the win and the rewards.</summary>
internal sealed class LevelShots : IGallerySection
{
    /// <summary>A level that has every booster and tool, and no tutorial.</summary>
    private const int LateLevel = 40;

    /// <summary>
    /// The win pictures share one path and stop at different points: LevelComplete comes first,
    /// then skipPanel with the bonus phase, and a tap on that panel leads on to WinLayer.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("level/start-early", game => Dialog(game, StartLayer.Template, level: 2)),
        new("level/start-unlock", game => Dialog(game, StartLayer.Template, level: 7)),
        new("level/start", ChosenBoosters),
        new("level/purchase", game => Dialog(game, PropLayer.Template)),
        new("level/lives", game => Dialog(game, LifeLayer.Template)),
        new("level/lives-full", game => Dialog(game, Notices.LifeFull)),
        new("level/more-coins", game => Dialog(game, MoreGold.Template)),
        new("level/coming-soon", game => Dialog(game, Notices.ComingSoon)),
        new("level/streak", game => Dialog(WithStreak(game), LianSheng.Template)),
        new("level/streak-start", game => Begin(WithStreak(game)).Until("LianshengTip").Wait(0.8f)),
        new("level/revive", game => Dialog(game, FuhuoLayer.Template)),
        new("level/revive-warning", LateRevive),
        new("level/revive-video-moves", game => Revived(game, "video")),
        new("level/revive-paid-moves", game => Revived(game, "play")),
        new("level/quit", game => Dialog(game, QuitLayer.Template)),
        new("level/quit-warning", QuitAtHalloween),
        new("level/lose", game => Dialog(game, LoseLayer.Template, level: 20)),
        new("level/lose-christmas", LoseAtChristmas),
        new("level/lose-stuck", LoseStuck),
        new("level/tool-bar", EmptyTool),
        new("level/tool-panel", game => Begin(game).Settle().Tap("tool1").Wait(0.5f)),
        new("level/tool-hammer", game => UseTool(game, ToolSlot.Hammer, 0.66f)),
        new("level/tool-cross", game => UseTool(game, ToolSlot.Cross, 0.4f)),
        new("level/tool-windmill", game => UseTool(game, ToolSlot.Windmill, 0.6f)),
        new("level/complete", game => Win(game, 5).Until("LevelComplete").Wait(0.8f)),
        new("level/bonus-phase", game => Win(game, 5).Until("skipPanel").Wait(2)),
        new("level/bonus-phase-strip", game => FrameStrip.Show(Win(game, 5).Until("skipPanel"), 0.07f)) { Options = FrameStrip.Options },
        new("level/win-early", game => Win(game, 5).TapWhenReady("skipPanel").Until("WinLayer").Wait(2.5f)),
        new("level/win", WinInEvents),
        new("level/win-leaving", game => Win(game, 5).TapWhenReady("skipPanel").Until("WinLayer").Wait(1.5f).Tap("WinLayer").Wait(1.1f)),
        new("reward/three", game => Rewards(game, 3)),
        new("reward/nine", game => Rewards(game, 9)),
        new("reward/gift-box", GiftBox),
        new("reward/daily", Daily) { Options = options => options with { NetDay = 100 } },
        new("reward/update-gift", game => Dialog(game, UpdateReward.Template)),
    ];

    /// <summary>
    /// The 1 at (3, 1) stands over the 2 in the row 11211. Swiping it down gives 11111, five of the
    /// goal piece at once, which Win and EmptyTool depend on.
    /// </summary>
    private static HeadlessGame Begin(HeadlessGame game, int level = LateLevel, int goal = 30) => game.StartLevel(
        level, BoardSketch.Draw("........./........./........./........./........./...1...../.11211...").WithGoal(1, goal).WithMoves(11));

    private static HeadlessGame Dialog(HeadlessGame game, string template, int level = LateLevel)
    {
        // The board is always started as LateLevel. Only then is curLevel changed, so the dialog
        // sees the level asked for while the board under it stays the same.
        Begin(game).Settle();
        Global.curLevel = level;
        Saved.Wallet.removeAds = true;
        game.Open(template);
        return game.Wait(1.3f);
    }

    /// <summary>A board on which every piece is caged and none can be matched.</summary>
    private static void LoseStuck(HeadlessGame game)
    {
        Saved.Wallet.removeAds = true;
        // Neighbours differ along rows and columns, and the cages hold the pieces in place. No
        // swipe is made: the game finds the board stuck and reaches LoseLayer by itself.
        var map = BoardSketch.Draw("3+cage 4+cage 3+cage 4+cage / 4+cage 3+cage 4+cage 3+cage / 5+cage 6+cage 5+cage 6+cage");
        game.StartLevel(LateLevel, map.WithGoal(3, 4)).Until("LoseLayer").Wait(1.3f);
    }

    /// <summary>
    /// Must run before the level or dialog that shows the streak; it changes the save and hands the
    /// game back for chaining.
    /// </summary>
    private static HeadlessGame WithStreak(HeadlessGame game)
    {
        (Saved.Single.winStreakOpen, Saved.Single.winCount) = (true, 2);
        return game;
    }

    private static HeadlessGame Win(HeadlessGame game, int level)
    {
        // The goal is three pieces and the swipe clears five, so a single move wins. The other ten
        // of the 11 moves are left over for the bonus phase. The level number is changed after the
        // start, as in Dialog.
        Begin(game, goal: 3).Settle();
        Global.curLevel = level;
        return game.Swipe(3, 1, Direction.Down);
    }

    /// <summary>
    /// Taps the tool, gives its panel half a second, then taps the target cell. The last wait picks
    /// the moment of the effect, which differs from tool to tool.
    /// </summary>
    private static void UseTool(HeadlessGame game, int slot, float seconds) =>
        Begin(game).Settle().Tap($"tool{slot}").Wait(0.5f).Tap(new Cell(4, 3)).Wait(seconds);

    private static void ChosenBoosters(HeadlessGame game)
    {
        // Stock and event switch are set first, because Dialog starts the level and opens the
        // start layer in one go.
        Saved.Wallet.toolNums[2] = 0;
        Global.OpenGhostActive = true;
        Dialog(game, StartLayer.Template).Tap("booster0");
    }

    private static void EmptyTool(HeadlessGame game)
    {
        // The stock array holds the boosters chosen before a level first and the tools after them,
        // so a tool's index is PreLevelCount plus its slot.
        Saved.Wallet.toolNums[Booster.PreLevelCount + ToolSlot.Cross] = 0;
        // Here the number goes to Begin itself, so the level really starts as 30, unlike in
        // Dialog.
        Begin(game, level: 30).Settle().Swipe(3, 1, Direction.Down).Settle().Wait(2);
    }

    private static void LateRevive(HeadlessGame game)
    {
        Global.OpenPassSwitch = true;
        // The layer has to be open before SetFuhuoNum can be called on it, and the close button is
        // tapped after that to bring up the warning.
        Dialog(WithStreak(game), FuhuoLayer.Template).Find("FuhuoLayer").Get<FuhuoLayer>().SetFuhuoNum(4, 1);
        game.Tap("FuhuoLayer/bg/close").Wait(1);
    }

    /// <summary>The badge of extra moves as it pops up over the board, after the last move and a revive.</summary>
    private static void Revived(HeadlessGame game, string button)
    {
        // Gives the player diamonds to spend, for the run that taps the paid button.
        Saved.Wallet.diamond = 500;
        var map = BoardSketch.Draw("........./........./........./........./........./...1...../.11211...").WithGoal(1, 30);
        // One move clears five of the 30 pieces wanted, so the moves run out with the goal unmet
        // and FuhuoLayer opens. The button named by the caller then brings the extra moves.
        game.StartLevel(LateLevel, map.WithMoves(1)).Settle().Swipe(3, 1, Direction.Down).Until("FuhuoLayer").Wait(1.3f);
        game.Tap($"FuhuoLayer/bg/{button}").Until("Add5Step").Wait(0.4f);
    }

    private static void QuitAtHalloween(HeadlessGame game)
    {
        Global.OpenGhostActive = true;
        // The count belongs to the board, so it is set once Dialog has started one, and before
        // quit is tapped.
        Dialog(game, QuitLayer.Template).Board.m_ghostNum = 14;
        game.Tap("quit").Wait(1);
    }

    private static void LoseAtChristmas(HeadlessGame game)
    {
        Global.OpenChristmasActive = true;
        Dialog(game, LoseLayer.Template, level: 10);
    }

    private static void WinInEvents(HeadlessGame game)
    {
        Global.OpenChristmasActive = Global.OpenMiniActive = true;
        Saved.Wallet.removeAds = true;
        // Win returns straight after the swipe, so the count is in place before WinLayer comes up.
        // Ads are switched off above because this path does not go through Dialog.
        Win(game, 15).Board.m_christmasNum = 9;
        game.TapWhenReady("skipPanel").Until("WinLayer").Wait(2.5f);
    }

    private static void Rewards(HeadlessGame game, int count)
    {
        Begin(game).Settle();
        // The kinds end at 9 whatever the count: 3 gives 7, 8 and 9, and 9 gives 1 to 9. A count
        // above 10 would start below zero.
        var steps = Enumerable.Range(10 - count, count).Select(kind => new RewardStep { type = (RewardType)kind, num = 2 });
        RewardLayer.Show(Scenes.Canvas, steps);
        game.Wait(2);
    }

    private static void GiftBox(HeadlessGame game)
    {
        // The box is opened as a bare template and gets its content from Init, so the wait comes
        // after both.
        Begin(game).Settle().Open(GiftReward.Template).Get<GiftReward>().Init(GiftReward.RoomFinished);
        game.Wait(1.3f);
    }

    private static void Daily(HeadlessGame game)
    {
        (Saved.Single.dailyNum, Saved.Single.dailyTotal) = (2, 10);
        Dialog(game, DailyLayer.Template);
    }
}
