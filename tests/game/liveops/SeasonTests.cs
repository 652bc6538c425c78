/*
 * Checks the season panel: levelling up on opening, claiming cells, buying the gold pass, broken
 * season data and the days left. Tests of the panel itself start from the Season helper, which
 * saves a level and experience and then opens it; the others travel there from the home scene.
 * Opening the panel is what turns experience into a level, so the saved state must be in place
 * first. Reloading the save or reopening the panel afterwards shows that a change lasted.
 */
namespace Larkspur.Tests;

public class SeasonTests
{
    /// <summary>
    /// Level 0 needs 3 experience, level 1 needs 4. With 8, one level costs 3 and leaves 5, shown
    /// as 5/4, since a second level has to wait for another opening. At level 30 nothing more is
    /// spent and the text is 0/0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 2, "2/3")]
    [InlineData(0, 3, 1, 0, "0/4")]
    [InlineData(0, 8, 1, 5, "5/4")]
    [InlineData(29, 15, 30, 0, "0/0")]
    [InlineData(30, 99, 30, 99, "0/0")]
    public void An_opening_gains_at_most_one_level(int level, int exp, int newLevel, int newExp, string text)
    {
        using var game = Season(level, exp);

        game.Wait(6);
        SaveManager.Instance.LoadGameData();

        Assert.Equal((newLevel, newExp), (Saved.Single.passLv, Saved.Single.passExp));
        Assert.Equal((text, $"{newLevel + 1}"), (game.TextOf("experience"), game.TextOf("next/level")));
        var track = game.Find("track/Content").Children.Where(child => child.Active).Select(child => child.Name).ToList();
        // The lock line must stand right after the cell of the level reached. Hidden children are
        // dropped first, so that its neighbour is the one the player sees.
        Assert.Equal(newLevel == 0 ? "welcome" : $"level{newLevel}", track[track.IndexOf("lockLine") - 1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_up_cannot_be_interrupted_and_opens_the_gold_cell_only_with_the_pass(bool gold)
    {
        using var game = Season(level: 0, exp: 3, gold);
        // While the level-up plays, no point of the close button can be hit, so the panel cannot
        // be left halfway.
        Assert.Null(HeadlessGame.ReachablePoint(game.Find("close")));

        game.Wait(6);

        Assert.Equal((true, gold, !gold), (game.Shows("level1/free/claim"), game.Shows("level1/gold/claim"), game.Shows("level1/gold/lock")));
        Assert.False(game.Shows("level2/free/claim"));
        Assert.Contains("goldpass level=1", game.Events());
    }

    /// <summary>
    /// The face shows hours as minutes, so 0.2 hours reads 12min. A cell holding several kinds has
    /// an empty face.
    /// </summary>
    [Theory]
    [InlineData(0, "welcome/free", "12min", "8:0.2")]
    [InlineData(1, "level1/free", "x10", "9:10")]
    [InlineData(6, "level6/gold", "60min", "8:1")]
    [InlineData(5, "level5/gold", "", "1:1 5:1 8:1 9:80")]
    public void A_cell_pays_once_and_stays_ticked(int level, string cell, string face, string granted)
    {
        using var game = Season(level, exp: 0, gold: true);
        var before = TestGame.Holdings();
        Assert.Equal(face, game.TextOf(cell));

        game.Press($"{cell}/claim").CollectReward().Tap("close");
        SaveManager.Instance.LoadGameData();
        // Opened anew after a reload, so the tick comes from the save and not from the old panel.
        game.OpenSettled(SeasonLayer.Template);

        Assert.Equal(granted, TestGame.GainedSince(before));
        Assert.Equal((true, false), (game.Shows($"{cell}/tick"), game.Shows($"{cell}/claim")));
        // Joining both lists accepts either track but demands exactly one entry; the welcome cell
        // is recorded as level 0.
        Assert.Equal([level], Saved.Single.passFreeClaimList.Concat(Saved.Single.passGoldClaimList));
    }

    [Fact]
    public void Two_open_panels_do_not_pay_a_cell_twice()
    {
        using var game = Season(level: 1, exp: 0);
        var before = TestGame.Holdings();

        // A second panel opens over the first. The cell is claimed in one, that one is closed, and
        // the other is tapped at the same cell, which must pay nothing more.
        game.OpenSettled(SeasonLayer.Template).Tap("level1/free/claim");
        game.CollectReward().Tap("close").Tap("level1/free/claim");

        Assert.Equal("9:10", TestGame.GainedSince(before));
    }

    [Fact]
    public void The_gold_pass_is_taken_from_the_panel_which_its_pages_only_hide()
    {
        using var game = new TestGame(new RunOptions { NetDay = 100 });
        Saved.Wallet.energy = 2;
        game.ComeHome(36);
        Assert.Equal("30day", game.TextOf("header/timer"));

        game.Press("header/howto").Press("bg/play").Press("goldPass").Press("guide").Press("upgrade").Press("bg/close");
        game.Press("upgrade").Press("take").Press("ActiveGoldPass");

        Assert.Empty(game.Canvas.GetAll<Popup>());
        // The pass raises the limit to 8 lives and fills them up, from the 2 set at the start.
        Assert.Equal((true, 8, "8"), (Saved.Single.buyGoldPass, LifeMgr.Max_Life, game.TextOf("lives/icon/count")));
        Assert.False(game.Press("topBtnBar/pass").Shows("upgrade"));
    }

    /// <summary>
    /// Each row swaps a sound piece of the season text for a broken one and names the words
    /// expected in the log. The first row removes a whole level, leaving 29.
    /// </summary>
    [Theory]
    [InlineData("[1, 3, [0, [[1, 2]]], [0, [[9, 10]]]],", "", "29 levels")]
    [InlineData("[1, 3, [0, [[1, 2]]], ", "[1, 3, ", "level 1 is not a list of 4")]
    [InlineData("[1, 3, [0, [[1, 2]]]", "[1, 3, [0, []]", "reward list of the gold cell of level 1")]
    [InlineData("[1, 3, [0, [[1, 2]]]", "[1, 3, [0, [[1]]]", "a reward of the gold cell of level 1")]
    [InlineData("[1, 3, [0, [[1, 2]]]", "[1, 3, [0, [[1, 2], [1, 1]]]", "repeats kind 1")]
    [InlineData("[1, 3, [0, [[1, 2]]]", "[1, 3, [0, [[15, 2]]]", "unknown kind 15")]
    [InlineData("[1, 3,", "[1, \"three\",", "in place of a number")]
    [InlineData("[1, 3,", "[1 3,", "not JSON")]
    public void A_broken_season_file_is_logged_and_the_queue_goes_on_without_the_panel(string sound, string broken, string fault)
    {
        using var game = new TestGame(new RunOptions { NetDay = 100 });
        // If the sound piece were not in the text, nothing would be replaced and the test would
        // fail for lack of an error.
        game.App.Store.SupplyText(SeasonData.Path, Resources.Text(SeasonData.Path)!.Replace(sound, broken));
        Global.backtoMain = true;

        game.ComeHome(36);

        // The daily popup next in the queue must still come, though the panel does not.
        Assert.Equal((false, true), (game.Shows("Season"), game.Shows("DailyLayer")));
        Assert.Contains(fault, Assert.Single(game.Errors));
    }

    /// <summary>
    /// Day 100 of 121 leaves 21 days. A network day of 0 counts as unknown and hides the timer, and
    /// a day past the end shows 0day instead of a negative number.
    /// </summary>
    [Theory]
    [InlineData(100, 121, "21day")]
    [InlineData(0, 121, null)]
    [InlineData(125, 121, "0day")]
    public void The_shops_way_to_the_panel_shows_the_days_left_if_they_are_known(int netDay, int lastDay, string? days)
    {
        using var game = new TestGame(new RunOptions { NetDay = netDay });
        Saved.Single.passStartDay = Global.passOverDay = lastDay;
        game.ComeHome(36);

        game.Press("mainBar/diamonds").Press("gift2/open").Wait(0.5f);

        const string Timer = "Season/bg/header/timer";
        Assert.Equal(days, game.Shows(Timer) ? game.TextOf(Timer) : null);
    }

    /// <summary>
    /// Opens the panel for a given state. The values are written before the services start, so a
    /// load from disk finds them; the caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame Season(int level, int exp, bool gold = false)
    {
        var game = new TestGame(new RunOptions { NetDay = 100 });
        (Saved.Single.passLv, Saved.Single.passExp, Saved.Single.buyGoldPass) = (level, exp, gold);
        Saved.Write();
        game.StartServices();
        game.OpenSettled(SeasonLayer.Template);
        return game;
    }
}
