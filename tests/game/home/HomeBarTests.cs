/*
 * Sets saved values first, then enters the home scene and checks which buttons, counters and
 * panels it shows. The order matters, since GoHome builds the bars from Saved, Prefs and the
 * Global switches as they stand at that moment. The tests of rewards change the wallet under an
 * open bar instead and raise ON_GET_REWARD, which is what makes the bar catch up.
 */
using static Larkspur.Tests.HomeWays;

namespace Larkspur.Tests;

public class HomeBarTests
{
    /// <summary>
    /// Below zero, because 0 days left is a real value: the last day, on which the pass still
    /// shows.
    /// </summary>
    private const int Hidden = -1;

    /// <summary>
    /// Despite its name, passStartDay holds the last day of the pass, and 0 means that none has
    /// been started.
    /// </summary>
    private static TestGame WithPass(int level, int netDay, int lastDay, int passLevel = 0, int year = 2026)
    {
        var game = new TestGame(new RunOptions { NetDay = netDay, Now = new DateTime(year, 3, 10) });
        (Saved.Wallet.gameLevel, Saved.Single.passStartDay, Saved.Single.passLv) = (level, lastDay, passLevel);
        game.Reach(Living);
        return game;
    }

    [Fact]
    public void The_festival_coin_on_the_Play_button_stays_on_the_screen()
    {
        using var game = new TestGame(new RunOptions { Now = Global.ChristmasWindow.FirstDay.AddDays(3), NetDay = 100 });
        (Saved.Wallet.gameLevel, Saved.Single.MaxChristmasGold) = (148, 1000);
        game.Reach(Living);
        game.GoHome().Wait(1);
        Assert.True(game.Shows("play/christmas"));
        Assert.Empty(EdgeCheck.Faults("home"));
    }

    /// <summary>
    /// A pass that starts on day 100 gets 130 as its last day, which makes 31 days with both ends.
    /// Across New Year the length of the old year is taken off: 380 - 365 = 15, so day 1 of 2026
    /// has 14 left, but only 13 in 2025, which follows a leap year. Day 20 with 130 stored has
    /// ended, since 130 - 365 lies before it.
    /// </summary>
    [Theory]
    [InlineData(35, 100, 0, 0, 2026, Hidden, 0)]
    [InlineData(36, 100, 0, 0, 2026, 30, 130)]
    [InlineData(36, 130, 130, 2, 2026, 0, 130)]
    [InlineData(36, 131, 130, 2, 2026, Hidden, 0)]
    [InlineData(36, 131, 130, 0, 2026, Hidden, 130)]
    [InlineData(36, 1, 380, 2, 2026, 14, 380)]
    [InlineData(36, 1, 380, 2, 2025, 13, 380)]
    [InlineData(36, 15, 380, 2, 2026, 0, 380)]
    [InlineData(36, 16, 380, 2, 2026, Hidden, 0)]
    [InlineData(36, 20, 130, 2, 2026, Hidden, 0)]
    public void The_pass_runs_31_days_also_across_New_Year(
        int level, int netDay, int lastDay, int passLevel, int year, int daysLeft, int storedAfterwards)
    {
        using var game = WithPass(level, netDay, lastDay, passLevel, year);
        game.GoHome();
        var runs = daysLeft != Hidden;
        Assert.Equal((runs, runs), (Global.OpenPassSwitch, game.Shows("topBtnBar/pass")));
        // An ended pass is wiped together with its level, but one still at level 0 keeps its last
        // day although it is hidden.
        Assert.Equal((storedAfterwards, storedAfterwards == 0 ? 0 : passLevel), (Saved.Single.passStartDay, Saved.Single.passLv));
        // The panel opens by itself only when the pass has just been started.
        Assert.Equal(runs && lastDay == 0, game.Shows("Season"));
        if (!runs || lastDay == 0)
            return;
        Assert.Equal($"{daysLeft}day", game.TextOf("topBtnBar/pass"));
        Assert.Contains($"{daysLeft}day", game.Tap("topBtnBar/pass").Wait(1).Find("Season").GetAll<Text>().Select(text => text.Value));
    }

    /// <summary>
    /// The more losses before the win, the lower the clip: p3 for none, p2 for one, p1 for five.
    /// From 99, even the win after five losses reaches a new level. Showing the gain also sets the
    /// count of losses back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "p3", false)]
    [InlineData(1, 0, "p2", false)]
    [InlineData(5, 99, "p1", true)]
    public void After_a_win_the_pass_shows_its_experience_and_opens_for_a_new_level(int losses, int experience, string clip, bool opens)
    {
        using var game = WithPass(level: 37, netDay: 100, lastDay: 120);
        (Global.playNext, Saved.Single.passPlayCount, Saved.Single.passExp) = (true, losses, experience);
        game.GoHome();
        Assert.Equal((clip, 0), (game.Find("ski_3").Get<Animator>().CurrentClip, Saved.Single.passPlayCount));
        Assert.Equal(opens, game.Wait(1.5f).Shows("Season"));
    }

    [Fact]
    public void A_level_up_opens_no_second_panel_over_the_one_that_the_player_opened()
    {
        using var game = TestGame.OnDay("2026-03-10", netDay: 69);
        (Saved.Single.passStartDay, Saved.Single.passExp, Saved.Single.winStreakOpen) = (80, SeasonData.ExpNeeded(0), true);
        Global.playNext = true;
        game.ComeHome(TestGame.LateLevel).Tap("topBtnBar/pass").Wait(3);
        Assert.Single(game.Canvas.GetAll<SeasonLayer>());
    }

