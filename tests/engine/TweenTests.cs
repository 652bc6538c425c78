/*
 * Checks the timing, order and arithmetic of tweens and sequences on a single node. The
 * constructor adds that node to the canvas, a test starts tweens on it and lets the game run, and
 * AssertAt compares its position. Callbacks made by Note go into the calls list, whose order is
 * part of the result.
 */
namespace Larkspur.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> calls = [];
    private readonly Node node;

    public TweenTests() => node = game.Canvas.Add(new Node("node"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_eases_out_from_the_value_that_it_finds_after_its_delay()
    {
        // The start value is read when the delay ends, so the tween runs from 100 to 200. At 1
        // second it is half through, where the default ease has covered three quarters: 100 + 75 =
        // 175.
        node.MoveXTo(200, 1).SetDelay(0.5f);
        game.Wait(0.25f);
        node.Position = new Vector2(100, 0);
        game.Wait(0.75f);
        AssertAt(175, 0);
    }

    [Fact]
    public void Relative_moves_and_punches_add_up()
    {
        node.MoveBy(new Vector2(100, 0), 1);
        node.MoveBy(new Vector2(20, -80), 0.3f).SetEase(Ease.InSine);
        node.PunchPosition(new Vector2(30, 30), 0.5f);
        // The moves add up to (120, -80), and the punch has died away to nothing by 0.5 seconds.
        game.Wait(1);
        AssertAt(120, -80);
    }

    [Fact]
    public void One_long_frame_runs_every_callback_in_order_and_carries_the_rest_of_its_time_on()
    {
        new Sequence(node)
            .Append(node.MoveXTo(10, 0.02f).OnComplete(Note("moved")))
            .Call(() => calls.Add($"at {node.Position.X}"))
            .Wait(0.03f)
            .Append(node.MoveXTo(110, 0.1f).SetEase(Ease.Linear))
            .Join(node.ScaleTo(2, 0.01f).OnComplete(Note("joined")))
            .Insert(0.01f, Note("inserted"));

        // The first move ends at 0.02, and the second runs from 0.05 to 0.15. Resting at x 60,
        // halfway from 10 to 110, means that this long frame advances the timeline by only 0.1.
        game.Step(frameTime: 5);

        Assert.Equal(["inserted", "moved", "at 10", "joined"], calls);
        AssertAt(60, 0);
    }

    [Fact]
    public void An_empty_sequence_completes_on_the_next_update()
    {
        new Sequence().OnComplete(Note("done"));
        Assert.Empty(calls);
        game.Step(2);
        Assert.Equal(["done"], calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 25)]
    [InlineData(LoopType.Yoyo, 75)]
    [InlineData(LoopType.Incremental, 125)]
    public void A_loop_restarts_returns_or_goes_on(LoopType type, float x)
    {
        // At 1.25 seconds the second round is a quarter through: 25 from the start again, 75 on
        // the way back, or 100 + 25 going on.
        node.MoveXTo(100, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever, type);
        game.Wait(1.25f);
        AssertAt(x, 0);
    }

    [Fact]
    public void A_looping_sequence_repeats_its_callbacks_and_does_not_drift()
    {
        new Sequence(node).Append(node.MoveBy(Vector2.UnitX * 50, 0.1f)).Call(Note("turn")).Append(node.MoveBy(Vector2.UnitX * -50, 0.1f))
            .SetLoops(3).OnComplete(Note("done"));
        game.Wait(1);
        Assert.Equal(["turn", "turn", "turn", "done"], calls);
        AssertAt(0, 0);
    }

    [Fact]
    public void An_ease_on_a_sequence_bends_its_whole_timeline()
    {
        new Sequence(node).Append(node.MoveXTo(100, 1).SetEase(Ease.Linear)).Wait(1).SetEase(Ease.InQuad);
        // Half of the 2 seconds, squared by the ease, is a quarter of the timeline. That is 0.5
        // seconds, the middle of the linear move.
        game.Wait(1);
        AssertAt(50, 0);
    }

    [Fact]
    public void Killing_never_completes_and_a_lost_target_takes_only_its_own_callbacks_along()
    {
        var (killed, lost) = (game.Canvas.Add(new Node("killed")), game.Canvas.Add(new Node("lost")));
        killed.ScaleTo(0, 1).OnComplete(Note("killed"));
        lost.ScaleTo(0, 1).OnComplete(Note("lost"));
        new Sequence(node).Append(lost.MoveXTo(5, 1).OnComplete(Note("lost inside"))).Call(Note("went on"));
        node.After(2, Note("after all were killed"));
        game.Wait(0.5f);

        // The killed node stays at 0.25, since the default ease had covered 0.75 by half time.
        // Losing a target silences that tween's own callback, but the sequence belongs to another
        // node and still reaches "went on". KillAll comes before the delayed call is due at 2.
        killed.KillTweens();
        lost.Destroy();
        game.Wait(1);
        Tweens.KillAll();
        game.Wait(1);

        Assert.Equal(["went on"], calls);
        Assert.Equal(0.25f, killed.Scale.X, 3);
        Assert.Equal(0, game.App.Tweens.Count);
    }

    [Fact]
    public void Jumps_and_curves_pass_through_their_summit_and_a_curve_faces_along_its_way()
    {
        node.JumpTo(new Vector2(100, 0), height: 40, jumps: 1, 1);
        game.Wait(0.5f);
        AssertAt(50, 40);
        game.Wait(0.5f);

        node.BezierTo(new Vector2(100, 80), new Vector2(0, 80), Vector2.Zero, 1, facing: 90).SetEase(Ease.Linear);
        game.Wait(0.5f);
        // At its middle the curve is at (300 / 8, 480 / 8) plus 100 / 8 in x, which is (50, 60).
        AssertAt(50, 60);
        // The curve heads left there, at 180 degrees, and facing 90 leaves a rotation of 90. The
        // sine ignores full turns.
        Assert.Equal(1, MathF.Sin(float.DegreesToRadians(node.Rotation)), 2);
    }

    private Action Note(string call) => () => calls.Add(call);

    /// <summary>
    /// Rounds to tenths, so that float error does not fail a comparison.
    /// </summary>
    private void AssertAt(float x, float y) => Assert.Equal(new Vector2(x, y), Vector2.Round(node.Position * 10) / 10);
}
