/*
 * Follows seasonal events through the interface: a player arrives home, is introduced to an event,
 * earns its tokens in levels and spends them. The journeys share private helpers that win a
 * prepared level, buy a room step, move the clock and leave a festival room. Token balances are
 * set or read through Saved.Wallet, and prizes are measured by comparing Holdings before and
 * after. Two further tests cover an introduction that interrupts a purchase and the scripted tours
 * run by a separate program.
 */
namespace Larkspur.Tests;

/// <summary>Each event from its opening to its prize, by taps alone.</summary>
public class EventJourneyTests
{
    /// <summary>Neither this level nor the next few have a tutorial.</summary>
    private const int FirstLevel = 40;

    [Fact]
    public void Halloween_from_its_introduction_to_its_end()
    {
        using var game = TestGame.OnDay("2021-11-01");
        game.ComeHome(FirstLevel);

        game.Press("GhostRoomGuide/bg/play").Wait(1);
        Assert.Equal(FestivalRoom.Halloween, FestivalRoom.Shown);
        EarnAndBuyAStep(game, () => Saved.Wallet.ghostGold, "GhostActiveLayer");

        // Twenty days after 1 November is the 21st, when the event must be closed and leftover
        // tokens cleared.
        LetDaysPass(game, 20);
        Assert.Equal((0, false, false), (Saved.Wallet.ghostGold, Global.OpenGhostActive, game.Shows("events/halloween")));
        LeaveTheRoomForGood(game);
    }

    [Fact]
    public void Christmas_from_its_introduction_to_its_end()
    {
        using var game = TestGame.OnDay("2021-11-27");
        game.ComeHome(FirstLevel);

        game.Press("ChristmasRoomGuide/bg/play").Press("festival").Wait(1);
        Assert.Equal(FestivalRoom.Christmas, FestivalRoom.Shown);
        EarnAndBuyAStep(game, () => Saved.Wallet.christmasGold, "ChristmasActiveLayer");

        // Forty-one days after 27 November is 7 January, past the end of the event.
        LetDaysPass(game, 41);
        Assert.Equal((0, false, false), (Saved.Wallet.christmasGold, Global.OpenChristmasActive, game.Shows("events/christmas")));
        LeaveTheRoomForGood(game);
    }

    [Fact]
    public void Summer_from_a_won_level_to_a_prize()
    {
        using var game = new TestGame();
        game.RunSummerAndGarden(days: 5).ComeHome(FirstLevel);
        game.Press("CoolPack/bg/close");
        // One token short, so the first spin is refused and leads to the popup whose play button
        // starts a level.
        Saved.Wallet.festivalGold = PrizeWheel.SpinPrice - 1;

        game.Press("Content/wheel").Press("spin");
        WinALevel(game, "Howdo/bg/play");
        // Taken after the win, so the level's own rewards do not count as the prize.
        var (coins, before) = (Saved.Wallet.festivalGold, TestGame.Holdings());
        game.Press("Content/wheel").Press("spin").Press("claim");

        // The test does not fix which prize the wheel gives, just that something was gained and
        // that exactly one spin was charged.
        Assert.NotEqual("", TestGame.GainedSince(before));
        Assert.Equal($"{coins - PrizeWheel.SpinPrice}", game.TextOf("events/summer"));
    }

    [Fact]
    public void The_mini_garden_from_a_won_level_to_a_prize()
    {
        using var game = new TestGame();
        game.RunSummerAndGarden(days: 5).ComeHome(FirstLevel);
        game.Press("CoolPack/bg/close");
        // One short of the price of 5, so no make button may show until a level has been won.
        Saved.Wallet.minigardenMilk = 4;

        Assert.False(game.Press("topBtnBar/garden").Shows("make"));
        WinALevel(game, "MiniGarden/bg/play");
        var before = TestGame.Holdings();
        game.Press("topBtnBar/garden").Press("box0/make").CollectReward();

        // The 12:-5 entry is the price. Ending at 0 also shows that the won level paid exactly
        // one, 4 + 1 - 5.
        Assert.Equal(("1:1 8:0.5 12:-5", "0"), (TestGame.GainedSince(before), game.TextOf("events/milk")));
    }

