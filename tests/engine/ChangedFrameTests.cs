/*
 * Checks the renderer's partial redraw in two ways: whether it notices a change, and whether the
 * patched picture equals one drawn whole. Each test sets up a stage, alters it, steps the game and
 * calls DrawChanges, which patches the one surface kept for the whole test. AssertSamePixels then
 * draws the same stage with a new renderer and compares every pixel. The kept surface must not be
 * cleared between frames, since only changed parts are painted again.
 */
using SkiaSharp;

namespace Larkspur.Tests;

/// <summary>A frame is drawn only where it differs from the last, so what counts as a difference must miss nothing.</summary>
public sealed class ChangedFrameTests : IDisposable
{
    private static readonly SKSizeI Device = new(1280, 720);
    private static readonly SKRect Area = SKRect.Create(1280, 720);

    private readonly TempFolder content = new();
    private readonly TestGame game;
    private readonly Renderer renderer = new(Timeout.InfiniteTimeSpan);
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul));

    public ChangedFrameTests()
    {
        // The pictures are written before the game is made on this folder.
        content.Write("Resources/red.svg", Svg("""<rect width="100" height="100" fill="#ff0000"/>"""));
        content.Write("Resources/dot.svg", Svg("""<circle cx="50" cy="50" r="40" fill="#ffffff"/>"""));
        game = new TestGame(new RunOptions { Content = content.Path });
    }

    public static TheoryData<string> Changes => ["moved", "recoloured", "hidden", "tweened", "reordered", "animated", "emitting", "retyped"];

    public void Dispose()
    {
        kept.Dispose();
        renderer.Dispose();
        game.Dispose();
        content.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_on_the_stage_marks_the_frame_and_a_frame_without_one_is_left_alone(string change)
    {
        var (back, front, label) = Stage();
        game.Wait(0.1f);
        // The first frame counts as changed, having nothing before it; the next, with nothing
        // touched, must not. Without this second check a renderer that redraws everything would
        // pass.
        Assert.True(DrawChanges());
        game.Step();
        Assert.False(DrawChanges());

        switch (change)
        {
            case "moved":
                // Half a pixel, as canvas and device are both 1280 by 720 here, and so more than
                // the quarter pixel that corners are rounded to.
                front.Node.Position += new Vector2(0.5f, 0);
                break;
            case "recoloured":
                back.Color = new Color(1, 1, 0.9f);
                break;
            case "hidden":
                back.Node.Active = false;
                break;
            case "tweened":
                front.Node.ScaleTo(2, 1);
                break;
            case "reordered":
                front.Node.MoveToBack();
                break;
            case "animated":
                front.Node.AddComponent(new Animator(new Clip("bob", 0.2f, loops: true).MoveY("", (0, 0), (0.2f, 60))));
                break;
            case "emitting":
                game.Canvas.Add(new Node("sparks").Sized(10, 10)).With(new Particles("dot") { Rate = 30, Loops = true, Speed = 50 });
                break;
            case "retyped":
                label.Value = "1235";
                break;
        }
        game.Step();
        Assert.True(DrawChanges(), change);
        // These three go on by themselves, so the following frame must differ as well, though the
        // test touches nothing more.
        if (change is "tweened" or "animated" or "emitting")
        {
            game.Step();
            Assert.True(DrawChanges(), $"{change}, a frame later");
        }
    }

    /// <summary>Corners fall on a quarter of a pixel, so a slow drift is drawn each time it has gone that far, and not between.</summary>
    [Fact]
    public void A_drift_too_small_to_see_is_drawn_once_it_adds_up()
    {
        var (_, front, _) = Stage();
        game.Wait(0.1f);
        // Paints the starting position, from which the drift is then measured.
        DrawChanges();
        var drawn = new List<int>();
        for (var step = 1; step <= 12; step++)
        {
            front.Node.Position += new Vector2(0.05f, 0);
            game.Step();
            if (DrawChanges())
                drawn.Add(step);
            // Compared on the skipped steps too: a frame reported as unchanged must equal a fresh
            // drawing, so both have to round alike.
            AssertSamePixels(kept, step);
        }
        // Positions round to the nearest quarter. Step 3 has drifted 0.15, past 0.125, and is
        // drawn at 0.25; step 8 has drifted 0.40, past 0.375, and is drawn at 0.5. Step 12 reaches
        // 0.60, short of the next threshold at 0.625.
        Assert.Equal([3, 8], drawn);
    }

    /// <summary>The floor stays put long enough to be drawn once and copied, then changes, and the copy must go with it.</summary>
    [Fact]
    public void A_frame_drawn_only_where_it_changed_is_the_frame_drawn_whole()
    {
        // Added ahead of the stage, so that it lies beneath everything that moves.
        var floor = game.Canvas.Add(Image.Create("floor", "red").Sized(1000, 500)).Get<Image>();
        var (back, front, label) = Stage();
        front.Node.MoveTo(new Vector2(300, -120), 0.5f).SetLoops(Tween.Forever, LoopType.Yoyo);
        front.Node.AddComponent(new Animator(new Clip("spin", 0.7f, loops: true).Rotate("", (0, 0), (0.7f, 360))));
        game.Canvas.Add(new Node("sparks").Sized(200, 40).At(-300, 200))
            .With(new Particles("dot") { Rate = 40, Loops = true, Speed = (50, 150), Size = (6, 30), Life = 0.5f });
        var blinking = game.Canvas.Add(Image.Create("blink", "dot").At(-500, -250));
        var ticks = 0;

        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            // The changes run at different rhythms and so meet in many combinations: the floor
            // changes once at frame 70, the label every 7 frames, the back every 15, and the dot
            // shows for 6 frames out of 11.
            floor.Color = frame < 70 ? new Color(0.4f, 0.4f, 0.4f) : new Color(0.2f, 0.3f, 0.4f);
            label.Value = $"{++ticks / 7}";
            blinking.Active = frame % 11 < 6;
            back.Color = frame % 30 < 15 ? Color.White : new Color(0.5f, 1, 1);
            DrawChanges();
            AssertSamePixels(kept, frame);
        }
    }

    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">{body}</svg>""";

    /// <summary>Compares a picture drawn change by change with the stage drawn afresh.</summary>
    internal static void AssertSamePixels(SKSurface kept, int frame)
    {
        using var whole = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul));
        // A new renderer has no earlier frame to build on, so it has to draw the whole stage.
        using var fresh = new Renderer(Timeout.InfiniteTimeSpan);
        fresh.Draw(whole.Canvas, Area);
        using var expected = whole.Snapshot();
        using var actual = kept.Snapshot();
        using var wanted = expected.PeekPixels();
        using var got = actual.PeekPixels();
        // Each pixel is one uint, so the common prefix is the index of the first difference, or
        // 921600 if there is none. Index 1285 would be reported as (5, 1).
        var first = wanted.GetPixelSpan<uint>().CommonPrefixLength(got.GetPixelSpan<uint>());
        Assert.True(first == wanted.Width * wanted.Height, $"Frame {frame} differs first at ({first % 1280}, {first / 1280}).");
    }

    /// <summary>
    /// The front dot and the label lie within the back picture, so hiding, recolouring or
    /// reordering one shows in the pixels of another.
    /// </summary>
    private (Image Back, Image Front, Text Label) Stage()
    {
        var back = game.Canvas.Add(Image.Create("back", "red").Sized(600, 300)).Get<Image>();
        var front = game.Canvas.Add(Image.Create("front", "dot").At(100, 50)).Get<Image>();
        var label = game.Canvas.Add(Text.Create("label", "1234", new TextStyle { FontSize = 40 }, Color.White).Sized(200, 60).At(-200, 0));
        return (back, front, label.Get<Text>());
    }

    private bool DrawChanges()
    {
        // Compose finds what differs from the last frame and must come first; the call after it
        // paints just that onto the kept surface.
        var changed = renderer.Compose(Area, Device);
        renderer.DrawChanges(kept.Canvas);
        return changed;
    }
}
