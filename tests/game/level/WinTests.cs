/*
 * Plays levels in a headless TestGame up to the win screen and checks what a win pays, saves and
 * allows. Most tests configure a level, enter it, make the match that meets the goal, then move on
 * by waiting, tapping or pressing skipPanel until WinLayer shows. Results are mostly read from
 * OnDisk, so a win that reached memory alone would fail. The level must be set up before Enter,
 * and the using scope ends the game, which the closing test relies on to restart from the same
 * folder.
 */
namespace Larkspur.Tests;

public sealed class WinTests
{
    /// <summary>
    /// Gold expected in a fresh wallet; wins are checked as an amount on top of it.
    /// </summary>
    private const int StartCoins = 500;
    /// <summary>
    /// Coins of a win with no moves left over: the last-move test expects exactly 500 + 400 = 900
    /// gold.
    /// </summary>
    private const int BaseCoins = 400;

    [Fact]
    public void Moves_that_are_left_become_specials_that_pay_and_the_win_is_saved_before_its_screen()
    {
        using var game = new TestGame().NextLevelIs(10, moves: 4, goal: 3).Enter().MakeTheMatch();
        game.WaitUntil(() => game.Board.gameFinish.isWin, "the win");
        Assert.Equal(0, game.Board.m_targetCounts2[0]);

        game.Until("WinLayer");
        Assert.Empty(game.Specials);
        // Four moves less the match leave three, and at 2 coins each the least is 400 + 6 = 406.
        // The upper bound leaves room for what the specials add in their cascades.
        Assert.InRange(game.Board.m_coinNum, BaseCoins + 2 * 3, BaseCoins + 60);
        var saved = game.OnDisk.walletData;
        Assert.Equal((11, StartCoins + game.Board.m_coinNum, 5), (saved.gameLevel, saved.gold, saved.energy));

        game.Tap(Vector2.Zero).Wait(3);
        Assert.True(game.Shows("WinLayer/girl") && !game.Shows("GoldBar"), "A tap in the first second must do nothing.");
        game.Tap(Vector2.Zero).Wait(1.9f);
        Assert.Equal(Saved.Wallet.gold.ToString(), game.TextOf("GoldBar"));
        game.UntilScene(SceneNames.Home);
        Assert.Contains("level_1_1000 success=11", game.Events());
    }

    [Fact]
    public void Once_the_goals_are_met_the_level_offers_no_way_out_and_the_win_is_booked()
    {
        using var game = new TestGame().NextLevelIs(TestGame.LateLevel, goal: 3).Enter();
        // Opened after the deciding match and kept as an object, so that its handler can still be
        // called below once the layer has gone.
        var quit = game.MakeTheMatch().Open(QuitLayer.Template).Get<QuitLayer>();
        Assert.False(game.Wait(1).Shows("QuitLayer"));

        game.Tap("Setting/cog").Wait(0.5f);
        Assert.False(game.Shows("Setting/quit") || game.Shows("Setting/edit"));
        // Calls the handlers directly, past the hidden buttons: a quit or an editor request must
        // not raise a MessageBox either.
        quit.OnQuitClick();
        EditorDoor.AskFirst(() => Scenes.Load(SceneNames.Editor));
        Assert.False(game.Step().Shows("MessageBox"));

        game.Press("skipPanel").Until("WinLayer");
        Assert.Equal((TestGame.LateLevel + 1, 5), (game.OnDisk.walletData.gameLevel, game.OnDisk.walletData.energy));
    }

    /// <summary>
    /// The two waits place the shutdown at different points between the decision and WinLayer; the
    /// text just labels a failure.
    /// </summary>
    [Theory]
    [InlineData("during the winning cascade", 0f)]
    [InlineData("during the bonus phase", 3f)]
    public void A_game_closed_after_the_goals_are_met_keeps_the_win(string when, float wait)
    {
        using var data = new TempFolder();
        var shown = 0;
        // The inner block disposes the first game before the second one opens the same folder. The
        // coin count is declared outside so that it survives the block.
        using (var game = new TestGame(new RunOptions { Data = data.Path }))
        {
            game.NextLevelIs(TestGame.LateLevel, moves: 10, goal: 3).Enter().MakeTheMatch();
            game.WaitUntil(() => game.Board.gameFinish.IsDecided, "the goals").Wait(wait);
            Assert.False(game.Shows("WinLayer"), when);
            shown = game.Board.m_coinNum;
        }

        using var again = new TestGame(new RunOptions { Data = data.Path });
        var wallet = SaveManager.Instance.GetWalletData();
        Assert.Equal(TestGame.LateLevel + 1, wallet.gameLevel);
        // The player must get at least what the board showed, and never less than the base. With 0
        // shown, gold must lie between 900 and 1100.
        Assert.InRange(wallet.gold, StartCoins + Math.Max(shown, BaseCoins), StartCoins + BaseCoins + 200);
        Assert.Equal(5, wallet.energy);
    }

