/*
 * Taps every reachable button of a scene several times within one frame and checks that no popup
 * is open twice afterwards. Controls lists the buttons from one game, then each button gets a
 * fresh game from Arrive, so popups left by one cannot affect the next. Popups are compared by
 * node name.
 */
namespace Larkspur.Tests;

public sealed class PopupTests
{
    [Theory]
    [InlineData(SceneNames.Home, 1)]
    [InlineData(SceneNames.Home, 3)]
    [InlineData(SceneNames.Level, 3)]
    public void No_control_opens_a_popup_twice_however_many_taps_reach_it_in_one_frame(string scene, int taps)
    {
        var controls = Controls(scene);
        foreach (var control in controls)
        {
            using var game = Arrive(scene);
            var point = game.FindOrNull(control) is { } node ? HeadlessGame.ReachablePoint(node) : null;
            // A button listed by the first game may be absent or covered in this one; it is then
            // passed over.
            if (point == null)
                continue;
            var opened = new List<string>();
            game.App.Templates.Built += (template, _) => opened.Add(template);

            // The window queues every click, so a slow frame hands over a burst on one button, and one on the next, all at once.
            var next = controls.SkipWhile(other => other != control).Skip(1).Select(game.FindOrNull).OfType<Node>().FirstOrDefault();
            // Points are worked out before the first press, while no popup covers them. Three taps
            // and a reachable next button make four points.
            var points = Enumerable.Repeat(point.Value, taps).Concat(next != null && HeadlessGame.ReachablePoint(next) is { } at ? [at] : []);
            foreach (var each in points)
            {
                // Press and Release go straight to the input with no step between them, so the
                // whole burst waits for the Step below.
                game.App.Input.Press(each);
                game.App.Input.Release(each);
            }
            game.Step().Wait(1);
            var twice = OpenPopups().CountBy(name => name).Where(each => each.Value > 1).Select(each => each.Key);
            Assert.True(!twice.Any(), $"Taps on {control} opened {string.Join(", ", twice)} twice; built {string.Join(", ", opened)}.");
        }
    }

    private static IEnumerable<string> OpenPopups() =>
        from node in Scenes.AllNodes()
        where !node.IsDoomed && node.GetOrNull<Popup>() != null
        select node.Name;

    private static List<string> Controls(string scene)
    {
        using var game = Arrive(scene);
        // The part of the path before the first slash is dropped, which leaves a name that
        // FindOrNull can look up in another game.
        return [.. from node in Scenes.AllNodes()
                   where node.IsShown && node.GetOrNull<Button>() is { IsRunning: true, Interactable: true }
                         && node.GetOrNull<Board>() == null && HeadlessGame.ReachablePoint(node) != null
                   select node.Path[(node.Path.IndexOf('/') + 1)..]];
    }

    /// <summary>A day of the Thanksgiving offer, with every button of the side bar and both bars.</summary>
    private static TestGame Arrive(string scene)
    {
        // The two day values agree: 304 days to the end of October and 20 more make 324.
        var game = TestGame.OnDay("2026-11-20", netDay: 324);
        Prefs.SetInt("PlayerUser", 1);
        Prefs.SetInt("Version", 1);
        if (scene == SceneNames.Home)
        {
            game.ComeHome(26);
            // Closing one popup can bring up another, so this goes on until no close button shows.
            while (game.Shows("bg/close"))
                game.Press("bg/close");
        }
        else
        {
            game.NextLevelIs(TestGame.LateLevel).Enter();
        }
        return game;
    }
}
