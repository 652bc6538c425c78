/*
 * Runs long and hostile sessions of the whole game and checks that it neither leaks, stalls nor
 * loses its save. RoundTrips goes from home into a level and back, winning and quitting by turns,
 * and returns weak references to the canvases it met. Census counts nodes, tweens and listeners,
 * so two calls made at the same point of play can be compared for leaks.
 */
namespace Larkspur.Tests;

/// <summary>The whole game, over a long evening and on a machine that lets it down.</summary>
public class HardshipTests
{
    [Fact]
    public void A_hundred_round_trips_between_home_and_a_level_leave_nothing_behind()
    {
        using var game = new TestGame().NextLevelIs(TestGame.LateLevel, goal: 3);
        game.Reach(HomeWays.Kitchen, bought: 5).GoHome();
        // Four trips cover both ways out of a level twice, so whatever is created once and kept is
        // already in the first census. Both runs end with a quit, which makes the counts
        // comparable.
        RoundTrips(game, 4);
        var early = Census(game);

        var screens = RoundTrips(game, 100);

        Assert.Equal(early, Census(game));
        GC.Collect();
        // The last trip's home and level canvases are excused. The other 198 must have been
        // collected.
        Assert.DoesNotContain(screens.SkipLast(2), screen => screen.IsAlive);
    }

    [Fact]
    public void When_nothing_can_be_written_the_game_goes_on_and_the_last_save_stays_whole()
    {
        using var data = new TempFolder();
        using (var first = new TestGame(new RunOptions { Data = data.Path }))
        {
            // One purchase short of the full order, so that the short run below can finish a room.
            first.Reach(HomeWays.Living, bought: HeadlessGame.BuyingOrder(HomeWays.Living).Count - 1);
            Saved.Write();
        }
        var saved = File.ReadAllBytes(data[SaveFile.Name]);

        // Folders in the files' places stop even root, which permissions do not.
        foreach (var name in (string[])[SaveFile.Name + ".tmp", "preferences.json.tmp", "Screenshot.png.tmp", "log.txt", "events.jsonl"])
        {
            // A folder cannot be created while a file has its name, so the file goes first.
            // Deleting a file that is not there does nothing.
            File.Delete(data[name]);
            Directory.CreateDirectory(data[name]);
        }
        data.Write("cloud", "");

        var journey = new Journey(new RunOptions { Data = data.Path });
        var wins = 0;
        journey.Run(HeadlessGame.QuietLevel + 1, () => wins++);

        Assert.Equal((0, 1, 2), (journey.Stalls, journey.FinishedRooms, wins));
        Assert.DoesNotContain(journey.Faults, fault => fault.Contains("Exception"));
        // The journey won levels and finished a room, but with the temporary file blocked, the
        // last good save must remain byte for byte.
        Assert.Equal(saved, File.ReadAllBytes(data[SaveFile.Name]));
    }

    [Theory]
    [InlineData("1970-01-01")]
    [InlineData("2099-12-31T23:59:58")]
    public void A_clock_that_jumps_and_comes_back_leaves_the_game_playable_and_the_save_readable(string moment)
    {
        using var game = TestGame.OnDay("2021-12-20", netDay: 354).NextLevelIs(TestGame.LateLevel, goal: 3);
        game.Reach(HomeWays.Kitchen, bought: 5).GoHome();
        // The array is filled before the loop starts, so its second entry is the original time and
        // the second turn brings the clock back.
        foreach (var now in (DateTime[])[DateTime.Parse(moment, System.Globalization.CultureInfo.InvariantCulture), game.Clock.Now])
        {
            SaveManager.Instance.UseOneLife();
            game.Clock.Now = now;
            game.Wait(3);
            RoundTrips(game, 1);
            Assert.InRange(game.OnDisk.walletData.energy, 3, LifeMgr.Max_Life);
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>Wins and quits by turns.</summary>
    /// <returns>The screens that it went through.</returns>
    private static List<WeakReference> RoundTrips(TestGame game, int count)
    {
        var screens = new List<WeakReference>();
        for (var trip = 0; trip < count; trip++)
        {
            // Set again on each trip, so that a win does not move the next trip on to another
            // level.
            Saved.Wallet.gameLevel = TestGame.LateLevel;
            screens.Add(new WeakReference(game.Canvas));
            screens.Add(new WeakReference(game.Enter().Canvas));
            if (trip % 2 == 0)
            {
                new Bot(game).PlayToEnd();
                game.Wait(3).Tap(Vector2.Zero);
            }
            else
            {
                game.Press("cog").Press("Setting/quit").Press("QuitLayer/bg/quit");
                // The warning does not always appear. When it does, quitting takes a second press.
                if (game.Shows("QuitLayer/warning"))
                    game.Press("QuitLayer/bg/quit");
            }
            game.UntilScene(SceneNames.Home).Wait(3);
        }
        return screens;
    }

    /// <summary>
    /// The tuple compares by value, so one assertion covers all three counts.
    /// </summary>
    private static (int Nodes, int Tweens, int Listeners) Census(TestGame game) =>
        (Scenes.AllNodes().Count, game.App.Tweens.Count, EventMgr.Instance.ListenerCount);
}
