/*
 * Brings a player home on chosen days and levels and checks what the home screen offers: timed
 * packs, festival buttons and popups that queue up. A test first sets the clock, Saved, Prefs or
 * Global, because the home scene decides from them what to open. ButtonsShown then turns the side
 * bar into one string, so that names and countdowns are compared together.
 */
namespace Larkspur.Tests;

public class SideBarTests
{
    /// <summary>
    /// ButtonsShown reports in this order, so the expected strings must follow it.
    /// </summary>
    private static readonly string[] EventButtons =
        ["wheel", "summer", "garden", "halloween", "treats", "thanksgiving", "christmas", "christmasRoom"];

    [Fact]
    public void Packs_fall_due_at_their_levels()
    {
        // A pack's id is its index here: PackDueAt(10) gives 3, hence "10 warm". Levels without a
        // pack give null and drop out, which is why the steps of eight from 30 onward skip 70, 110
        // and 190.
        string[] names = ["epic", "lucky", "luxury", "warm", "ads"];

        var due = from level in Enumerable.Range(1, 200)
                  let id = PackSchedule.PackDueAt(level)
                  where id != null
                  select $"{level} {names[id.Value]}";

        Assert.Equal(
            "10 warm,20 ads,30 luxury,38 warm,46 ads,54 luxury,62 epic,78 luxury,86 ads,94 lucky,102 luxury,118 warm,126 luxury,"
            + "134 lucky,142 epic,150 luxury,158 warm,166 ads,174 luxury,182 epic,198 luxury",
            string.Join(',', due));
    }

    [Theory]
    [InlineData(10, "WarmPack", 900)]
    [InlineData(20, "RemoveADs", 1800)]
    [InlineData(54, "LuxuryPack", 3600)]
    [InlineData(62, "EpicPack", 1234)]
    [InlineData(94, "LuckyPack", 1234)]
    public void A_pack_can_be_reopened_until_its_time_is_up(int level, string popup, int seconds)
    {
        // The epic and lucky rows expect the 1234 seconds preset here in packCountTime; the other
        // three packs bring lengths of their own.
        using var game = new TestGame();
        (Saved.Single.packCountTime, Saved.Single.winStreakOpen, Saved.Single.winCount) = (1234, true, 5);
        game.ComeHomeFromWin(level);

        game.Press($"{popup}/bg/close").Press("Content/pack").Press($"{popup}/bg/close");
        // packTime is the start of the offer, so this jump leaves 30 seconds to run. For the warm
        // pack the clock goes to packTime + 870, and 1.5 seconds later the button reads in the
        // twenties.
        game.Clock.Now = game.Clock.Now.AddSeconds(Saved.Single.packTime + seconds - 30 - GameClock.Seconds);
        Assert.StartsWith("00:2", game.Wait(1.5f).TextOf("Content/pack"));

        Assert.False(game.Wait(30).Shows("Content/pack"));
        Assert.Equal(-1, Saved.Single.packTime);
    }

    /// <summary>
    /// The offer lasts 900 seconds from its start. At 899 one second is left, at 901 it is over,
    /// and -60 puts the start in the future, which ends the offer too.
    /// </summary>
    [Theory]
    [InlineData(899, true)]
    [InlineData(901, false)]
    [InlineData(-60, false)]
    public void A_saved_offer_goes_on_only_within_its_time(int secondsAgo, bool running)
    {
        using var game = new TestGame();
        (Saved.Single.packTime, Saved.Single.packCountTime) = (GameClock.Seconds - secondsAgo, 900);

        game.Load(SceneNames.Home).Step(3);

        Assert.Equal((running, running), (game.Shows("Content/pack"), Saved.Single.packTime != -1));
    }

    [Fact]
    public void The_warm_pack_ends_when_taken_and_never_returns()
    {
        using var game = new TestGame();
        game.ComeHomeFromWin(10).Tap("take");
        Assert.False(game.CollectReward().Shows("Content/pack"));

        // The schedule has a warm pack due again at level 38, so its absence comes from the one
        // already taken.
        Assert.False(game.ComeHomeFromWin(38).Shows("WarmPack"));
    }

