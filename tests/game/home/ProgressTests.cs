/*
 * Follows a room's progress from a single purchase to the next room: gifts, offers, the rating,
 * the photograph and the sharing. Each test puts the player a known number of steps into a room,
 * buys on from there and listens for the events that follow. A purchase leads either to a gift box
 * or straight to SET_PROGRESS; BuyThrough in HomeWays handles both. Finishing a room then goes
 * through the shield and the Share layer before the next room is saved and shown.
 */
using static Larkspur.Tests.HomeWays;

namespace Larkspur.Tests;

public class ProgressTests
{
    private const int House = FestivalRoom.None, NoGift = 0;

    [Theory]
    [InlineData(House, 6, NoGift, false)]
    [InlineData(House, 7, GiftReward.RoomHalfDone, false)]
    [InlineData(House, 8, NoGift, false)]
    [InlineData(House, 15, GiftReward.RoomFinished, false)]
    [InlineData(FestivalRoom.Halloween, 4, NoGift, true)]
    [InlineData(FestivalRoom.Halloween, 5, GiftReward.FestivalSmall, false)]
    [InlineData(FestivalRoom.Christmas, 9, NoGift, false)]
    [InlineData(FestivalRoom.Christmas, 12, NoGift, true)]
    [InlineData(FestivalRoom.Baby, 13, GiftReward.FestivalMiddle, false)]
    [InlineData(FestivalRoom.Christmas, 18, NoGift, false)]
    [InlineData(FestivalRoom.Christmas, 19, GiftReward.FestivalLarge, false)]
    public void Gifts_and_offers_come_at_their_marks(int festival, int count, int gift, bool offer)
    {
        // One step fewer than the mark is bought beforehand, so the purchase below is the one that
        // reaches it.
        using var game = InRoom(festival == House ? Living : RoomAddress.Festival(festival), count - 1);
        // Festival steps can be paid in diamonds, so no event coins are needed here.
        Saved.Wallet.diamond = 100;
        var (gifts, ends) = (game.Hear(EventType.REWARD_GIFTBOX), game.Hear(EventType.SET_PROGRESS));
        game.Buy(game.ShownRoom.currentSteps[0]).Wait(1.7f);

        Assert.Equal(gift == NoGift ? [] : [gift], gifts.Cast<int>());
        // A due gift holds the progress back until it is collected, so within this wait just one
        // of the two events is heard.
        Assert.Equal(gift == NoGift ? 1 : 0, ends.Count);
        Assert.Equal(offer, game.Shows("ChristmasPack"));
        Assert.Equal(gift is GiftReward.RoomFinished or GiftReward.FestivalLarge, game.Home.isallstep);
    }

    [Theory]
    [InlineData(7, "3:1 8:0.5")]
    [InlineData(15, "6:1 8:0.5 9:50")]
    public void A_gift_box_is_saved_with_the_purchase_that_brings_it_and_paid_once(int count, string gift)
    {
        using var game = InRoom(Living, count - 1);
        var step = game.ShownRoom.currentSteps[0];
        // Each pair is an item's number and its change; 11 is the purse that pays for the step.
        // The holdings are noted before paying, so the gift and the price show up together.
        var (gained, before) = ($"{gift} 11:-{step.cost}", TestGame.Holdings());

        // A game closed while the variant bar is open, long before the box opens.
        game.Pay(step).Until("SelectPanel");
        // From here on memory holds what the file held, so the gift can only be there if it was
        // saved along with the purchase.
        ReadSaveFile();
        Assert.Equal(gained, TestGame.GainedSince(before));

        game.Wait(0.7f).Tap("slot0").Tap("ok").Until("GiftReward");
        // Opening the box merely shows what is already owned: the gain must stay the same, in
        // memory and in the file.
        game.CollectReward();
        Assert.Equal(gained, TestGame.GainedSince(before));
        ReadSaveFile();
        Assert.Equal(gained, TestGame.GainedSince(before));
    }

