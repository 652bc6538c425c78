/*
 * Covers how rewards are credited, shown and announced, and the popups that hand them out: the
 * gift box, the daily reward and the update gift. Rewards are credited before their popup is
 * dismissed, so tests compare the save or Holdings while it may still be open. ON_GET_REWARD
 * listeners record what was announced, and SET_PROGRESS tells when a room goes on. The daily tests
 * set the network day themselves, because a day can be claimed once.
 */
namespace Larkspur.Tests;

public sealed class RewardTests
{
    [Fact]
    public void Every_kind_is_credited_and_saved_before_it_is_shown()
    {
        using var game = new TestGame();
        // Kinds 0 to 15 with kind 9 once more, 17 entries in all. The fraction shows where amounts
        // are rounded down.
        var steps = Enumerable.Range(0, 16).Append(9).Select(kind => new RewardStep { type = (RewardType)kind, num = 2.75f });
        RewardLayer.Show(game.Canvas, steps);

        var (wallet, single) = (game.OnDisk.walletData, game.OnDisk.singleData);
        Assert.All(wallet.toolNums, stock => Assert.Equal(5, stock));
        // The two entries of kind 9 are added before rounding: 2.75 + 2.75 = 5.5 gives 5 diamonds,
        // where rounding each would give 4.
        Assert.Equal((5, 502, 5), (wallet.diamond, wallet.gold, wallet.energy));
        // Unlimited lives come in hours and are stored in seconds without rounding the hours: 2.75
        // * 3600 = 9900.
        Assert.Equal((2, 2, 2, 9900), (wallet.minigardenMilk, wallet.ghostGold, wallet.christmasGold, single.unlimitNum));
        // Sixteen distinct kinds less the two that are skipped and logged leave 14 cells.
        Assert.Equal(14, game.Find("GameObject").Children.Count);
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("skipped")));
    }

    [Fact]
    public void The_popup_ignores_an_early_tap_and_calls_back_after_it_has_gone()
    {
        using var game = new TestGame();
        var rewards = new RewardDict { [RewardKind.UnlimitedLives] = 0.25f, [RewardKind.Diamonds] = 50.9f };
        var (heard, called) = (new List<object?>(), false);
        EventMgr.Instance.AddEventListener(EventType.ON_GET_REWARD, heard.Add);
        RewardLayer.Show(game.Canvas, rewards, () => called = true);

        // The tap at half a second must be ignored, so the texts can still be read afterwards:
        // 0.25 hours shows as 15min.
        game.Wait(0.5f).Tap("RewardLayer").Wait(1);
        Assert.Equal(["15min", "x50.9"], game.Find("GameObject").GetAll<Text>().Select(text => text.Value));
        // Two taps in a row must still announce the reward once, with the very object that was
        // passed in.
        game.Tap("RewardLayer").Tap("RewardLayer").UntilGone("RewardLayer");
        Assert.Same(rewards, Assert.Single(heard));
        game.AssertTakes(1.7, () => called);
    }

    /// <summary>
    /// Cells stand 200 apart, centred on 0. In two rows the upper one takes the odd cell: of 7,
    /// index 3 ends a row of four at x 300; of 9, index 5 starts the lower row of four at -300.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 400, 0)]
    [InlineData(3, 6, -200, -100)]
    [InlineData(3, 7, 300, 100)]
    [InlineData(5, 9, -300, -100)]
    public void Up_to_five_icons_stand_in_one_row_and_up_to_nine_in_two(int index, int count, float x, float y) =>
        Assert.Equal(new Vector2(x, y), RewardLayer.CellPosition(index, count));

    [Fact]
    public void A_gift_box_opens_by_itself_shows_what_its_opener_credited_and_moves_the_room_on()
    {
        using var game = new TestGame();
        var progressed = false;
        EventMgr.Instance.AddEventListener(EventType.SET_PROGRESS, _ => progressed = true);
        var before = TestGame.Holdings();
        game.Open(GiftReward.Template).Get<GiftReward>().Init(GiftReward.RoomFinished);
        game.Press("RewardLayer").WaitUntil(() => progressed, "the room to go on");
        // The opener has already credited the gift, so showing it must add nothing.
        Assert.Equal("", TestGame.GainedSince(before));
    }

    [Theory]
    [InlineData(0, true, "4:1", 1)]
    [InlineData(7, false, "4:1 11:300", 8)]
    public void A_game_closed_before_the_daily_reward_shows_keeps_the_claim_and_the_box(int total, bool claims, string kept, int totalAfter)
    {
        using var data = new TempFolder();
        var options = new RunOptions { Data = data.Path, NetDay = 70 };
        // Declared outside the block, so that holdings from before the shutdown can be compared
        // with those of the second game.
        float[] before;
        using (var game = new TestGame(options))
        {
            (Saved.Single.dailyTotal, Global.backtoMain) = (total, true);
            before = TestGame.Holdings();
            game.ComeHome(20).Until("DailyLayer");
            if (claims)
                game.TapWhenReady("claim").Wait(0.3f);
        }

        using var again = new TestGame(options);
        SaveManager.Instance.LoadGameData();
        // The day is recorded as 70 if claim was tapped and is -1 otherwise; the gains and the
        // total must survive in both cases.
        Assert.Equal((kept, totalAfter, claims ? 70 : -1), (TestGame.GainedSince(before), Saved.Single.dailyTotal, Saved.Single.dailyDay));
    }

    [Fact]
    public void The_daily_cycle_and_its_bar_run_round_and_no_box_is_lost_to_a_quick_claim()
    {
        using var game = new TestGame();
        var granted = new List<RewardDict>();
        EventMgr.Instance.AddEventListener(EventType.ON_GET_REWARD, rewards => granted.Add((RewardDict)rewards!));
        // Reward kind of each day in the eight-day cycle; the ninth claim starts again at kind 4.
        int[] kindByDay = [4, 1, 2, 7, 5, 3, 6, 9];
        for (var claim = 1; claim <= 31; claim++)
        {
            granted.Clear();
            // A new day for each claim, two apart, so the cycle must go on across a missed day.
            Global.netDayOfYear = 2 * claim;
            game.Open(DailyLayer.Template);
            // Even claims tap after 0.45 seconds, the quick claim that must not lose a box.
            game.Wait(claim % 2 == 0 ? 0.45f : 1).Tap("claim").UntilGone("DailyLayer");
            while (game.Shows("RewardLayer"))
                game.Press("RewardLayer").Wait(0.5f);

            // Claims 8, 15, 22 and 30 also pay a box, which is announced as a second reward.
            Assert.Equal(claim is 8 or 15 or 22 or 30 ? 2 : 1, granted.Count);
            // The daily reward is the one with a single kind. Single throws if a box looked the
            // same or the daily one were missing.
            Assert.Equal(kindByDay[(claim - 1) % 8], (int)granted.Single(rewards => rewards.Count == 1).Keys.Single());
            var saved = game.OnDisk.singleData;
            // The two counters wrap separately: claim 9 saves 1 and 9, claim 31 saves 7 and 1.
            Assert.Equal((2 * claim, (claim - 1) % 8 + 1, (claim - 1) % 30 + 1), (saved.dailyDay, saved.dailyNum, saved.dailyTotal));
        }
    }

    [Fact]
    public void The_video_doubles_the_day_and_the_same_day_gives_nothing_more()
    {
        using var game = new TestGame(new RunOptions { NetDay = 50 });
        // Seven days done makes this the eighth, which pays diamonds; the video doubles them to
        // 200.
        Saved.Single.dailyNum = 7;
        game.StartServices().Open(DailyLayer.Template);
        game.Watch("double").Press("RewardLayer").Wait(3);
        Assert.Equal(200, game.OnDisk.walletData.diamond);

        game.Open(DailyLayer.Template);
        Assert.False(game.Wait(1).Shows("claim") || game.Shows("double"));
        game.Press("close").UntilGone("DailyLayer");
        // The doubled claim still counts as one day.
        Assert.Equal(1, Saved.Single.dailyTotal);
    }

    [Fact]
    public void The_update_gift_lets_the_next_popup_in_after_its_reward()
    {
        using var game = new TestGame();
        // Both popups join the queue in this order, so the second has to wait until the gift's
        // reward is done with.
        UIManager.Instance.AddUIList(game.Open(UpdateReward.Template));
        UIManager.Instance.AddUIList(game.Open(LianSheng.Template));
        game.Press("Button").Press("RewardLayer");
        Assert.False(game.Shows("Liansheng"));
        game.Until("Liansheng");
        // Half an hour of unlimited lives is saved as 1800 seconds.
        Assert.Equal((1, 1800), (Prefs.GetInt("Version"), game.OnDisk.singleData.unlimitNum));
    }
}