    /// <summary>
    /// 90060 seconds are 1 day, 1 hour and 1 minute, and the minute is dropped. Exactly 3600 still
    /// reads 60:00, so the hour form starts only above it.
    /// </summary>
    [Theory]
    [InlineData(90060, "01d 01h")]
    [InlineData(3661, "01h 01m")]
    [InlineData(3600, "60:00")]
    [InlineData(59, "00:59")]
    public void The_countdown_shows_its_two_largest_units(int seconds, string text) => Assert.Equal(text, PackTimer.Format(seconds));

    /// <summary>
    /// Halloween counts 20 days from 1 November and is gone on the 21st with its pumpkins. Its
    /// button needs level 20, while treats, the room and the pumpkins need only 15. Thanksgiving
    /// needs level 16 and counts from 14 days down to 0. Christmas counts 40 days from 27 November;
    /// on 6 January its buttons are gone, but the room and the snowflakes stay for that one day
    /// more.
    /// </summary>
    [Theory]
    [InlineData("2021-10-31", 20, "", "")]
    [InlineData("2021-11-01", 20, "halloween 20d, treats 20d", "ghost room1 pumpkins")]
    [InlineData("2021-11-10", 19, "treats 11d", "room1 pumpkins")]
    [InlineData("2021-11-10", 15, "treats 11d", "room1 pumpkins")]
    [InlineData("2021-11-10", 14, "", "")]
    [InlineData("2021-11-20", 20, "halloween 1d, treats 1d, thanksgiving 6 Days", "ghost room1 pumpkins")]
    [InlineData("2021-11-21", 20, "thanksgiving 5 Days", "")]
    [InlineData("2021-11-26", 20, "thanksgiving 0 Days", "")]
    [InlineData("2021-11-27", 20, "christmas 40d, christmasRoom 40d", "christmas room2 snowflakes")]
    [InlineData("2021-11-27", 19, "", "room2 snowflakes")]
    [InlineData("2021-11-27", 14, "", "")]
    [InlineData("2022-01-05", 20, "christmas 1d, christmasRoom 1d", "christmas room2 snowflakes")]
    [InlineData("2022-01-06", 20, "", "room2 snowflakes")]
    [InlineData("2022-01-07", 20, "", "")]
    [InlineData("2026-11-11", 16, "", "")]
    [InlineData("2026-11-12", 16, "thanksgiving 14 Days", "")]
    [InlineData("2026-11-12", 15, "", "")]
    [InlineData("2026-11-27", 16, "", "")]
    [InlineData("2021-01-01", 30, "", "")]
    public void The_date_and_the_level_decide_the_festivals(string day, int level, string buttons, string state)
    {
        using var game = TestGame.OnDay(day);
        (Saved.Wallet.ghostGold, Saved.Wallet.christmasGold) = (7, 7);

        game.ComeHome(level);
        // Loading the save again means that coins cleared only in memory would still be found
        // below.
        SaveManager.Instance.LoadGameData();

        var top = game.Home.mainBar;
        // A fact that does not hold is null, and OfType drops it before the join. The room number
        // is the index of the button's sprite in sp_activeicons.
        string?[] facts =
        [
            Global.OpenGhostActive ? "ghost" : null,
            Global.OpenChristmasActive ? "christmas" : null,
            top.btn_Festival.Node.Active ? $"room{top.sp_activeicons.IndexOf(top.btn_Festival.Node.Get<Image>().Sprite)}" : null,
            Saved.Wallet.ghostGold > 0 ? "pumpkins" : null,
            Saved.Wallet.christmasGold > 0 ? "snowflakes" : null,
        ];
        Assert.Equal((buttons, state), (ButtonsShown(game), string.Join(' ', facts.OfType<string>())));
        Assert.Equal(Saved.Wallet.ghostGold > 0, game.Shows("events/halloween"));
        Assert.Equal(Saved.Wallet.christmasGold > 0, game.Shows("events/christmas"));
    }

