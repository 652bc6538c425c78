/*
 * Pins down when components wake, start, hide and die, and what outlives a scene or a copy.
 * Watched makes a node whose Watcher writes each hook it receives into the shared events list.
 * Taken joins that list into one string and empties it, so an assertion sees only what happened
 * since the last call. Some tests call Taken without using the result, just to drop the events of
 * their setup.
 */
namespace Larkspur.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_component_wakes_on_joining_the_scene_and_starts_before_its_first_frame_in_creation_order()
    {
        var (first, second) = (Watched("first"), Watched("second"));
        Assert.Empty(events);

        // The nodes join in the reverse of their creation order. Awake and enable follow the order
        // of joining, but start, on the next frame, follows creation.
        game.Canvas.Holding(second, first);
        Assert.Equal("second awake, second enable, first awake, first enable", Taken());

        game.Step();
        Assert.Equal("first start, second start", Taken());
    }

    [Fact]
    public void A_node_hidden_right_after_creation_starts_only_when_shown_and_only_once()
    {
        // The node joins the scene visible and is hidden afterwards, so it wakes at once, but its
        // start is held back until the first frame in which it is shown.
        var node = game.Canvas.Add(Watched("popup")).Hidden();
        game.Step(3);
        Assert.Equal("popup awake, popup enable, popup disable", Taken());

        for (var showing = 0; showing < 2; showing++)
        {
            node.Active = true;
            game.Step();
            node.Active = false;
        }
        Assert.Equal("popup enable, popup start, popup disable, popup enable, popup disable", Taken());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_the_hook_of_what_never_woke()
    {
        // Hidden before it joins the scene, this node never wakes, so it gets no destroy hook
        // although it is gone in the end.
        var asleep = Watched("asleep").Hidden();
        var node = game.Canvas.Add(Watched("popup").Holding(asleep));
        game.Step();
        Taken();

        node.Destroy();
        // Destroy only marks the node here: it keeps its parent until the next step finishes.
        Assert.Same(game.Canvas, node.Parent);
        game.Step();

        Assert.Equal("popup disable, popup destroy", Taken());
        Assert.True(node.IsGone && asleep.IsGone);
        Assert.Empty(game.Canvas.Children);
    }

    [Fact]
    public void A_change_of_scene_spares_lasting_nodes_and_ownerless_sequences_and_closing_ends_them()
    {
        var passing = game.Canvas.Add(Watched("passing"));
        game.Canvas.Add(Watched("lasting")).KeepAcrossScenes();
        passing.After(0.5f, () => events.Add("owned"));
        new Sequence().Wait(0.5f).Call(() => events.Add("ownerless"));
        game.Step();
        Taken();

        // Both calls fall due at 0.5, within the wait. "owned" is lost with its destroyed node,
        // while the sequence without an owner survives the change of scene.
        game.Launch().Wait(0.6f);
        Assert.Equal("passing disable, passing destroy, ownerless", Taken());

        game.App.Dispose();
        Assert.Equal("lasting disable, lasting destroy", Taken());
    }

    [Fact]
    public void Delayed_calls_go_on_while_hidden_but_routines_end()
    {
        var watcher = game.Canvas.Add(Watched("node")).Get<Watcher>();
        var (ticks, steps) = (0, 0);
        watcher.InvokeRepeating(() => ticks++, 1, 1);
        watcher.StartRoutine(Count());

        // Ticks fall at 1 and 2 seconds, and the routine's waits end at 0.6, 1.2 and 1.8, which
        // makes (2, 3). Ticks then come at 3, while hidden, and at 4, but showing the node again
        // does not revive the routine.
        game.Wait(2);
        Assert.Equal((2, 3), (ticks, steps));

        watcher.Node.Active = false;
        game.Wait(1);
        watcher.Node.Active = true;
        game.Wait(1);
        Assert.Equal((4, 3), (ticks, steps));

        watcher.Node.Destroy();
        game.Wait(2);
        Assert.Equal(4, ticks);

        IEnumerator<Wait> Count()
        {
            // The increment runs only when the routine resumes, so steps counts finished waits.
            for (; ; steps++)
                yield return Wait.Seconds(0.6f);
        }
    }

    [Fact]
    public void An_exception_lets_the_frame_go_on_and_then_fails_a_headless_run()
    {
        game.App.Post(() => throw new InvalidOperationException("broken"));
        game.App.Post(() => events.Add("next"));

        // The step throws only after the remaining posted calls have run, which is why "next" is
        // still noted.
        Assert.Contains("broken", Assert.Throws<GameFailedException>(() => game.Step()).Message);
        Assert.Equal("next", Taken());
    }

    [Fact]
    public void A_copy_refers_to_its_own_tree_and_keeps_references_to_the_outside()
    {
        var outside = game.Canvas.Add(new Node("outside"));
        var original = Watched("slot").Sized(100, 100).Holding(new Node("mark").Hidden());
        var watcher = original.Get<Watcher>();
        watcher.Links = [original.Child("mark"), outside];
        // The handler captures the original's watcher, yet a click on the copy must show the
        // copy's own mark, so copying has to redirect captured references too.
        original.With(new Button(() => watcher.Links[0].Active = true));
        // Added after the node joined the scene, this handler is not carried over to the copy: its
        // text is absent from the events after the tap.
        game.Canvas.Add(original).Get<Button>().Clicked += () => events.Add("added in the scene");

        var copy = original.Copy(game.Canvas).At(300, 0);
        Taken();
        game.Tap(copy);

        Assert.Equal([copy.Child("mark"), outside], copy.Get<Watcher>().Links);
        Assert.Equal((false, true), (original.Child("mark").Active, copy.Child("mark").Active));
        Assert.Equal("slot start, slot start", Taken());
    }

    [Fact]
    public void A_new_parent_keeps_a_node_where_it_is_on_the_screen()
    {
        var corner = game.Canvas.Add(new Node("corner").Anchored(Anchor.TopLeft).At(100, -60).Scaled(2).Rotated(90));
        var node = corner.Add(new Node("node").At(10, 0));
        // The corner sits at (-640 + 100, 360 - 60) = (-540, 300). The child's offset of 10 is
        // doubled and turned by 90 degrees to (0, 20), which gives (-540, 320).
        Assert.Equal(new Vector2(-540, 320), Vector2.Round(node.WorldPosition));

        // The new parent has a scale of 0.5, so the node's local scale must become 4 to keep its
        // world scale of 2.
        node.SetParent(game.Canvas.Add(new Node("other").Sized(50, 50).Pivoted(Anchor.Left).At(7, 7).Scaled(0.5f)));
        Assert.Equal((new Vector2(-540, 320), new Vector2(2), 90), (Vector2.Round(node.WorldPosition), node.WorldScale, node.WorldRotation));
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        var view = game.Canvas.Add(ScrollView.Create("view", vertical: true).Sized(200, 200));
        view.Get<ScrollView>().Content.With(LayoutGroup.Column()).Holding(Watched("row").Sized(200, 500).With(new Button()));
        view.Get<ScrollView>().InvokeRepeating(() => { }, 0, 0.1f);
        view.After(1000, () => { });
        // These frames let starts, layout and other first-time work finish before measuring. The
        // repeating call keeps firing during the measured frames, so timers are covered as well.
        game.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Node Watched(string name) => new Node(name).With(new Watcher { Note = events.Add });

    private string Taken()
    {
        var taken = string.Join(", ", events);
        events.Clear();
        return taken;
    }

    private sealed class Watcher : Component
    {
        public required Action<string> Note { get; init; }
        public List<Node> Links { get; set; } = [];

        protected override void Awake() => Note($"{Node.Name} awake");

        protected override void OnEnable() => Note($"{Node.Name} enable");

        protected override void Start() => Note($"{Node.Name} start");

        protected override void OnDisable() => Note($"{Node.Name} disable");

        protected override void OnDestroy() => Note($"{Node.Name} destroy");
    }
}
