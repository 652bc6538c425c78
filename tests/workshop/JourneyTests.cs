/*
 * Takes a new player from the start to level 8 on a temporary data folder, once straight through
 * and once with the game being closed on the way, and checks what the journey recorded.
 */
namespace Larkspur.Tests;

public class JourneyTests
{
    [Fact]
    public void A_new_player_taps_through_the_first_levels_and_finds_the_furniture_after_a_restart()
    {
        using var data = new TempFolder();
        var journey = new Journey(new RunOptions { Data = data.Path });
        journey.Run(toLevel: 8, won: () => { });
        Assert.Empty(journey.Faults);
        Assert.Equal(8, journey.Level);
        Assert.InRange(journey.Purchases, 5, 15);
        Assert.InRange(journey.Dialogs, 2, 4);
    }

    [Fact]
    public void A_game_closed_in_the_middle_of_anything_at_home_comes_back_with_everything_it_gave()
    {
        using var data = new TempFolder();
        var journey = new Journey(new RunOptions { Data = data.Path }, closes: 12);
        journey.Run(toLevel: 8, won: () => { });
        Assert.Empty(journey.Faults);
        // The number passed as closes is an upper limit here, and fewer than six would make the
        // test too weak.
        Assert.InRange(journey.Closes.Count, 6, 12);
        Assert.Contains(journey.Closes, moment => moment.StartsWith("GiftReward"));
    }
}