    /// <summary>
    /// Room 0 is followed by room 1 of the same house, while room 5 is the last of house 0 and
    /// leads to room 0 of house 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 5, 1, 0)]
    public void A_finished_room_is_photographed_and_the_next_one_opens(int house, int room, int nextHouse, int nextRoom)
    {
        using var game = AtLastStep(new RoomAddress(house, room));
        game.BuyThrough().Wait(2);
        // The shield lies over the middle of the screen until Share opens, so no tap can reach the
        // room in the meantime.
        Assert.Same(game.Home.shieldPanel, InputRouter.HitTest(Vector2.Zero));
        game.Until("Share").Wait(0.5f).Tap("Share/bg/close");
        Assert.True(File.Exists(Path.Combine(game.DataFolder, Utils.ScreenshotFile)));
        Assert.Contains($"complete_room room=room_{house}_{room} level={HeadlessGame.QuietLevel}", game.Events());

        ReadSaveFile();
        Assert.Equal((nextHouse, nextRoom), (Saved.Progress.currentLevel, Saved.Progress.currentRoom));
        // A new house opens with a dialog, which has to be skipped before the room can be used.
        if (nextHouse != house)
            game.Wait(1).Tap("skip");
        var next = new RoomAddress(nextHouse, nextRoom);
        game.Wait(2).TapWhenReady($"buy_{next.Config.startSteps[0].stepName}").Until("BuyPanel");
        // The finished room must have left the grid, or two rooms would lie on top of each other.
        Assert.Single(game.Home.sceneGrid.Children);
    }

    [Fact]
    public void The_last_room_of_all_stays_on_show_also_after_the_title()
    {
        var last = new RoomAddress(1, 3);
        using var game = AtLastStep(last);
        game.BuyThrough().Until("Share").Wait(0.5f).Tap("Share/bg/close").Wait(2);
        Assert.Contains("全部解锁", game.LogLines);
        // The saved progress moves on to house 2, which has no room to show, so the screen has to
        // fall back on the last real one. The detour through the title checks that this also holds
        // when the address is read afresh.
        Assert.Equal((2, 0, last), (Saved.Progress.currentLevel, Saved.Progress.currentRoom, RoomAddress.Shown));

        game.Load(SceneNames.Title).TapWhenReady("play").UntilScene(SceneNames.Home).Wait(1).Tap("rooms").Wait(1).Tap("close").Wait(1);
        Assert.Equal(last, RoomAddress.Shown);
        Assert.Empty(game.ShownRoom.openBuys);
        game.Tap("play").Until("StartLayer");
    }

    [Fact]
    public void A_finished_festival_room_leaves_the_houses_alone()
    {
        using var game = AtLastStep(RoomAddress.Festival(FestivalRoom.Baby));
        game.BuyThrough().Until("Share").Wait(0.5f).Tap("Share/bg/close").Wait(1);
        // Finishing is noted in a preference of the festival room. The progress through the houses
        // stays at room 0, and the festival room stays open until the player leaves it.
        Assert.Equal((1, 0, true), (Prefs.GetInt("baby_room_compelte"), Saved.Progress.currentRoom, MainPanel.isFestivalRoom));
        game.Tap("exitRoom").Wait(1);
        Assert.Equal(Living, RoomAddress.Shown);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_still_leads_to_sharing_and_on()
    {
        using var game = AtLastStep(Living);
        // A folder that bears the screenshot's name makes writing the file fail.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, Utils.ScreenshotFile));
        var nextRooms = game.Hear(EventType.ON_NEXT_ROOM);
        game.BuyThrough().Until("Share").Wait(0.5f).Tap("share");
        Assert.Contains(game.Errors, line => line.Contains("screenshot"));

        // The answer comes from another thread, in real time.
        Assert.True(SpinWait.SpinUntil(() => !game.Step().Shows("Share"), TimeSpan.FromSeconds(30)));
        game.Wait(1);
        // Sharing may move the player on once only; a second event would skip the kitchen.
        Assert.Single(nextRooms);
        Assert.Equal((Kitchen, false), (RoomAddress.Shown, game.Shows("shield")));
    }

    [Fact]
    public void The_twelfth_step_asks_for_a_rating()
    {
        using var game = InRoom(Living, bought: 10);
        // InRoom marks the game as rated, which would keep the question away. With 10 steps
        // bought, the first purchase below is the eleventh and the second the twelfth.
        Prefs.Delete("rate");
        Assert.False(game.BuyThrough().Shows("RateLayer"));
        Assert.True(game.BuyThrough().Shows("RateLayer"));
    }

    /// <summary>
    /// Leaves exactly one step of the room unbought, with coins for a house and diamonds for a
    /// festival room. The caller disposes of the game.
    /// </summary>
    private static TestGame AtLastStep(RoomAddress room)
    {
        var game = new TestGame();
        (Saved.Wallet.gold, Saved.Wallet.diamond) = (10_000, 100);
        game.Reach(room, room.Config.AllSteps().Count() - 1).GoHome();
        return game;
    }
}
