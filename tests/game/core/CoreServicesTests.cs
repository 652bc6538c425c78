/*
 * Checks the services that the whole game shares: the event bus, the popup queue, the sounds and
 * the settings file. The first three are reached through static accessors, so each test creates
 * its own TestGame before it touches them. Time passes only through Step, Wait or a scene load,
 * which lets a test place two calls within the same instant.
 */
namespace Larkspur.Tests;

public class CoreServicesTests
{
    [Fact]
    public void A_dispatch_calls_the_listeners_as_they_stood_and_a_destroyed_one_hears_no_more()
    {
        using var game = new TestGame();
        var (bus, heard) = (EventMgr.Instance, new List<string>());
        Action<object?> second = info => heard.Add($"second {info}");
        var first = game.Canvas.Add(new Node("first")).AddComponent<MonoStub>();
        first.Listen(EventType.JUMP_SCENE, info =>
        {
            heard.Add($"first {info}");
            // The removal happens during the dispatch of 1, so second still hears that event and
            // misses only the next.
            bus.RemoveEventListener(EventType.JUMP_SCENE, second);
        });
        bus.AddEventListener(EventType.JUMP_SCENE, second);

        bus.TriggerEvent(EventType.JUMP_SCENE, 1);
        bus.TriggerEvent(EventType.JUMP_SCENE, 2);
        first.Node.Destroy();
        game.Step();
        bus.TriggerEvent(EventType.JUMP_SCENE, 3);
        Assert.Equal(["first 1", "second 1", "first 2"], heard);
    }

    [Fact]
    public void Queued_popups_show_in_turn_and_those_of_a_past_scene_hold_up_none()
    {
        using var game = new TestGame();
        var (a, b, c) = (Queue("a"), Queue("b"), Queue("c"));
        Assert.Equal((true, false, false), (a.Active, b.Active, c.Active));

        EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI, a);
        // Closing a brings up b. Taking b off the list neither hides it nor brings up c, which
        // waits for the next event.
        UIManager.Instance.RemoveUIList(b);
        Assert.Equal((true, false), (b.Active, c.Active));
        EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI);
        Assert.True(c.Active);

        // Here c was never closed; if the queue outlived its scene, d would wait behind it for
        // ever.
        game.Load(SceneNames.First);
        Assert.True(Queue("d").Active);

        // The canvas is looked up on each call, so d lands in the newly loaded scene.
        Node Queue(string name)
        {
            var popup = game.Canvas.Add(new Node(name));
            UIManager.Instance.AddUIList(popup);
            return popup;
        }
    }

    [Fact]
    public void A_sound_plays_once_in_a_tenth_of_a_second_and_not_at_all_when_switched_off()
    {
        using var game = new TestGame();
        var (audio, played) = (AudioManger.getInstance(), new List<string>());
        audio.Played += played.Add;

        audio.PlayButtonSound();
        audio.PlayButtonSound();
        audio.PlayMatchSound(0);
        audio.PlayMatchSound(12);
        game.Wait(0.12f);
        audio.PlayButtonSound();
        audio.isSound = false;
        audio.PlayMatchSound(1);
        // The limit holds for each sound by itself: match8 plays in the same instant as button.
        // Step 0 has no sound, and 12 is cut to the highest, 8.
        Assert.Equal(["button", "match8", "button"], played);
    }

    [Fact]
    public void Five_idle_sources_are_kept_after_a_burst_of_sounds()
    {
        using var game = new TestGame();
        // The eight numbers name different sounds, so the limit on repeats stops none of them and
        // eight sources are needed at once.
        for (var i = 1; i <= 8; i++)
            AudioManger.getInstance().PlayMatchSound(i);
        game.Wait(5);
        Assert.Equal(5, Scenes.Lasting.GetAll<AudioSource>().Count);
    }

    [Theory]
    [InlineData("{\"TimeServer\": null}")]
    [InlineData("{\"TimeSever\": \"localhost\"}")]
    [InlineData("[")]
    public void Malformed_settings_are_refused_by_name(string json)
    {
        using var folder = new TempFolder();
        var file = folder.Write("settings.json", json);
        // The message must begin with the file's path, whether a value is null, a key is misspelt
        // or the JSON is broken.
        Assert.StartsWith(file, Assert.Throws<BadInputException>(() => GameSettings.Read(file)).Message);
    }
}
