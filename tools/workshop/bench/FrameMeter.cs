using System.Diagnostics;
using Larkspur.Desktop;

namespace Larkspur.Workshop;

/// <summary>
/// Times frames in the real window, and idles between them as the game would, so that background work gets its usual share. Each of
/// the game's timed frames is followed by the very quads that it drew, drawn again by a renderer of their own: the two take turns, so
/// that they share whatever load the machine has. Empty frames, which would make the next frames draw everything, come after.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(HeadlessGame.FrameTime);

    private readonly GameWindow window;
    private readonly RetainedView replay;
    private Measure? running;

    public FrameMeter(HeadlessGame game)
    {
        window = game.Window!;
        window.KeepsFrameRate = false;
        replay = window.NewReplay();
        game.FrameEnded += Note;
    }

    /// <param name="Frames">The game's, from the start of the update to the end of the buffer swap.</param>
    /// <param name="Updates">The update alone.</param>
    /// <param name="Replays">Drawing and showing the same quads again, with nothing else: the floor.</param>
    /// <param name="Empties">Clearing the window and showing it.</param>
    /// <param name="Quads">How many quads each of the game's frames drew.</param>
    public sealed record Measure(Samples Frames, Samples Updates, Samples Replays, Samples Empties, Samples Quads);

    /// <summary>Adds the frames that the action steps to a measure, or to a new one, and then as many empty frames.</summary>
    public Measure Time(Action action, Measure? measure = null)
    {
        running = measure ??= new Measure([], [], [], [], []);
        var before = measure.Frames.Count;
        action();
        running = null;
        for (var frame = before; frame < measure.Frames.Count; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.DrawEmpty(replay);
            measure.Empties.Add(Rest(Stopwatch.GetElapsedTime(start)));
        }
        return measure;
    }

    public void Dispose() => replay.Dispose();

    private static double Rest(TimeSpan spent)
    {
        if (spent < Period)
            Thread.Sleep(Period - spent);
        return spent.TotalMilliseconds;
    }

    private void Note(TimeSpan update, TimeSpan frame)
    {
        if (running is not { } measure)
        {
            Rest(frame);
            return;
        }
        measure.Updates.Add(update.TotalMilliseconds);
        measure.Frames.Add(Rest(frame));

        var drawn = window.RecordFrame();
        measure.Quads.Add(drawn.QuadCount);
        var start = Stopwatch.GetTimestamp();
        window.Replay(replay, drawn);
        measure.Replays.Add(Rest(Stopwatch.GetElapsedTime(start)));
    }
}
