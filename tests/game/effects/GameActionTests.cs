/*
 * Starts the board's effects directly through gameAction, without playing a move, and looks at the
 * nodes they add to the scene and when these vanish. Start supplies a settled board, so that only
 * the effects under test are moving.
 */
namespace Larkspur.Tests;

public class GameActionTests
{
    [Fact]
    public void Every_effect_can_be_drawn_and_clears_itself_away()
    {
        using var game = new TestGame(new RunOptions { Width = 320, Height = 180 });
        var board = Start(game);
        var nodes = game.Canvas.Tree().Count;

        // Effects are found by signature: public methods that take only ints, the first two named
        // r and c. A new one of that form is tested without being listed here.
        var effects = typeof(GameAction).GetMethods()
            .Where(method => method.GetParameters() is [{ Name: "r" }, { Name: "c" }, ..] all && all.All(one => one.ParameterType == typeof(int)));
        foreach (var effect in effects.Where(method => method.Name != nameof(GameAction.CollectTarget)))
        {
            // A third parameter is tried with 0 to 7; for two parameters Take drops the variant.
            foreach (var variant in Enumerable.Range(0, effect.GetParameters().Length == 3 ? 8 : 1))
                effect.Invoke(board.gameAction, [.. new object[] { 1, 1, variant }.Take(effect.GetParameters().Length)]);
        }
        Assert.True(board.m_actionRoot.Children.Count > 40);
        foreach (var wait in (float[])[0.15f, 0.7f, 3.2f])
        {
            // The waits add up to 0.15, 0.85 and 4.05 seconds, so frames are drawn early, midway
            // and after the effects should have ended.
            game.Wait(wait);
            Screen.Capture().Dispose();
        }

        // The whole canvas is counted, so an effect that leaves a node anywhere in it is noticed.
        Assert.Equal(nodes, game.Canvas.Tree().Count);
        Assert.DoesNotContain(game.Errors, error => !error.Contains("Audios/"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lone_bomb_wakes_the_ghosts_only_at_Halloween(bool halloween)
    {
        using var game = new TestGame();
        var board = Start(game);
        Global.OpenGhostActive = halloween;
        board.gameAction.BombAction(1, 1);
        Assert.Equal(halloween, game.Wait(0.6f).Shows("GhostBombAction"));
    }

    /// <summary>
    /// The second call comes while the first flash still runs and is dropped, not queued: 0.2
    /// seconds later none is showing. Only then does a new call flash.
    /// </summary>
    [Fact]
    public void Only_one_timed_bomb_flashes_at_a_time()
    {
        using var game = new TestGame();
        var board = Start(game);
        board.gameAction.TimeNumAction(0, 0);
        game.Wait(0.4f);
        board.gameAction.TimeNumAction(1, 1);
        Assert.False(game.Wait(0.2f).Shows("num_guang"));
        board.gameAction.TimeNumAction(1, 1);
        Assert.True(game.Shows("num_guang"));
    }

    [Fact]
    public void Bombs_lose_their_glare_only_when_many_go_off_together()
    {
        using var game = new TestGame();
        var board = Start(game);
        // The bombs come in bursts 0.05 seconds apart, and glares from earlier bursts still count:
        // the single bomb adds one and the next two make it three.
        Assert.Equal([0, 0, 1, 3], ((int[])[3, 3, 1, 2]).Select(bombs =>
        {
            game.Wait(0.05f);
            for (int r = 0; r < bombs; r++)
                board.gameAction.BombAction(r, 1);
            return board.m_actionRoot.Tree().Count(node => node is { Name: nameof(Fx.Glare), Active: true });
        }));
    }

    private static GameControl Start(TestGame game) =>
        game.StartLevel(HeadlessGame.PlainLevel, BoardSketch.Draw("1121/3413/2342").WithGoal(1, 9)).Settle().Wait(1).Board;
}
