/*
 * Checks how lives are refilled, spent and made unlimited, and how LifeMgr shows them. Tests set
 * the save records, move the game's clock, and read the texts on the canvas. Show puts a life
 * counter on the canvas with a given number of lives and time since the last refill, so it comes
 * after the other records are set.
 */
namespace Larkspur.Tests;

public sealed class LivesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a game.
    /// </summary>
    private readonly TestGame game = new();

    private static SaveManager Save => SaveManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A life takes 1200 seconds. After 2500 seconds two lives are back and 100 seconds count
    /// towards the next, which leaves 1100, or 18:20. The limit is 5 without the gold pass; with
    /// it, 6 lives still count down. A time in the future gives nothing, and a count below zero is
    /// shown as 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2500, false, "5", "Full")]
    [InlineData(2, 2500, false, "4", "18:20")]
    [InlineData(4, 1199, false, "4", "00:01")]
    [InlineData(7, 0, false, "5", "Full")]
    [InlineData(5, 1300, true, "6", "18:20")]
    [InlineData(2, -3600, false, "2", "20:00")]
    [InlineData(-2, 0, false, "0", "20:00")]
    public void Time_away_comes_back_as_lives(int lives, int secondsAway, bool goldPass, string shown, string countdown)
    {
        Save.GetSingleData().buyGoldPass = goldPass;
        Show(lives, secondsAway);
        Assert.Equal((shown, countdown), (game.TextOf("lives"), game.TextOf("time")));
        Assert.Equal(shown, Save.GetWalletData().energy.ToString());
    }

    [Fact]
    public void Lives_refill_on_screen_up_to_the_maximum_and_a_clock_set_back_takes_none()
    {
        Show(lives: 2, secondsAway: 1199);
        game.Wait(3);
        Assert.Equal("3", game.TextOf("lives"));

        // The last refill now lies in the future: the lives stay and the countdown starts again
        // from 20:00.
        game.Clock.Now -= TimeSpan.FromHours(1);
        game.Wait(1);
        Assert.Equal(("3", "20:00"), (game.TextOf("lives"), game.TextOf("time")));

        // A day would bring 72 lives, but the count stops at 5.
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Wait(1);
        Assert.Equal(("5", "Full"), (game.TextOf("lives"), game.TextOf("time")));
    }

    [Fact]
    public void The_clock_starts_with_the_first_life_spent_and_lives_stop_at_none()
    {
        Save.GetSingleData().lastTime = 0;
        Save.UseOneLife();
        var started = GameClock.Seconds;
        game.Wait(5);
        // Six more are spent with four left, so the count must stop at 0, and the start time must
        // remain that of the first life spent.
        for (var i = 0; i < 6; i++)
            Save.UseOneLife();
        Assert.Equal((0, started, true), (Save.GetWalletData().energy, Save.GetSingleData().lastTime, Save.IsNoEnoughLife()));
    }

    [Fact]
    public void Unlimited_lives_add_up_cost_nothing_and_run_out()
    {
        // The two grants add up to 14,400 seconds, of which 10 have passed: 03:59:50.
        Save.SetUnlimit(7200);
        game.Clock.Now += TimeSpan.FromSeconds(10);
        Save.SetUnlimit(7200);
        Save.UseOneLife();
        Show(Save.GetWalletData().energy, secondsAway: 0);
        Assert.Equal(("03:59:50", true, false), (game.TextOf("time"), game.Shows("unlimited"), game.Shows("lives")));

        // Of 14,390 seconds this leaves 3601, and the wait takes it to the hour, where the text
        // changes from hours to 60:00.
        game.Clock.Now += TimeSpan.FromSeconds(3 * 3600 - 11);
        game.Wait(1.1f);
        Assert.Equal("60:00", game.TextOf("time"));

        game.Clock.Now += TimeSpan.FromHours(1);
        game.Wait(1);
        Assert.Equal(("5", false, 0), (game.TextOf("lives"), game.Shows("unlimited"), Save.GetSingleData().unlimitNum));
    }

    private void Show(int lives, int secondsAway)
    {
        Save.GetWalletData().energy = lives;
        // A negative secondsAway puts the last refill in the future.
        Save.GetSingleData().lastTime = GameClock.Seconds - secondsAway;
        game.Canvas.AddComponent(new LifeMgr
        {
            lifeTxt = game.Canvas.Add(Kit.Number("lives", "")).TextOf(),
            timeTxt = game.Canvas.Add(Kit.Number("time", "")).TextOf(),
            unlimitObj = game.Canvas.Add(new Node("unlimited")),
        });
        game.Step();
    }
}