    /// <summary>
    /// A null popup means that the level scene starts at once, as for level 6 with a life left.
    /// Without a life LifeLayer comes up, at level 7 StartLayer, and at 1251 ComingSoon.
    /// </summary>
    [Theory]
    [InlineData(6, 1, null)]
    [InlineData(7, 1, "StartLayer")]
    [InlineData(6, 0, "LifeLayer")]
    [InlineData(1251, 1, "ComingSoon")]
    public void Play_leads_to_the_level_or_to_what_stands_before_it(int level, int lives, string? popup)
    {
        using var game = new TestGame();
        game.Reach(Living);
        (Saved.Wallet.gameLevel, Saved.Wallet.energy) = (level, lives);
        game.GoHome().Tap("play").Wait(1.2f);
        Assert.Equal(popup == null ? SceneNames.Level : SceneNames.Home, Scenes.Current);
        Assert.True(popup == null || game.Shows(popup));
    }

    /// <summary>
    /// The video button is missing at level 8 and there at 19. The reserve needs both level 20 and
    /// a stored Reserve_total.
    /// </summary>
    [Theory]
    [InlineData(8, true, false, false)]
    [InlineData(19, true, true, false)]
    [InlineData(20, false, true, false)]
    [InlineData(20, true, true, true)]
    public void The_right_bar_fills_as_the_player_gets_on(int level, bool hasReserve, bool video, bool reserve)
    {
        using var game = new TestGame();
        Saved.Wallet.gameLevel = level;
        if (hasReserve)
            Prefs.SetInt("Reserve_total", 40);
        game.Reach(Living).GoHome();
        Assert.Equal((video, reserve), (game.Shows("rightBar/video"), game.Shows("reserve")));
    }

    /// <summary>
    /// The wallet is changed behind the bar's back, so the old 100000 stays until the coins land.
    /// The bar then takes the wallet's 7 and does not add the reward's 1 to what it showed. The
    /// Halloween coins land later, and the shield goes only after them.
    /// </summary>
    [Fact]
    public void A_counter_changes_when_its_reward_lands()
    {
        using var game = InRoom(Living);
        var bar = game.Home.mainBar;
        (Saved.Wallet.gold, Saved.Wallet.ghostGold) = (7, 8);
        EventMgr.Instance.TriggerEvent(
            EventType.ON_GET_REWARD, new RewardDict { [RewardKind.Coins] = 1, [RewardKind.HalloweenCoins] = 1, [RewardKind.Bombs] = 1 });

        game.Wait(1.35f);
        Assert.Equal(("100000", true), (bar.text_Gold.Value, game.Shows("shield")));
        game.Wait(0.1f);
        Assert.Equal(("7", "0"), (bar.text_Gold.Value, bar.text_ghostnum.Value));
        game.Wait(0.5f);
        Assert.Equal(("8", false, false), (game.TextOf("events/halloween"), game.Shows("shield"), game.Shows("Canvas/Image")));
    }

    [Fact]
    public void A_buy_button_lights_up_when_a_reward_makes_its_step_affordable()
    {
        using var game = new TestGame();
        Saved.Wallet.gold = 0;
        var ring = game.Reach(Living).GoHome().ShownRoom.openBuys[0].ani_Quan;
        Assert.False(ring.Active);

        // Exactly the cost is enough. The ring follows from the reward event, not from the change
        // of the wallet.
        Saved.Wallet.gold = StepNamed("living_sofa").cost;
        EventMgr.Instance.TriggerEvent(EventType.ON_GET_REWARD, new RewardDict { [RewardKind.Coins] = Saved.Wallet.gold });
        game.Wait(2);
        Assert.True(ring.Active);
    }

    [Fact]
    public void The_update_gift_comes_once_and_not_to_a_new_player()
    {
        using var game = InRoom(Living);
        Assert.False(game.Shows("UpdateReward"));
        // A stored version of 0 stands for a player from before the update; the first visit shows
        // the gift and uses it up.
        Prefs.SetInt("Version", 0);
        Assert.True(game.GoHome().Shows("UpdateReward"));
        Assert.False(game.GoHome().Shows("UpdateReward"));
    }

    [Fact]
    public void The_festival_hint_leads_into_a_room_that_waits_for_the_players_return()
    {
        using var game = InRoom(Kitchen);
        Global.OpenGhostActive = Global.OpenChristmasActive = game.Home.mainBar.btn_Festival.Node.Active = true;
        game.Home.GuideGhostTip();
        game.Wait(1).Tap("guide/festival").Wait(1);
        Assert.Equal((FestivalRoom.Halloween, false), (FestivalRoom.Shown, game.Shows("guide")));

        // Coming home again leads back into the festival room, and only exitRoom returns to the
        // kitchen, the room that the player came from.
        game.GoHome();
        Assert.Equal(FestivalRoom.Halloween, FestivalRoom.Shown);
        game.Tap("exitRoom").Wait(1);
        Assert.Equal((Kitchen, false), (RoomAddress.Shown, game.Shows("exitRoom")));
    }
}
