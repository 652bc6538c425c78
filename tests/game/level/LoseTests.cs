/*
 * Covers what happens when the moves run out or the player quits: revive offers, the pack, the
 * lose dialog, retries and the way home. Most tests start from a helper that plays a level's
 * single move and lets the board settle, then press through the dialogs in order. Closing the
 * revive dialog can lead to the pack and from there to the lose dialog. Lives, diamonds, boosters
 * and streak are compared along the way, mostly in memory and in places on disk, since the two can
 * differ.
 */
using static Larkspur.Game.SpecialType;

namespace Larkspur.Tests;

public sealed class LoseTests
{
    [Fact]
    public void Paid_revives_cost_more_and_bring_more_each_time()
    {
        using var game = OutOfMoves();
        Saved.Wallet.diamond = 1000;
        (int Price, SpecialType[] Gifts)[] revives =
        [
            (60, []), (90, [Col_Clear]), (120, [Col_Clear, Fly_Clear]), (160, [Color_Clear, Fly_Clear]),
            (200, [Col_Clear, Color_Clear, Fly_Clear]), (200, [Col_Clear, Color_Clear, Fly_Clear]),
        ];
        // The six prices add up to 830, so the 1000 diamonds last and the shop never comes
        // between. The last two rounds are equal because price and gifts stop rising at the fifth.
        foreach (var (price, gifts) in revives)
        {
            // Taken before paying, so that the gifts can be told from specials already on the
            // board.
            var (diamonds, before) = (Saved.Wallet.diamond, game.Specials);
            Assert.Equal(price.ToString(), game.Until("FuhuoLayer").Wait(1).TextOf("FuhuoLayer/bg/play"));
            game.Press("FuhuoLayer/bg/play").Wait(2);
            Assert.Equal((diamonds - price, "5"), (game.OnDisk.walletData.diamond, game.TextOf("moveText")));
            // The board lists its specials in sorted order, so the expected list is sorted too.
            Assert.Equal(before.Concat(gifts).Order(), game.Specials);

            // The five bought moves are cut to one and played out, which brings up the next offer.
            game.Board.m_moveNum = 1;
            new Bot(game).Play();
        }
    }

    [Fact]
    public void The_video_revives_once_with_three_moves()
    {
        using var game = OutOfMoves().Watch("FuhuoLayer/bg/video");
        // The bot plays until the moves are gone, so the number it used is the number that the
        // video gave.
        Assert.Equal(3, new Bot(game).Play().MovesUsed);
        Assert.False(game.Until("FuhuoLayer").Wait(1).Shows("FuhuoLayer/bg/video"));
    }

    [Fact]
    public void Short_of_diamonds_the_shop_opens_and_the_offer_stays()
    {
        using var game = OutOfMoves();
        // One diamond less than the first price of 60.
        Saved.Wallet.diamond = 59;
        game.Press("FuhuoLayer/bg/play").Press("ShopLayer/bg/close");
        Assert.Equal((59, 0, true), (Saved.Wallet.diamond, game.Board.m_moveNum, game.Shows("FuhuoLayer")));
    }

    [Fact]
    public void The_gold_pass_revives_for_nothing()
    {
        using var game = OutOfMoves(() => Global.OpenPassSwitch = true);
        // Closing the purchase dialog the first time must lead back to the offer, so that it can
        // be opened again and taken.
        game.Press("goldpass/learn").Press("BuyGoldPass/bg/close").Press("goldpass/learn").Press("take").Wait(2);
        Assert.Equal((5, true, false), (game.Board.m_moveNum, game.Board.ControlTouch, game.Shows("FuhuoLayer")));
    }

    [Fact]
    public void The_revive_pack_is_offered_once_in_a_level()
    {
        // Closing the revive dialog brings up the pack, and taking it gives the five moves played
        // below.
        using var game = OutOfMoves().Press("FuhuoLayer/bg/close").Press("take");
        game.Wait(2).Tap("RewardLayer").Wait(3);
        Assert.Equal(5, new Bot(game).Play().MovesUsed);
        // The second time, closing the revive dialog goes straight to the lose dialog.
        game.Press("FuhuoLayer/bg/close").Until("LoseLayer");
    }

