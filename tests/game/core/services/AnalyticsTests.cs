/*
 * Checks which analytics events a call produces, by comparing the log of a fresh TestGame with a
 * full expected list. Order counts, so an extra, missing or swapped event fails the test.
 */
namespace Larkspur.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Level_events_are_split_by_the_thousand()
    {
        using var game = new TestGame();
        // The range moves on at the round number: 999 falls in level_1_1000, 1000 already in
        // level_1001_2000, and 2000 gets no range event.
        StatsSdk.StartLevel(999);
        StatsSdk.FinishLevel(1000);
        StatsSdk.FailLevel(2000);
        Assert.Equal(
            ["level_start level=999", "level_1_1000 start=999", "level_finish level=1000", "level_1001_2000 success=1000", "level_fail level=2000"],
            game.Events());
    }

    [Theory]
    [InlineData("video_win", 5, "video_first_level video_win=7", "video_all_level level=7,video_all_day day=3")]
    [InlineData("video_win", 1000, "video_first_level video_win=7", "video_all_day day=3")]
    [InlineData("purchase_pack", 5, "purchase_first_level at=7,purchase_first_coin at=0-1000", "purchase_pack_coin at=0-1000")]
    [InlineData("purchase_pack", 1000, "", "")]
    [InlineData("goldpass", 5, "", "")]
    public void Funnels_follow_from_an_event_s_name(string name, int level, string firstTime, string everyTime)
    {
        using var game = new TestGame();
        SaveManager.Instance.GetWalletData().gameLevel = level;
        SaveManager.Instance.GetSingleData().newplayerLoginDay = GameClock.DayOfYear - 3;
        // Sent twice to tell the funnels apart: firstTime events follow the first call only,
        // everyTime events both.
        StatsSdk.EventSdk(name, "at", 7);
        StatsSdk.EventSdk(name, "at", 7);
        // Empty parts are dropped, so "goldpass" expects just its own event, twice.
        Assert.Equal(
            $"{name} at=7,{firstTime},{everyTime},{name} at=7,{everyTime}".Split(',', StringSplitOptions.RemoveEmptyEntries), game.Events());
    }

    [Fact]
    public void Social_events_wait_for_their_network()
    {
        using var game = new TestGame();
        // Sent before the services start, this event is dropped, not queued: it is missing from
        // the list below.
        SocialEvent.LogAchieveLevelEvent(1);
        game.StartServices();
        SocialEvent.LogCompleteTutorialEvent("d1");
        Assert.Equal(["activate_app", "fb_mobile_tutorial_completion fb_content_id=d1 fb_success=1"], game.Events("social"));
    }
}
