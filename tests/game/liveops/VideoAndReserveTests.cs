/*
 * Checks the reward videos, the gift hint and the diamond reserve, from the counters set
 * beforehand to what the player holds afterwards. Videos are counted in Saved, with one count for
 * the daily videos and one for Christmas. The reserve is the static GoldReserve.Total, which the
 * banner raises and the popup on the home screen pays out into Saved.Wallet.diamond.
 */
namespace Larkspur.Tests;

public class VideoAndReserveTests
{
    /// <summary>
    /// The fifth daily video is the last and pays 50 and half an hour, and a new day starts the
    /// count again at 1. The Christmas count stops at three and does not start again with the day:
    /// 2 from yesterday becomes 3.
    /// </summary>
    [Theory]
    [InlineData(VideoCoin.Template, 3, 0, "9:10", 4)]
    [InlineData(VideoCoin.Template, 4, 0, "8:0.5 9:50", 5)]
    [InlineData(VideoCoin.Template, 5, 0, "", 5)]
    [InlineData(VideoCoin.Template, 5, 1, "9:10", 1)]
    [InlineData(VideoCoinActive.Template, 0, 0, "9:10 13:30", 1)]
    [InlineData(VideoCoinActive.Template, 4, 0, "8:0.5 9:50 13:30", 5)]
    [InlineData(VideoCoinActive.Template, 5, 0, "", 5)]
    [InlineData(ChristmasVideoCoinActive.Template, 2, 1, "14:15", 3)]
    [InlineData(ChristmasVideoCoinActive.Template, 3, 1, "", 3)]
    public void Videos_pay_up_to_their_limit(string template, int watched, int daysAgo, string granted, int watchedAfter)
    {
        using var game = new TestGame();
        game.StartServices();
        (Saved.Single.videoNum, Saved.Single.ChristmasvideoNum, Saved.Single.videoDay) = (watched, watched, GameClock.DayOfYear - daysAgo);
        // The presets are written out because the load below would otherwise lose them in the rows
        // where no video pays.
        Saved.Write();
        var before = TestGame.Holdings();

        // A game closed as soon as the popup has paid, while the fifth video's gift box still jumps, keeps what it was paid.
        game.OpenSettled(template).Tap("watch").TryWaitUntil(() => !game.Shows(Path.GetFileName(template)), 7);
        SaveManager.Instance.LoadGameData();

        Assert.Equal(granted, TestGame.GainedSince(before));
        // Both counters start equal, so this also shows that a video raises its own and leaves the
        // other alone.
        Assert.Equal(
            template == ChristmasVideoCoinActive.Template ? (watched, watchedAfter) : (watchedAfter, watched),
            (Saved.Single.videoNum, Saved.Single.ChristmasvideoNum));
        Assert.Equal(granted == "", game.Shows(Path.GetFileName(template)));
    }

    [Fact]
    public void The_days_last_video_leaves_the_home_screen_in_order()
    {
        using var game = new TestGame();
        (Saved.Single.videoNum, Saved.Single.videoDay, Saved.Wallet.diamond) = (4, GameClock.DayOfYear, 0);
        game.ComeHome(9);
        // ToList fixes the steps now; a lazy query would run only after the video and compare the
        // later list with itself.
        var steps = game.ShownRoom.openBuys.Select(buy => buy.step).ToList();

        game.Press("rightBar/video").Press("watch").CollectReward();

        Assert.Equal("50", game.TextOf("mainBar/diamonds"));
        Assert.Equal(steps, game.ShownRoom.openBuys.Select(buy => buy.step));
    }

    [Fact]
    public void The_last_christmas_video_takes_its_button_away()
    {
        using var game = TestGame.OnDay("2021-12-05");
        var single = Saved.Single;
        (single.openChristmasGardenTime, single.OnLoginGame, single.MaxChristmasGold, single.ChristmasvideoNum) = (1, true, 900, 2);
        game.ComeHome(20);

        game.Press("christmasVideo").Press("watch").Wait(6);

        Assert.Equal((false, "15"), (game.Shows("christmasVideo"), game.TextOf("events/christmas")));
        Assert.False(game.ComeHome(20).Shows("christmasVideo"));
    }

    [Fact]
    public void The_gift_hint_shows_for_three_seconds_and_answers_the_gift()
    {
        using var game = new TestGame();

        Assert.True(game.OpenSettled(VideoCoin.Template).Shows("hint"));
        Assert.False(game.Tap("gift").Shows("hint"));
        // Shown at 2.8 seconds and gone at 3.1, the hint's time is pinned to about three seconds.
        Assert.True(game.Tap("gift").Wait(2.8f).Shows("hint"));
        Assert.False(game.Wait(0.3f).Shows("hint"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(290, 1)]
    [InlineData(480, 2)]
    public void The_banner_counts_its_notes_into_the_reserve_and_hands_over(int before, int stage)
    {
        using var game = new TestGame();
        GoldReserve.Total = before;
        var handedOver = 0;
        var banner = game.Open(ReserveTarget.Template).Get<ReserveTarget>();
        banner.action = () => handedOver++;
        var added = int.Parse(game.Step().TextOf("added"));
        Assert.InRange(added, 20, 25);
        // The whole amount is in the reserve after one step, before the banner has counted its
        // notes, and stops at 500: from 480 even the smallest gift of 20 fills it.
        Assert.Equal(Math.Min(500, before + added), GoldReserve.Total);

        var shown = new List<string>();
        game.WaitUntil(() => { shown.Add(banner.text_Num.Value); return banner.IsGone; }, "the banner to leave");

        // Each note takes off added / 5, rounded down. With 23 the text runs 23, 19, 15, 11, 7 and
        // then goes empty instead of showing the 3 that remain.
        Assert.Equal([.. Enumerable.Range(0, 5).Select(note => $"{added - note * (added / 5)}"), ""], shown.Distinct());
        Assert.Equal((1, banner.spr_xzs[stage], $"{GoldReserve.Total}"), (handedOver, banner.Img_xiangzi.Sprite, banner.text_total.Value));
    }

    [Theory]
    [InlineData(299, "gold_guide1", "ok", 0)]
    [InlineData(300, "gold_guide2", "take", 300)]
    [InlineData(499, "gold_guide2", "take", 499)]
    [InlineData(500, "gold_guide3", "take", 500)]
    public void The_reserve_pays_out_from_three_hundred(int total, string words, string button, int paid)
    {
        using var game = new TestGame();
        GoldReserve.Total = total;
        var diamonds = Saved.Wallet.diamond;
        game.ComeHome(20);

        game.Press("reserveSlot/reserve");
        Assert.Equal(LanguageMgr.Text(words), game.TextOf("detail"));
        // Exactly one of the two buttons may show.
        Assert.NotEqual(game.Shows("bg/ok"), game.Shows("bg/take"));
        game.Press($"bg/{button}");

        // A payout empties the reserve and removes its slot; at 299 nothing is paid and both stay.
        Assert.Equal((paid, total - paid, paid == 0), (Saved.Wallet.diamond - diamonds, GoldReserve.Total, game.Shows("reserveSlot")));
    }
}