    [Fact]
    public void Giving_up_warns_once_costs_a_life_and_the_streak_and_a_retry_brings_the_chosen_booster()
    {
        // The pass has to be switched on before the level is entered. It makes the first press on
        // close show a warning and leave the dialog open.
        using var game = OutOfMoves(() => Global.OpenPassSwitch = true);
        (Saved.Single.winStreakOpen, Saved.Single.winCount, Saved.Wallet.removeAds) = (true, 2, true);
        game.Press("FuhuoLayer/bg/close");
        Assert.Equal(LanguageMgr.Text("fuhuo_quit_notice"), game.TextOf("tips"));

        game.Press("FuhuoLayer/bg/close").Press("FuhuoPack/bg/close").Press("LoseLayer/bg/booster1");
        Assert.Equal((4, 0, 1), (Saved.Wallet.energy, Saved.Single.winCount, Saved.Single.passPlayCount));
        // The life is already gone in memory, but the file still holds the old number at this
        // point.
        Assert.Equal(5, game.OnDisk.walletData.energy);

        game.Press("LoseLayer/bg/play").UntilNewLevel();
        Assert.Equal([Row_Clear, Col_Clear], game.Specials);
        // The retry spends the booster from stock, while choosing it alone did not.
        Assert.Equal(2, Saved.Wallet.toolNums[1]);
    }

    [Fact]
    public void After_the_last_life_a_retry_waits_for_another()
    {
        // The only life is lost with this attempt, so play opens the life dialog instead of a new
        // level.
        using var game = OutOfMoves(() => Saved.Wallet.energy = 1).Press("FuhuoLayer/bg/close").Press("FuhuoPack/bg/close");
        game.Press("LoseLayer/bg/play").Watch("LifeLayer/bg/video");
        Assert.Equal(1, Saved.Wallet.energy);
        // The lose dialog's own video both starts the retry and puts a colour special on the
        // board.
        game.Watch("LoseLayer/bg/video").UntilNewLevel();
        Assert.Equal([Color_Clear], game.Specials);
    }

    [Fact]
    public void Going_home_forgets_the_chosen_boosters()
    {
        using var game = OutOfMoves().Press("FuhuoLayer/bg/close").Press("FuhuoPack/bg/close").Press("LoseLayer/bg/booster0");
        game.Press("LoseLayer/bg/close").UntilScene(SceneNames.Home);
        // The booster was chosen but never used, so the choice is dropped and the stock is still
        // 3.
        Assert.Equal((false, 3), (Global.bringBoosts[0], Saved.Wallet.toolNums[0]));
    }

    [Fact]
    public void Quitting_warns_of_the_event_items_and_spends_one_life_however_often_it_is_pressed()
    {
        using var game = new TestGame().NextLevelIs(TestGame.LateLevel).Enter();
        (Global.OpenGhostActive, game.Board.m_ghostNum, Saved.Wallet.removeAds) = (true, 3, true);
        game.Press("Setting/cog").Press("Setting/quit").Press("QuitLayer/bg/quit").Wait(0.5f);
        // The first press only warns, showing the three event items at stake, and costs no life.
        Assert.Equal(("3", 5), (game.TextOf("warning/Image/count"), Saved.Wallet.energy));

        var quit = game.Find("QuitLayer/bg/quit").WorldPosition;
        // Both taps go to a remembered position, so the second does not depend on the button still
        // being there. Lives go from 5 to 4 and not to 3.
        game.Tap(quit).Tap(quit).UntilScene(SceneNames.Home);
        Assert.Equal(4, Saved.Wallet.energy);
    }

