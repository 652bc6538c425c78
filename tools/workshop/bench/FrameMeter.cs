using System.Diagnostics;
using Larkspur.Desktop;
using SkiaSharp;

namespace Larkspur.Workshop;

/// <summary>Times frames in the real window, and idles between them as the game would, so that background work gets its usual share.</summary>
internal sealed class FrameMeter
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(HeadlessGame.FrameTime);

    private readonly GameWindow window;
    private Measure? running;

    public FrameMeter(HeadlessGame game)
    {
        window = game.Window!;
        window.KeepsFrameRate = false;
        game.FrameEnded += Note;
    }

    /// <param name="Frames">From the start of the update to the end of the buffer swap.</param>
    /// <param name="Updates">The update alone.</param>
    public sealed record Measure(Samples Frames, Samples Updates);

    /// <summary>Adds the frames that the action steps to a measure, or to a new one.</summary>
    public Measure Time(Action action, Measure? measure = null)
    {
        running = measure ??= new Measure([], []);
        action();
        running = null;
        return measure;
    }

    /// <summary>Where each picture and text now on the screen lies.</summary>
    public static List<SKRect> Places() => Scenes.AllNodes()
        .Where(node => node.IsShown && node.GetOrNull<Graphic>() is Image { Sprite: not null } or Text)
        .Select(node => node.WorldRect)
        .Select(rect => SKRect.Create(640 + rect.Min.X, 360 - rect.Max.Y, rect.Width, rect.Height))
        .ToList();

    /// <summary>The median frame of a bare Skia loop that draws a sprite in each of the places.</summary>
    public double Floor(List<SKRect> places)
    {
        var sprites = places.Select(place => place.Size).Distinct().ToDictionary(size => size, PlainSprite);

        var frames = new Samples();
        for (var frame = 0; frame < 180; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw((canvas, area) =>
            {
                canvas.Clear(SKColors.Black);
                canvas.SetMatrix(SKMatrix.CreateScale(area.Width / Screen.CanvasWidth, area.Width / Screen.CanvasWidth));
                foreach (var place in places)
                    canvas.DrawImage(sprites[place.Size], place, new SKSamplingOptions(SKFilterMode.Linear));
                canvas.ResetMatrix();
            });
            frames.Add(Rest(Stopwatch.GetElapsedTime(start)));
        }
        foreach (var sprite in sprites.Values)
            sprite.Dispose();
        return frames.Percentile(50);
    }

    private static SKImage PlainSprite(SKSize size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.Width + 1, (int)size.Height + 1));
        surface.Canvas.Clear(SKColors.Teal.WithAlpha(200));
        return surface.Snapshot();
    }

    private static double Rest(TimeSpan spent)
    {
        if (spent < Period)
            Thread.Sleep(Period - spent);
        return spent.TotalMilliseconds;
    }

    private void Note(TimeSpan update, TimeSpan frame)
    {
        running?.Updates.Add(update.TotalMilliseconds);
        running?.Frames.Add(frame.TotalMilliseconds);
        Rest(frame);
    }
}