    [Fact]
    public void The_last_move_can_win()
    {
        using var game = new TestGame().NextLevelIs(10, moves: 1, goal: 3, drawing: "########2#/##1###2232/112#######").Enter();
        Assert.Equal(LanguageMgr.Text("tap_to_continue"), game.MakeTheMatch().Until("skipPanel").Wait(1).TextOf("text"));
        game.Press("skipPanel").Until("WinLayer");
        Assert.False(game.Shows("FuhuoLayer"));
        // No move is left to turn into a special, so the payout is the bare base, and running out
        // of moves must not bring up FuhuoLayer.
        Assert.Equal(StartCoins + BaseCoins, game.OnDisk.walletData.gold);
    }

    [Fact]
    public void A_flyer_that_is_still_in_the_air_after_the_last_move_can_win()
    {
        using var game = new TestGame().NextLevelIs(10, moves: 1, goal: 1, drawing: "^23..../4....../......./......1").Enter();
        game.DoubleTap(new Cell(0, 3)).WaitUntil(() => game.Board.m_flyCount > 0, "the flyer");
        // The dangerous moment: no moves remain and the goal is still open, yet the flyer can meet
        // it. Settling the board must then give a win.
        Assert.Equal((0, false), (game.Board.m_moveNum, game.Board.gameFinish.CheckWin()));
        game.Settle();
        Assert.True(game.Board.gameFinish.isWin);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.1f)]
    public void A_skip_pays_for_the_moves_and_specials_that_it_cuts_short(float watched)
    {
        using var game = new TestGame().NextLevelIs(7, moves: 11, goal: 3, drawing: TestGame.OneMatch);
        // An empty tutorial replaces level 7's own, so no guide steps get between the test and the
        // match.
        game.App.Store.SupplyText(Tutorials.PathOf(7), "{}");
        game.Enter().MakeTheMatch().Until("skipPanel");
        // Specials standing when the bonus starts are counted here, because the skip pays for them
        // as well as for the moves.
        var built = game.Specials.Count;
        game.Wait(watched).Tap("skipPanel").Tap("skipPanel").Until("WinLayer").Wait(2);

        // Eleven moves less the match leave ten, and each move or special pays 2. With 3 specials
        // built that is 500 + 400 + 26 = 926, whether the skip comes early or late and although
        // the panel is tapped twice.
        Assert.Equal(StartCoins + BaseCoins + 2 * (10 + built), game.OnDisk.walletData.gold);
        Assert.Equal(8, game.OnDisk.walletData.gameLevel);
        Assert.False(game.Shows("WinLayer/video"));
    }

    /// <summary>
    /// Fewer failed tries earn more pass experience: none gives 3, one gives 2, and five still
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(5, 1)]
    public void A_win_counts_toward_the_streak_the_pass_and_the_reserve(int failedTries, int experience)
    {
        using var game = new TestGame().NextLevelIs(TestGame.LateLevel, goal: 3);
        (Global.OpenPassSwitch, Saved.Single.passPlayCount) = (true, failedTries);
        (Saved.Single.winStreakOpen, Saved.Single.winCount) = (true, 0);
        game.Enter().MakeTheMatch().Press("skipPanel").Until("ReserveTarget").Until("WinLayer");
        Assert.Equal((1, experience), (game.OnDisk.singleData.winCount, game.OnDisk.singleData.passExp));
    }

    [Fact]
    public void The_video_gives_diamonds_doubles_the_event_coins_and_leaves()
    {
        using var game = new TestGame().NextLevelIs(10, goal: 3).Enter().MakeTheMatch();
        Global.OpenGhostActive = Global.OpenMiniActive = true;
        // Sets the event coins collected on the board by hand, before the win is paid out, so the
        // 4 below is known.
        game.Until("skipPanel").Board.m_ghostNum = 4;
        game.Press("skipPanel").Until("WinLayer").Step();
        Assert.Equal((4, 1), (game.OnDisk.walletData.ghostGold, game.OnDisk.walletData.minigardenMilk));

        game.Watch("WinLayer/video").Wait(1.2f);
        // The video doubles the 4 event coins to 8 and brings the diamonds to 15; the bars and the
        // save must agree.
        Assert.Equal(("8", "15"), (game.TextOf("ghostgarden/Text"), game.TextOf("DiamondBar")));
        Assert.Equal((8, 15), (game.OnDisk.walletData.ghostGold, game.OnDisk.walletData.diamond));
        game.UntilScene(SceneNames.Home);
    }
}
