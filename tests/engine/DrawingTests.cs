/*
 * Draws small scenes on the headless game and checks a few telling pixels, hit tests or text
 * lines. Most picture tests use "half", which is red except for its empty top right quarter, so a
 * turn, a shift or a cut can be told from one or two points. The constructor writes the pictures
 * before it makes the game, and Colors reads canvas points from a single capture.
 */
namespace Larkspur.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TempFolder content = new();
    private readonly TestGame game;

    public DrawingTests()
    {
        content.Write("Resources/half.svg",
            Svg("""<rect width="50" height="50" fill="#ff0000"/><rect y="50" width="100" height="50" fill="#ff0000"/>"""));
        // The same shape as "half", with its red replaced by blue.
        content.Write("Resources/blue.recolor.json", """{"picture": "half", "colors": {"#FF0000": "#0000ff"}}""");
        // Drops the six characters of the closing svg tag, so the file ends inside an open
        // element.
        content.Write("Resources/torn.svg", Svg("<rect")[..^6]);
        // This file does exist, beside Resources, so "../outside" must be refused for its place
        // and not for being absent.
        content.Write("outside.svg", Svg(""));
        game = new TestGame(new RunOptions { Content = content.Path });
    }

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void A_picture_is_rasterised_only_for_a_shot_or_an_alpha_hit()
    {
        var image = game.Canvas.Add(Image.Create("image", "half").TakingHits()).Get<Image>();
        game.Tap("image").Wait(1);
        // Neither layout nor a tap needs pixels while no alpha threshold is set.
        Assert.Equal((new Vector2(100), 0), (image.Node.Size, game.App.Store.RasterisedCount));

        image.AlphaHitThreshold = 0.1f;
        // The left point lies on red and hits; the right one lies in the empty quarter and falls
        // through. Both tests share one rasterised picture, hence the count of 1 below.
        Assert.Same(image.Node, InputRouter.HitTest(new Vector2(-25, 25)));
        Assert.Null(InputRouter.HitTest(new Vector2(25, 25)));
        Assert.Equal(1, game.App.Store.RasterisedCount);
    }

    [Fact]
    public void An_image_can_be_turned_filled_sliced_recoloured_and_added()
    {
        game.Canvas.Add(Image.Create("turned", "half").At(-400, 0).Rotated(90));
        game.Canvas.Add(new Node("filled").Sized(100, 100).At(-200, 0))
            .With(new Image { Sprite = Resources.Sprite("half"), Fill = Fill.FromRight, FillAmount = 0.3f });
        game.Canvas.Add(new Node("sliced").Sized(300, 100).At(100, 0))
            .With(new Image { Sprite = Resources.Sprite("half"), Borders = new(60, 0, 30, 0) });
        game.Canvas.Add(Image.Create("below", "half").At(400, 0));
        game.Canvas.Add(Image.Create("added", "blue").At(400, 0)).Get<Image>().Additive = true;

        // A quarter turn anticlockwise brings the empty quarter from the top right to the top
        // left.
        Assert.Equal([Color.Black, Red], Colors((-425, 25), (-375, 25)));
        // The picture spans -250 to -150, and 0.3 of it from the right starts at -180, between the
        // two points.
        Assert.Equal([Color.Black, Red], Colors((-190, -25), (-170, -25)));
        // The left border of 60 keeps its size, so red ends 50 in from the left edge at -50, which
        // is x = 0. Plain stretching to 300 would carry red on to x = 100.
        Assert.Equal([Red, Color.Black], Colors((-10, 25), (10, 25)));
        // Red below plus blue added gives magenta; ordinary blending would leave blue.
        Assert.Equal([new Color(1, 0, 1)], Colors((400, -25)));
    }

    [Fact]
    public void A_clip_moves_the_picture_but_not_the_node_and_a_queued_clip_follows()
    {
        var node = game.Canvas.Add(Image.Create("image", "half"));
        var animator = node.AddComponent(new Animator(new Clip("go", 1).MoveX("", (0, 0), (1, 400)), new Clip("rise", 1).MoveY("", (0, 200))));
        animator.Queue("rise", loop: true);

        game.Wait(0.5f);
        // Halfway through "go" the picture stands at x = 200, and its old place is empty.
        Assert.Equal([Color.Black, Red], Colors((0, -25), (200, -25)));
        game.Wait(2);
        // "rise" has one key, which holds y at 200, so the red lower half covers 175. The x of
        // "go" no longer applies.
        Assert.Equal([Red], Colors((0, 175)));
        Assert.Equal(Vector2.Zero, node.Position);
    }

    [Fact]
    public void Particles_fly_and_die_without_touching_the_random_numbers()
    {
        game.Canvas.Add(new Node("burst")).With(new Particles("half") { Burst = 5, Speed = 200, Angle = 90, Rotation = 0, Size = 100, Life = 2 });
        game.Wait(1);
        // One second at speed 200 straight up puts the centre at y = 200.
        Assert.Equal([Red, Color.Black], Colors((0, 175), (0, -25)));
        game.Wait(1.1f);
        Assert.Equal([Color.Black], Colors((0, 345)));
        // The first number drawn from Rand is still the first of its seed, so the particles took
        // none.
        Assert.Equal(new Random(game.Options.Seed).Next(1000), Rand.Range(0, 1000));
    }

    [Fact]
    public void A_dead_particle_does_not_hide_the_younger_ones()
    {
        game.Canvas.Add(new Node("stream")).With(new Particles("half") { Rate = 1, Duration = 3, Rotation = 0, Size = 100, Life = 0.9f });
        game.Wait(1.2f);
        // A particle born at 0 is dead by 0.9 s; one born a second later is still young at 1.2 s
        // and must be drawn.
        Assert.Equal([Red], Colors((0, -25)));
    }

    [Theory]
    [InlineData("Play", false, 1, false)]
    [InlineData("Several short words that need two lines", true, 2, false)]
    [InlineData("この文章は空白がなくても二行に折り返す。", true, 2, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmützenabzeichen", true, 1, true)]
    public void A_text_wraps_and_shrinks_and_says_when_it_still_does_not_fit(string value, bool wraps, int lines, bool overflows)
    {
        var text = Text.Create("text", value, new TextStyle { FontSize = 30, Wraps = wraps, LineHeight = 1 }, Red).Sized(300, 60).Get<Text>();
        Assert.Equal(overflows, text.Overflows);
        // At a line height of 1 and size 30 one line is about 30 high, so anything above 31 counts
        // as two, even after some shrinking.
        Assert.Equal(lines, text.MeasuredSize.Y > 31 ? 2 : 1);
    }

    [Theory]
    [InlineData("zh-Hans", 5, "一二三四|五。六七")]
    [InlineData("zh-Hans", 5, "一二三四|“五六”")]
    [InlineData("zh-Hant", 5, "一二三|第20關")]
    [InlineData("ja", 8, "同じピースを|ロケットにしよう")]
    [InlineData("ja", 5, "クリスマス|ツリー")]
    [InlineData("ko", 6, "같은 블록|맞추세요")]
    [InlineData("fr", 5, "Tu as|gagné\u00a0!")]
    public void Lines_break_where_the_language_allows(string language, int ems, string lines)
    {
        // The bar marks the expected break. Korean and French lose a space there, so it is put
        // back; the others are simply joined.
        var value = lines.Replace("|", language is "ko" or "fr" ? " " : "");
        var style = new TextStyle { FontSize = 20, Wraps = true, Language = language, Align = Anchor.Left };
        // Five ems at size 20 give a width of 105: five full-width characters and a little slack.
        // In the first case a fifth would fit, but the full stop may not start a line, so 五 moves
        // down with it.
        Assert.Equal(lines.Split('|'), Text.Create("text", value, style, Red).Sized(ems * 20 + 5, 0).Get<Text>().Lines);
    }

    [Fact]
    public void Centred_lines_are_evened_out()
    {
        // No Align is given, so this rests on the default, unlike the test above, which sets Left.
        var text = Text.Create("text", "one two one two one two", new TextStyle { FontSize = 20, Wraps = true }, Red).Sized(220, 0);
        Assert.Equal(["one two one", "two one two"], text.Get<Text>().Lines);
    }

    [Theory]
    [InlineData("absent")]
    [InlineData("torn")]
    [InlineData("../outside")]
    public void A_picture_that_is_missing_broken_or_out_of_bounds_is_logged_once_and_shows_nothing(string path)
    {
        game.Canvas.Holding(Image.Create("one", path).Sized(100, 100), Image.Create("two", path).Sized(100, 100));
        Assert.Equal([Color.Black], Colors((0, 0)));
        // Two images in two captures ask for the same bad path, yet only one error may be logged.
        Assert.Equal([Color.Black], Colors((0, 0)));
        Assert.StartsWith(path, Assert.Single(game.Errors));
    }

    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">{body}</svg>""";

    private static Color[] Colors(params (int X, int Y)[] points)
    {
        using var shot = Screen.Capture();
        // Canvas points count from the centre with y upwards, so (0, 0) reads (640, 360).
        return [.. points.Select(point => shot.ColorAt(640 + point.X, 360 + point.Y))];
    }
}