    [Theory]
    [InlineData(GhostActiveGuide.Template)]
    [InlineData(ChristmasActiveGuide.Template)]
    public void An_introduction_that_comes_in_the_middle_of_a_purchase_lets_it_finish(string intro)
    {
        using var game = HomeWays.InRoom(HomeWays.Living);
        game.Home.mainBar.OfferFestival(FestivalRoom.Christmas);
        // Stops with the purchase half done, at the choice in SelectPanel. The introduction's go
        // handler is then called directly, and the purchase must still be confirmed in the same
        // room.
        game.Pay(game.ShownRoom.currentSteps[0]).Until("SelectPanel");
        game.Open(intro).Get<FestivalIntro>().OnGoClick();
        game.Wait(1).Tap("ok");
        Assert.Equal(HomeWays.Living, RoomAddress.Shown);
    }

    [Theory]
    [InlineData("halloween", "2021-11-05")]
    [InlineData("thanksgiving", "2026-11-20")]
    [InlineData("christmas", "2021-12-15")]
    [InlineData("summer", "2021-01-02")]
    [InlineData("mini-garden", "2021-01-02")]
    public void A_tour_of_the_docs_runs_to_its_end(string name, string day)
    {
        var tour = Path.Combine(new RunOptions().Content, "..", "docs", "tours", name + ".txt");

        // Runs the tour in a process of its own with the date fixed by --now, so the event in
        // question is open on any real day.
        var run = Programs.Run(Programs.Workshop, ["drive", tour, "--now", day]);

        Assert.Equal((0, ""), (run.ExitCode, run.Error));
    }

    /// <summary>Tries to buy the first step; each refusal opens the event's popup, whose Play leads to a level that pays tokens.</summary>
    private static void EarnAndBuyAStep(TestGame game, Func<int> coins, string eventPopup)
    {
        var step = game.ShownRoom.openBuys[0].step!;
        while (coins() < step.cost)
        {
            // The balance before the level is kept to prove that it grows; without that check a
            // level paying nothing would make this loop endless.
            var had = coins();
            game.Pay(step);
            WinALevel(game, $"{eventPopup}/bg/play");
            Assert.True(coins() > had, "The level paid no tokens.");
        }

        // Read again after the loop, since the balance may exceed the cost; exactly the cost must
        // go.
        var purse = coins();
        game.Buy(step).Wait(4);
        Assert.Equal((true, purse - step.cost), (RoomAddress.Shown.Record!.steps[step.stepName].isUnlock, coins()));
    }

    /// <summary>
    /// Replaces the current level with an easy board and lets the bot win it. It starts from a
    /// popup's play button and returns with the home scene free of popups that have a close button.
    /// </summary>
    private static void WinALevel(TestGame game, string playButton)
    {
        var map = BoardSketch.Draw("1234123/3412341/1234123/3412341/1123412/2341234").WithColors(1, 2, 3, 4).WithGoal(1, 50).WithMoves(60);
        game.App.Store.SupplyText(LevelFile.PathOf(Global.curLevel), Json.Write(map));
        // An empty guide keeps a tutorial from steering the bot's moves.
        game.App.Store.SupplyText(Tutorials.PathOf(Global.curLevel), Json.Write(new GuideConfig()));
        game.Press(playButton).Press("StartLayer/bg/play").UntilScene(SceneNames.Level).Wait(1);
        Assert.True(new Bot(game).PlayToEnd().Won);

        // The win screen ignores taps in its first second, hence the wait before the tap that
        // leaves it.
        game.Wait(1.2f).Tap(new Vector2(0, 300)).UntilScene(SceneNames.Home).Wait(1.5f);
        while (game.Shows("bg/close"))
            game.Press("bg/close");
    }

    private static void LetDaysPass(TestGame game, int days)
    {
        // The clock moves first, so that the day stored next is the new one; loading the home
        // scene then makes it start on that date.
        game.Clock.Now += TimeSpan.FromDays(days);
        Saved.Single.ThanksGivingDay = GameClock.DayOfYear;
        game.Load(SceneNames.Home).Wait(1);
    }

    private static void LeaveTheRoomForGood(TestGame game)
    {
        game.Press("exitRoom").Wait(1);
        Assert.Equal((FestivalRoom.None, false), (FestivalRoom.Shown, game.Shows("festival")));
    }
}