    [Fact]
    public void The_sparks_of_the_extra_moves_badge_never_cover_its_number()
    {
        using var game = OutOfMoves().Watch("FuhuoLayer/bg/video").Until("Add5Step");
        var badge = game.Find("Add5Step");
        var covered = 0;
        for (var frame = 0; frame < 8; frame++)
        {
            var centre = Screen.ToPixels(badge.WorldPosition);
            using var shown = Screen.Capture();
            // The same moment is captured with and without the sparks. No time passes between the
            // two, so a pixel that differs is one that a spark covers.
            badge.Child("particles").Alpha = 0;
            using var bare = Screen.Capture();
            badge.Child("particles").Alpha = 1;

            // The number fills the middle of the badge.
            var half = (int)(0.3f * badge.Size.X * badge.WorldScale.X * Screen.PixelsPerUnit);
            // The square reaches 0.3 of the badge's width to each side of the centre: a badge 100
            // pixels wide gives 60 by 60 pixels.
            for (var x = -half; x < half; x++)
            {
                for (var y = -half; y < half; y++)
                {
                    var (a, b) = (shown.ColorAt((int)centre.X + x, (int)centre.Y + y), bare.ColorAt((int)centre.X + x, (int)centre.Y + y));
                    // A pixel counts as covered when its three colour differences add up to more
                    // than 0.1, which lets faint changes pass.
                    covered += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.1f ? 1 : 0;
                }
            }
            // Eight looks, 0.06 seconds apart, follow the sparks for about half a second.
            game.Wait(0.06f);
        }
        Assert.Equal(0, covered);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(TestGame.LateLevel)]
    public void A_quit_dialog_from_the_last_move_gives_way_to_the_revive_and_giving_up_costs_one_life(int level)
    {
        using var game = new TestGame().NextLevelIs(level, moves: 1);
        // An empty tutorial keeps the level's lesson from getting in the way of its single move.
        game.App.Store.SupplyText(Tutorials.PathOf(level), "{}");
        // The dialog opens while the last match is still running, so the board runs out of moves
        // beneath it.
        game.Enter().MakeTheMatch().Open(QuitLayer.Template);

        Assert.False(game.Until("FuhuoLayer").Shows("QuitLayer"));
        game.Press("FuhuoLayer/bg/close");
        // The pack is offered at the later level but not at level 9.
        if (level >= 10)
            game.Press("FuhuoPack/bg/close");
        Assert.False(game.Shows("Setting/cog") || game.Shows("QuitLayer"));
        game.Until("LoseLayer").Wait(1);
        Assert.Equal(4, Saved.Wallet.energy);
    }

    [Fact]
    public void Quitting_in_the_last_move_ends_the_attempt_there_whatever_the_revive_dialog_says_after()
    {
        using var game = new TestGame().NextLevelIs(9, moves: 1);
        game.App.Store.SupplyText(Tutorials.PathOf(9), "{}");
        var opened = new List<string>();
        // Subscribed before the level is entered, so that even a dialog that is built and closed
        // at once is noted.
        game.App.Templates.Built += (template, _) => opened.Add(template);
        game.Enter().MakeTheMatch().Open(QuitLayer.Template).Get<QuitLayer>().OnQuitClick();

        // The losing sequence is called by hand after the quit. It must not open a dialog or take
        // a second life.
        game.Board.gameFinish.OnShowLose();
        game.UntilScene(SceneNames.Home);
        Assert.Equal(4, Saved.Wallet.energy);
        Assert.DoesNotContain(FuhuoLayer.Template, opened);
        Assert.DoesNotContain(LoseLayer.Template, opened);
    }

    [Fact]
    public void The_revive_dialogs_twinkles_stay_behind_its_number()
    {
        using var game = OutOfMoves().Until("FuhuoLayer").Wait(1);
        Assert.Empty(SparkleCheck.Faults(game, "the revive dialog", seconds: 20));
    }

    /// <summary>
    /// The changes in arrange are made before the level is entered, so that it starts with them.
    /// The caller disposes the game, which is returned with no moves left.
    /// </summary>
    private static TestGame OutOfMoves(Action? arrange = null)
    {
        var game = new TestGame().NextLevelIs(TestGame.LateLevel, moves: 1);
        arrange?.Invoke();
        game.Enter().MakeTheMatch().Settle();
        return game;
    }
}
