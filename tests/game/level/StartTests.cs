/*
 * Covers the dialog before a level and the popups it leads to, for boosters, diamonds and lives. A
 * helper arranges the save, then opens the way to the next level, which shows the start dialog or,
 * without a life, the life dialog. Chosen boosters are held in global flags until the level places
 * them as specials, so the tests check flags, stock and board together. A choice has to be
 * forgotten when the player leaves without playing.
 */
using static Larkspur.Game.SpecialType;

namespace Larkspur.Tests;

public sealed class StartTests
{
    [Theory]
    [InlineData(0, 80, new[] { Area_Clear, Area_Clear })]
    [InlineData(1, 60, new[] { Row_Clear, Col_Clear })]
    [InlineData(2, 70, new[] { Color_Clear })]
    public void An_empty_booster_is_bought_chosen_and_placed(int index, int price, SpecialType[] placed)
    {
        using var game = StartDialog(arrange: () => (Saved.Wallet.toolNums[index], Saved.Wallet.diamond) = (0, 100));
        game.Press($"booster{index}").Press("buy1");
        // Buying puts one in stock and takes the price, so 100 diamonds become 20 for the first
        // booster.
        Assert.Equal((1, 100 - price), (game.OnDisk.walletData.toolNums[index], game.OnDisk.walletData.diamond));

        game.Press("StartLayer/bg/play").UntilNewLevel();
        Assert.Equal(placed, game.Specials);
        // Starting the level uses up the bought booster and clears its flag, but costs no life.
        Assert.Equal((0, false, 5), (Saved.Wallet.toolNums[index], Global.bringBoosts[index], Saved.Wallet.energy));
    }

    [Fact]
    public void The_streak_the_boosters_and_the_video_all_land_before_the_first_move()
    {
        using var game = StartDialog(arrange: () => (Saved.Single.winStreakOpen, Saved.Single.winCount) = (true, 5));
        game.Press("booster0").Press("booster1").Press("booster2").Watch("StartLayer/bg/video").Until("LianshengTip");
        // The board takes input only when all the gifts are placed, about 4.7 seconds after the
        // streak's tip.
        game.AssertTakes(4.7, () => game.Board.ControlTouch);
        // The three boosters account for five of these: two areas, a row, a column and a colour.
        // The other four come from the streak and the video.
        Assert.Equal(
            [Row_Clear, Col_Clear, Col_Clear, Area_Clear, Area_Clear, Color_Clear, Color_Clear, Color_Clear, Fly_Clear], game.Specials);
    }

    [Fact]
    public void A_booster_is_pointed_out_and_free_at_the_level_that_unlocks_it()
    {
        using var game = StartDialog(level: 18);
        game.Until("guide").Wait(1);
        // While the hint is up, the play button cannot be reached, so the booster has to be dealt
        // with first.
        Assert.Null(HeadlessGame.ReachablePoint(game.Find("StartLayer/bg/play")));
        Assert.Equal("Free", game.TextOf("booster1/stock"));

        game.Press("booster1").Press("booster2").Press("StartLayer/bg/play").UntilNewLevel();
        // Booster 2 was pressed too but adds nothing at this level, so only the row and column of
        // booster 1 are placed.
        Assert.Equal([Row_Clear, Col_Clear], game.Specials);
        // The first use is free and leaves the stock alone.
        Assert.Equal(3, Saved.Wallet.toolNums[1]);
    }

    [Fact]
    public void A_booster_chosen_before_its_tip_is_not_pointed_out()
    {
        using var game = StartDialog(level: 18);
        // The tap has to come after the dialog has opened and before the hint appears; a longer
        // wait would test the other case.
        game.Wait(0.42f).Tap("booster1").Wait(1);
        Assert.Equal((true, false), (Global.bringBoosts[1], game.Shows("guide")));
    }

    [Theory]
    [InlineData("close", 5)]
    [InlineData("play", 0)]
    public void Leaving_the_dialog_without_playing_forgets_the_boosters(string button, int lives)
    {
        using var game = StartDialog().Press("booster0");
        // Set after the dialog has opened, because without a life the start dialog would not come
        // up at all.
        Saved.Wallet.energy = lives;
        game.Press("StartLayer/bg/" + button);
        Assert.Equal((false, false, lives == 0), (Global.bringBoosts[0], game.Shows("StartLayer"), game.Shows("LifeLayer")));
    }