    /// <summary>
    /// Of the five days given, one is left on day 4 and none on day 5. Day -1 lies before the
    /// start, and level 20 is one too low.
    /// </summary>
    [Theory]
    [InlineData(-1, 21, "")]
    [InlineData(0, 20, "")]
    [InlineData(0, 21, "wheel 5d, summer 5d, garden 5d")]
    [InlineData(4, 21, "wheel 1d, summer 1d, garden 1d")]
    [InlineData(5, 21, "")]
    public void Summer_and_the_garden_open_when_given_days_and_start_from_nothing(int day, int level, string buttons)
    {
        using var game = new TestGame();
        (Saved.Wallet.festivalGold, Saved.Wallet.minigardenMilk) = (7, 7);
        game.RunSummerAndGarden(days: 5).Clock.Now += TimeSpan.FromDays(day);

        game.ComeHome(level);

        var open = buttons != "";
        Assert.Equal(buttons, ButtonsShown(game));
        Assert.Equal((open, open, open), (Global.OpenFestivalActive, Global.OpenMiniActive, game.Shows("CoolPack")));
        // Opening clears the 7 left over from before, while an event that stays closed leaves them
        // alone.
        Assert.Equal(open ? (0, 0) : (7, 7), (Saved.Wallet.festivalGold, Saved.Wallet.minigardenMilk));
        if (open)
            Assert.Equal(("0", "0"), (game.TextOf("events/summer"), game.TextOf("events/milk")));
    }

    [Fact]
    public void A_side_bar_button_brings_forward_its_popup_that_waits_in_the_queue_rather_than_opening_another()
    {
        using var game = TestGame.OnDay("2026-11-20", netDay: 324);
        Prefs.SetInt("PlayerUser", 1);
        Prefs.SetInt("Version", 1);
        game.ComeHomeFromWin(26);
        game.Press("Liansheng/bg/close");
        game.Press("DailyLayer/bg/claim").Until("RewardLayer").Wait(1.4f).Tap("RewardLayer");

        game.TapWhenReady("Content/thanksgiving");
        // Packs that are not on screen are counted too, so a second one still waiting would fail
        // the pattern, which allows exactly one and wants it shown.
        var packs = Scenes.AllNodes().Where(node => node.GetOrNull<ThanksGivingPack>() is { IsGone: false }).ToList();
        Assert.True(packs is [{ IsShown: true }], $"{packs.Count} offers, shown: {string.Join(' ', packs.Select(pack => pack.IsShown))}");
        game.Press("ThanksGivingPack/bg/close").Wait(3);
        Assert.False(game.Shows("ThanksGivingPack"));
    }

    [Fact]
    public void When_everything_is_due_the_popups_come_one_at_a_time_in_order()
    {
        using var game = TestGame.OnDay("2021-11-15", netDay: 319);
        Global.ChristmasActiveDay = 14;
        Prefs.SetInt("PlayerUser", 1);
        (string Popup, string Button, bool Grants)[] queue =
        [
            ("LuxuryPack", "take", true), ("Liansheng", "close", false), ("DailyLayer", "claim", true), ("UpdateReward", "Button", true),
            ("GhostRoomGuide", "close", false), ("ThanksGivingPack", "take", true), ("ChristmasRoomGuide", "close", false),
        ];
        // Level 30 has a luxury pack due, so that pack leads the queue. Grants marks the buttons
        // whose reward has to be collected before the next popup is checked.
        game.ComeHomeFromWin(30);

        foreach (var (popup, button, grants) in queue)
        {
            // The receiver of the method group is evaluated once, so the game waits one second in
            // all and not one for each name. Comparing with a single name also fails when two
            // popups are open together.
            Assert.Equal([popup], queue.Select(next => next.Popup).Where(game.Wait(1).Shows));
            game.Press(button);
            if (grants)
                game.CollectReward();
        }

        // The introductions and the day's offers are spent. The Christmas offer follows, but only once a launch.
        game.ComeHome(30);
        Assert.DoesNotContain(queue, next => game.Shows(next.Popup));
        game.Press("ChristmasPack/bg/close");
        Assert.False(game.ComeHome(30).Shows("ChristmasPack"));
    }

    /// <summary>
    /// The first two rows differ only in the win, which puts the level 20 pack in front of the
    /// daily reward. That reward is missing at level 10 and when netDay is 0.
    /// </summary>
    [Theory]
    [InlineData(true, 20, 70, "RemoveADs DailyLayer")]
    [InlineData(false, 20, 70, "DailyLayer")]
    [InlineData(false, 10, 70, "")]
    [InlineData(false, 20, 0, "")]
    public void A_lost_level_brings_no_pack_and_the_daily_reward_needs_its_level_and_a_day(bool won, int level, int netDay, string queued)
    {
        using var game = new TestGame(new RunOptions { NetDay = netDay });
        (Global.backtoMain, Global.playNext) = (true, won);

        game.ComeHome(level);

        Assert.Equal(queued, string.Join(' ', game.Canvas.GetAll<Popup>().Select(popup => popup.Node.Name)));
        // Both flags are static, so unless coming home clears them they carry over to the next
        // visit.
        Assert.False(Global.backtoMain || Global.playNext);
    }

