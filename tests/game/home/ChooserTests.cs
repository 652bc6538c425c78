/*
 * Opens the room chooser from a prepared room, moves through its cards by taps, drags and tabs,
 * and checks which card is chosen and which room is then shown. Choosing prepares this state and
 * waits out the opening. After a tap or drag the tests wait 0.6 seconds for the cards to slide
 * into place, because a tap that comes earlier does not enter a room.
 */
using static Larkspur.Tests.HomeWays;

namespace Larkspur.Tests;

public class ChooserTests
{
    /// <summary>
    /// House 0, room 3, counted from 0, so three finished rooms lie before it and card4 is still
    /// locked.
    /// </summary>
    private static readonly RoomAddress Bathroom = new(0, 3);

    private static TestGame Choosing(RoomAddress room)
    {
        var game = InRoom(room, bought: 4);
        game.Tap("rooms").Wait(0.3f);
        return game;
    }

    [Fact]
    public void The_cards_show_the_rooms_as_they_are()
    {
        using var game = InRoom(Bathroom, bought: 4);
        // Choice 2 is the third variant, counted from 0, and its picture ends in _c; the card must
        // show it in place of the old sofa.
        Living.Record!.steps["living_sofa"].selectIndex = 2;
        game.Tap("rooms").Wait(0.3f);

        Assert.Equal([0.8f, 0.8f, 0.8f, 1, 0.8f, 0.8f], game.Home.homePanel.houseItems.Select(card => MathF.Round(card.Node.Scale.X, 3)));
        Assert.Equal("4/15", game.TextOf("card3/counter"));
        Assert.Equal((false, false, true), (game.Shows("card2/counter"), game.Shows("card3/lock"), game.Shows("card4/lock")));
        Assert.Equal("rooms/living/sofa_c", game.PictureAt("card0/view/room/sofa")!.Path);
        Assert.False(game.Shows("card0/view/room/old_sofa"));
    }

    [Fact]
    public void One_tap_chooses_a_card_and_the_next_enters_it_if_it_is_reached()
    {
        using var game = Choosing(Bathroom);
        game.Tap("card4").Wait(0.6f).Tap("card4").Wait(1);
        Assert.Equal((Bathroom, true, false), (RoomAddress.Shown, game.Shows("HomePanel"), game.Shows("enter")));

        // Two quick taps on card3 only choose it: had the second entered the room, the panel would
        // be closed and card2 out of reach.
        game.Tap("card3").Tap("card3").Wait(0.6f).Tap("card2").Wait(0.6f).Tap("card2").Wait(1);
        // Looking into an earlier room does not move the saved progress, which stays at 3.
        Assert.Equal((new RoomAddress(0, 2), 3, false), (RoomAddress.Shown, Saved.Progress.currentRoom, game.Shows("HomePanel")));
        Assert.True(game.Shows("Scene2/bed"));
    }

    [Theory]
    [InlineData(0.45f, 3)]
    [InlineData(0.55f, 2)]
    [InlineData(-1.2f, 4)]
    public void A_drag_snaps_to_the_nearest_card(float cards, int room)
    {
        using var game = Choosing(Bathroom);
        // The chosen card stands in the middle, so this is also where the strip must bring the
        // newly chosen one.
        var start = game.Find("card3").WorldPosition;

        // The first of the hand's four moves only takes hold of the strip.
        game.Drag(start, start + new Vector2(cards * HouseItem.Width * 4 / 3, 0)).Wait(0.6f);
        // Snapping rounds to the nearest card: 0.45 of a width springs back, 0.55 moves on by one,
        // and a locked card can be chosen too.
        Assert.Equal(room, game.Home.homePanel.selectRoom);
        Assert.Equal(start.X, game.Find($"card{room}").WorldPosition.X, tolerance: 1);
    }

    [Fact]
    public void A_locked_house_shows_no_rooms_and_an_earlier_one_starts_at_its_first()
    {
        using var game = Choosing(new RoomAddress(1, 2));
        game.Tap("house2").Step();
        Assert.Equal((true, false, false), (game.Shows("locked"), game.Shows("card0"), game.Shows("enter")));
        game.Tap("house0").Step().Tap("enter").Wait(1);
        Assert.Equal(Living, RoomAddress.Shown);
    }

    [Fact]
    public void The_holiday_page_opens_visited_rooms_only_and_is_remembered()
    {
        using var game = new TestGame();
        // Halloween is visited first, so card1 is open, while card0 stays locked and offers no way
        // in.
        game.Reach(RoomAddress.Festival(FestivalRoom.Halloween)).Reach(Living).GoHome().Tap("rooms").Wait(0.3f).Tap("holiday").Step();
        Assert.Equal((false, true, false), (game.Shows("enter"), game.Shows("card0/lock"), game.Shows("card1/lock")));
        game.Tap("card1").Wait(0.6f).Tap("enter").Wait(1);
        Assert.Equal(FestivalRoom.Halloween, FestivalRoom.Shown);

        // The holiday page comes up again without its tab being tapped, and it has no houses.
        Assert.False(game.Tap("rooms").Wait(0.3f).Shows("houses"));
        game.Tap("design").Step().Tap("enter").Wait(1);
        Assert.Equal(Living, RoomAddress.Shown);
    }
}
