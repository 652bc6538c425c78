/*
 * Checks what the game lays over a scene (toasts, the loading overlay, the tap guide) and two
 * helpers, for screenshots and money texts. Tests of the screen start their own TestGame, call the
 * game's code directly, and judge the outcome by the nodes on the canvas, the node a point hits or
 * the callbacks that ran.
 */
namespace Larkspur.Tests;

public class OverlayTests
{
    [Fact]
    public void There_is_one_toast_at_a_time_however_the_last_one_ended()
    {
        using var game = new TestGame();
        Utils.showNoVideo();
        Utils.showTxt("dropped");
        Assert.Single(game.Canvas.GetAll<Toast>());
        Assert.False(game.Wait(1.5f).Shows("noadtxt"));

        // The scene is replaced soon after this toast was asked for; a record of it that outlived
        // the change would keep the next text from showing.
        Utils.showNoVideo();
        game.Load(SceneNames.First);
        Utils.showTxt("after the change");
        Assert.Equal("after the change", game.Step().TextOf("noadtxt"));
    }

    /// <summary>A burst of taps reaches the game in one frame; those after the one that began a wait must land on its overlay.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1080)]
    public void The_loading_overlay_covers_the_whole_screen_from_the_frame_that_made_it(int width, int height)
    {
        using var game = new TestGame(new RunOptions { Width = width, Height = height });
        var cover = Loading.Create(game.Canvas).Node;
        // The canvas has its origin in the middle, so this is one unit inside a corner: (639, 359)
        // if the canvas is 1280 by 720. No step runs before the hit test, so the cover needs its
        // full size as soon as it is made.
        var corner = Screen.CanvasSize / 2 - Vector2.One;
        Vector2[] corners = [corner, -corner, corner with { X = -corner.X }, corner with { Y = -corner.Y }];
        Assert.All(corners, point => Assert.True(InputRouter.HitTest(point)?.IsWithin(cover), $"{point} is not covered."));
    }

    [Fact]
    public void A_scene_on_the_way_out_is_left_once()
    {
        using var game = new TestGame();
        game.GoHome();
        Loading.Go(game.Canvas, SceneNames.Level);
        game.Step();
        // A second request, from another node and for another scene, must neither add an overlay
        // nor change where the first one leads.
        Loading.Go(MainPanel.mainPanel!.Node, SceneNames.Editor);
        Assert.Single(game.Canvas.GetAll<Loading>());
        game.UntilScene(SceneNames.Level).Wait(3);
        Assert.Equal(SceneNames.Level, Scenes.Current);
    }

    [Theory]
    [InlineData(false, "hole", true)]
    [InlineData(true, "action", false)]
    public void The_guide_passes_taps_through_its_holes_unless_it_waits_for_one(bool showTap, string reached, bool stays)
    {
        using var game = new TestGame();
        var heard = new List<string>();
        game.Canvas.Add(new Node("below").Stretched().Clickable(() => heard.Add("hole")));
        var guide = Guide.Create(game.Canvas);
        guide.SetTxt("text", () => heard.Add("action"));
        guide.Show(showTap);
        guide.AddCeil(new Vector2(200, 100));

        game.Step().Tap(new Vector2(200, 100));
        // This tap lands 60 units beside the centre of the hole and must reach nothing, as heard
        // may hold one entry only.
        if (stays)
            game.Tap(new Vector2(260, 100));
        Assert.Equal([reached], heard);
        Assert.Equal(stays, game.Shows("guide"));
    }

    [Fact]
    public void The_hand_rests_then_slides_to_and_fro_until_the_guide_is_hidden()
    {
        using var game = new TestGame();
        var guide = Guide.Create(game.Canvas);
        guide.SetHandPoints(Vector2.Zero, new Vector2(80, 0));
        // Samples fall at 0.6, 1.2, 1.8 and 2.4 seconds, so each finds the hand at the opposite
        // end from the one before.
        foreach (var x in new[] { 0, 80, 0, 80 })
        {
            game.Wait(0.6f);
            Assert.Equal(x, guide._handObj.Position.X, tolerance: 2);
        }

        guide.Node.Active = false;
        guide.Node.Active = true;
        var stoppedAt = guide._handObj.Position;
        game.Wait(0.4f);
        Assert.Equal((stoppedAt, false), (guide._handObj.Position, guide._handObj.Active));
    }

    /// <summary>
    /// The result is the largest cut of two to one: 2400 by 1080 is limited by its height, giving
    /// 2160 by 1080, and 1280 by 720 by its width, giving 1280 by 640.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 2160, 1080)]
    [InlineData(1280, 720, 1280, 640)]
    public void A_capture_is_saved_whole_and_returned_twice_as_wide_as_high(int width, int height, int cutWidth, int cutHeight)
    {
        using var game = new TestGame(new RunOptions { Width = width, Height = height });
        Assert.Equal(new Vector2(cutWidth, cutHeight), Utils.CaptureScreenshot().Size);
        var png = File.ReadAllBytes(Path.Combine(game.DataFolder, "Screenshot.png"));
        // A PNG holds its width in bytes 16 to 19 and its height in 20 to 23, highest byte first.
        // The two low bytes do below 65,536: 2400 is 9 * 256 + 96.
        Assert.Equal((width, height), (png[18] << 8 | png[19], png[22] << 8 | png[23]));
    }

    /// <summary>
    /// The sign does not count as a digit, so -999.25 gets no comma, and the fraction is left
    /// ungrouped.
    /// </summary>
    [Theory]
    [InlineData("-1234", "-1,234")]
    [InlineData("-999.25", "-999.25")]
    [InlineData("1234567.8901", "1,234,567.8901")]
    public void Money_is_grouped_in_threes(string plain, string grouped) => Assert.Equal(grouped, Utils.FormatMoney(plain));
}