    [Fact]
    public void A_short_streak_shows_its_tip_and_then_lets_the_queue_go_on()
    {
        using var game = new TestGame(new RunOptions { NetDay = 70 });
        (Saved.Single.winStreakOpen, Saved.Single.winCount) = (true, 1);

        game.ComeHomeFromWin(27);
        // The tip holds the daily reward back, then leaves without a tap and lets it through.
        Assert.Equal((true, false), (game.Shows("LianshengTip"), game.Shows("DailyLayer")));

        game.Wait(1.5f);
        Assert.Equal((false, true, true), (game.Shows("LianshengTip"), game.Shows("DailyLayer"), game.Shows("streak/wazi")));
    }

    [Fact]
    public void The_bar_scrolls_only_with_more_than_three_buttons()
    {
        using var game = TestGame.OnDay("2021-11-15");
        (Saved.Single.winStreakOpen, Saved.Single.openGhostGardenTime, Saved.Single.ThanksGivingDay) = (true, 1, GameClock.DayOfYear);
        Assert.True(game.ComeHome(26).Shows("hintDown"));

        game.Press("treats").Press("take").CollectReward();

        Assert.Equal((false, false), (game.Shows("treats"), game.Shows("hintDown")));
        Assert.False(game.ComeHome(26).Shows("treats"));
    }

    /// <summary>
    /// A link is a button's path and the popup it must open. The level matters: on 15 November the
    /// same video button opens VideoCoinActive at 20 but VideoCoin at 19.
    /// </summary>
    [Theory]
    [InlineData("2021-01-02", 21, "Content/wheel Summtime, Content/summer CoolPack, events/summer Howdo")]
    [InlineData("2021-01-02", 21, "Content/garden MiniPack, topBtnBar/garden MiniGarden, events/milk GardenerGuide")]
    [InlineData("2021-11-15", 20, "Content/halloween GhostPack, Content/treats GhostSmallPack, Content/thanksgiving ThanksGivingPack")]
    [InlineData("2021-11-15", 20, "events/halloween GhostActiveLayer, rightBar/video VideoCoinActive")]
    [InlineData("2021-11-15", 19, "festival GhostRoomLayer, rightBar/video VideoCoin, settings SettingLayer")]
    [InlineData("2021-12-15", 20, "Content/christmas ChristmasPack, events/christmas ChristmasActiveLayer")]
    [InlineData("2021-12-15", 19, "festival ChristmasRoomLayer")]
    public void Each_button_of_the_home_screen_opens_its_popup(string day, int level, string links)
    {
        using var game = TestGame.OnDay(day);
        var single = Saved.Single;
        Global.CoolActiveTime = Global.MiniActiveTime = 14;
        single.openSummerTime = single.openGhostGardenTime = single.openChristmasGardenTime = 1;
        (single.OnLoginGame, single.ThanksGivingDay) = (true, GameClock.DayOfYear);
        game.ComeHome(level);

        foreach (var link in links.Split(", ").Select(link => link.Split(' ')))
        {
            var (button, popup) = (link[0], link[1]);
            Assert.True(game.Press(button).Wait(1).Shows(popup), $"{button} did not open {popup}.");
            // A popup without a close button is closed by pressing the popup itself, and it has to
            // be gone before the next link is tried.
            Assert.False(game.Press(game.Shows("bg/close") ? "bg/close" : popup).Shows(popup));
        }
    }

    /// <summary>
    /// Keeps the names in EventButtons whose button shows and adds the button's text, as in
    /// "halloween 20d, treats 20d". With no button showing the result is an empty string.
    /// </summary>
    private static string ButtonsShown(TestGame game) =>
        string.Join(", ", from name in EventButtons where game.Shows($"Content/{name}") select $"{name} {game.TextOf($"Content/{name}")}");
}
