using SkiaSharp;

namespace Larkspur.Tests;

public sealed class OpeningFrameTests
{
    /// <summary>The opening has everything at once: a logo, a change of scene, pictures that arrive late, typed text and tweens.</summary>
    [Fact]
    public void The_opening_drawn_change_by_change_looks_as_it_does_drawn_whole()
    {
        using var game = new TestGame();
        using var renderer = new Renderer(Timeout.InfiniteTimeSpan);
        using var kept = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul));
        game.Launch();
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            renderer.Compose(SKRect.Create(1280, 720), new SKSizeI(1280, 720));
            renderer.DrawChanges(kept.Canvas);
            if (frame % 30 == 29)
                ChangedFrameTests.AssertSamePixels(kept, frame);
        }
    }
}
