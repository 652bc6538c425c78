/*
 * Plays taps, drags, wheel turns and typing into a TestGame and checks which components respond. A
 * test puts nodes on the canvas, sends input through the game's chained calls, then reads
 * component state or the shared clicks list. Buttons made by Clickable write their names there, so
 * its order shows who got which tap. xUnit builds a new instance for each test case, so game and
 * clicks start afresh.
 */
namespace Larkspur.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_topmost_graphic_that_takes_hits_passes_the_click_up_to_its_nearest_handler()
    {
        game.Canvas.Add(Clickable("below"));
        var above = game.Canvas.Add(Clickable("above").Holding(new Node("handle").Sized(50, 50).At(200, 0).TakingHits()));
        game.Canvas.Add(Image.Solid("decoration", Color.White));

        // The second tap lands on the handle, which has no button, so the click climbs to its
        // parent and adds a second "above". A disabled button still covers what lies under it: the
        // third tap adds nothing, and tapping "below" by name throws.
        game.Tap(Vector2.Zero).Tap(new Vector2(200, 0));
        above.Get<Button>().Interactable = false;
        game.Tap(Vector2.Zero);
        Assert.Throws<GameFailedException>(() => game.Tap("below"));
        above.Active = false;
        game.Tap("below").Drag(Vector2.Zero, new Vector2(300, 0));

        Assert.Equal(["above", "above", "below"], clicks);
    }

    [Fact]
    public void A_drag_stays_with_the_node_that_was_pressed()
    {
        var (pressed, crossed) = (new DragCounter(), new DragCounter());
        game.Canvas.Add(new Node("pressed").Sized(80, 80).TakingHits().With(pressed));
        game.Canvas.Add(new Node("crossed").Sized(80, 80).At(80, 0).TakingHits().With(crossed));

        // The pointer ends at x 100, inside the crossed node's span of 40 to 120, yet all four
        // drag calls go to the pressed one.
        game.Drag(Vector2.Zero, new Vector2(100, 0), frames: 4);

        Assert.Equal((4, 0), (pressed.Drags, crossed.Drags));
    }

    [Fact]
    public void A_scroll_view_clips_cancels_clicks_glides_and_comes_to_rest_within_its_ends()
    {
        var scroll = game.Canvas.Add(ScrollView.Create("list", vertical: true).Sized(100, 200)).Get<ScrollView>();
        scroll.Content.With(LayoutGroup.Column()).Holding(Enumerable.Range(0, 10).Select(row => Clickable($"row{row}")));
        // The view spans y -100 to 100, so -50 hits row1, while -150 is outside and the row
        // clipped there gets nothing.
        game.Step().Tap(new Vector2(0, -50)).Tap(new Vector2(0, -150));
        Assert.Equal(["row1"], clicks);
        Assert.Equal(1, scroll.NormalizedPosition.Y);

        // The pull starts on row1 but must not click it, and the content has to glide on by a
        // tenth of its range after release.
        game.Drag(new Vector2(0, -90), new Vector2(0, -10));
        var atRelease = scroll.NormalizedPosition.Y;
        game.Wait(3);
        Assert.InRange(scroll.NormalizedPosition.Y, 0, atRelease - 0.1f);
        Assert.Equal(["row1"], clicks);

        game.App.Input.Wheel(-20);
        game.Step();
        Assert.Equal(0, scroll.NormalizedPosition.Y, 3);
        scroll.NormalizedPosition = new Vector2(0, 1.5f);
        game.Wait(2);
        Assert.Equal(1, scroll.NormalizedPosition.Y, 3);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_dimmer_shows_through_its_holes_and_passes_the_pointer_only_when_told_to(bool passes, int reached)
    {
        game.Canvas.Add(Image.Solid("screen", Color.White)).With(new Button(() => clicks.Add("screen")));
        var holes = game.Canvas.Add(new Node("holes").Holding(new Node("hole").Sized(80, 80).At(100, 100)));
        game.Canvas.Add(new Node("veil").Stretched().With(new Dimmer { Holes = holes, Color = Color.Black, PassesThroughHoles = passes }));

        game.Tap(Vector2.Zero).Tap(new Vector2(100, 100));

        using var shot = Screen.Capture();
        // The canvas centre is pixel (640, 360), so the hole lies at (740, 460). Its mirror image
        // at (740, 260) must stay dark.
        Assert.Equal((Color.White, Color.Black, Color.Black), (shot.ColorAt(740, 460), shot.ColorAt(740, 260), shot.ColorAt(0, 0)));
        Assert.Equal(reached, clicks.Count);
    }

    [Fact]
    public void Toggles_dropdowns_and_text_inputs_take_what_the_player_gives_them()
    {
        var toggle = game.Canvas.Add(new Node("toggle").Sized(50, 50).At(-300, 0)).AddComponent<Toggle>();
        var (menu, field) = (Labelled("menu").At(0, 300), Labelled("field").At(300, 0));
        var dropdown = menu.AddComponent(new Dropdown { Caption = menu.Get<Text>() });
        var input = field.AddComponent(new TextInput { Label = field.Get<Text>(), Value = "old" });
        dropdown.SetOptions("a", "b", "c");
        dropdown.Changed += option => clicks.Add($"option {option}");

        // Typing replaces "old", and the backspace takes the 3 away: 123, 12, 124.
        game.Tap("toggle").Tap("menu").Tap("options/list/view/Content/2").Type("field", "123\b4");

        Assert.Equal((true, "c", "124"), (toggle.IsOn, game.TextOf("menu"), input.Value));
        Assert.Equal(["option 2"], clicks);
        Assert.False(game.Shows("options"));
    }

    [Fact]
    public void A_list_opens_upward_from_the_foot_of_the_screen_and_closes_with_the_back_key()
    {
        var menu = Labelled("menu").At(0, -330);
        menu.AddComponent(new Dropdown { Caption = menu.Get<Text>() }).SetOptions("a", "b", "c");

        // The menu spans y -350 to -310 and the screen ends at -360, so there is no room for the
        // list below it.
        Assert.Equal(menu.WorldRect.Max.Y, game.Tap("menu").Find("options/list").WorldRect.Min.Y);
        Assert.False(game.Back().Shows("options"));
    }

    [Fact]
    public void Tab_passes_the_keyboard_to_the_next_shown_input()
    {
        Node[] fields = [Labelled("first").At(0, 100), Labelled("hidden").Hidden(), Labelled("last").At(0, -100)];
        var inputs = Array.ConvertAll(fields, field => field.AddComponent(new TextInput { Label = field.Get<Text>(), Value = "old" }));

        // "1" replaces the old value of the last field, and Tab wraps round to the first, which
        // takes "2". The next Tab skips the hidden field, and back in the last one the backspace
        // removes the "1" before "3" is typed.
        game.Type("last", "1\t2\t\b3");

        Assert.Equal(["2", "old", "3"], inputs.Select(input => input.Value));
    }

    private Node Labelled(string name) => game.Canvas.Add(Text.Create(name, "", new TextStyle(), Color.Black).Sized(200, 40));

    private Node Clickable(string name) => new Node(name).Sized(100, 100).With(new Button(() => clicks.Add(name)));

    private sealed class DragCounter : Component, IDragHandler
    {
        public int Drags { get; private set; }

        public void OnDrag(Pointer pointer) => Drags++;
    }
}