    [Fact]
    public void A_booster_chosen_for_a_lesson_that_was_quit_is_not_taken_unasked_at_the_next_try()
    {
        using var game = StartDialog(level: 9, () => Saved.Wallet.removeAds = true);
        game.Press("booster0").Press("StartLayer/bg/play").UntilNewLevel();
        game.Open(QuitLayer.Template);
        game.Press("QuitLayer/bg/quit").UntilScene(SceneNames.Home);
        NextLevel.Open(game.Canvas);
        // Both the mark on the button and the flag behind it must be clear when the dialog opens
        // anew.
        Assert.False(game.Wait(1).Shows("booster0/xz") || Global.bringBoosts[0]);
    }

    [Fact]
    public void The_purchase_popup_gives_diamonds_for_one_video_and_sends_the_poor_to_the_shop()
    {
        using var game = StartDialog(arrange: () => Saved.Wallet.toolNums[0] = 0).Press("booster0").Watch("sign/video");
        Assert.Equal(("10", 10), (game.Wait(1.2f).TextOf("DiamondBar"), game.OnDisk.walletData.diamond));
        // The popup offers its video once, so the button is gone after the reward.
        Assert.False(game.Shows("sign/video"));

        // Ten diamonds do not pay for three boosters. The shop opens, and nothing is spent,
        // stocked or chosen.
        game.Press("buy3").Until("ShopLayer");
        Assert.Equal((10, 0, false), (Saved.Wallet.diamond, Saved.Wallet.toolNums[0], Global.bringBoosts[0]));
    }

    [Theory]
    [InlineData(100, 5, 0)]
    [InlineData(99, 0, 99)]
    public void Lives_are_refilled_for_a_hundred_diamonds(int diamonds, int lives, int left)
    {
        // With no lives the way to the next level ends at the life dialog, which is why its button
        // can be pressed at once.
        using var game = StartDialog(arrange: () => (Saved.Wallet.energy, Saved.Wallet.diamond) = (0, diamonds)).Press("LifeLayer/bg/play");
        Assert.Equal((lives, left, lives == 0), (Saved.Wallet.energy, Saved.Wallet.diamond, game.Shows("ShopLayer")));
    }

    [Fact]
    public void A_life_that_grew_back_during_the_video_does_not_lift_the_lives_above_their_limit()
    {
        using var game = new TestGame();
        game.StartServices().Open(LifeLayer.Template);
        game.Watch("LifeLayer/bg/video");
        // The lives are already full when the video ends, so its reward must not add a sixth.
        Assert.Equal(LifeMgr.Max_Life, Saved.Wallet.energy);
    }

    [Fact]
    public void Lives_that_grew_back_while_the_popup_stood_open_are_not_sold_again()
    {
        using var game = new TestGame();
        // Exactly enough for a refill, so that a purchase would show as a balance of zero.
        Saved.Wallet.diamond = LifeLayer.RefillPrice;
        game.ComeHome(HeadlessGame.QuietLevel);
        SaveManager.Instance.UseOneLife();
        game.Tap("mainBar/lives").Until("LifeLayer").Wait(1);

        // The clock jumps by the time one life takes to grow back, while the popup stays open. The
        // wait of over a second gives it time to notice.
        game.Clock.Now += TimeSpan.FromSeconds(LifeMgr.COUNT_TIME);
        game.Wait(1.1f).Tap("LifeLayer/bg/play").Wait(1);

        Assert.Equal((LifeMgr.Max_Life, LifeLayer.RefillPrice), (Saved.Wallet.energy, Saved.Wallet.diamond));
    }

    /// <summary>
    /// 1250 is the last level. Beyond it the player is told to wait, but a lack of lives is noticed
    /// first; unlimited lives let a player with none through.
    /// </summary>
    [Theory]
    [InlineData(1250, 1, false, "StartLayer")]
    [InlineData(1251, 1, false, "ComingSoon")]
    [InlineData(1251, 0, false, "LifeLayer")]
    [InlineData(5, 0, true, "StartLayer")]
    public void The_way_to_the_next_level_minds_lives_and_the_last_level(int level, int lives, bool unlimited, string opened)
    {
        using var game = new TestGame().NextLevelIs(level);
        (Saved.Wallet.energy, Saved.Single.unlimitOpen) = (lives, unlimited);
        game.Open(MoreGold.Template);
        game.Press("MoreGold/bg/play");
        // The opened dialog must be the canvas's only child, so the popup that led there has to be
        // gone.
        Assert.Equal([opened], game.Canvas.Children.Select(node => node.Name));
    }

    /// <summary>
    /// The save is arranged before the dialog opens, because lives, stock and level decide what it
    /// shows.
    /// </summary>
    private static TestGame StartDialog(int level = TestGame.LateLevel, Action? arrange = null)
    {
        var game = new TestGame().NextLevelIs(level);
        arrange?.Invoke();
        NextLevel.Open(game.Canvas);
        return game;
    }
}
