/*
 * Checks that scenes play their looping tunes and that the music and sound switches work apart
 * from each other. The switch test runs two games in turn on one data folder, so what the second
 * one hears can come only from what the first one saved.
 */
namespace Larkspur.Tests;

public sealed class MusicTests
{
    [Theory]
    [InlineData(SceneNames.Title, SceneMusic.Home)]
    [InlineData(SceneNames.Home, SceneMusic.Home)]
    [InlineData(SceneNames.Level, SceneMusic.Level)]
    public void A_scene_loops_its_tune(string scene, string tune)
    {
        using var game = new TestGame();
        Prefs.SetInt("first_open", 1);
        game.Load(scene).Wait(1);
        Assert.Equal((tune, true, true), (SceneMusic.Source!.Clip!.Path, SceneMusic.Source.IsPlaying, SceneMusic.Source.Loop));
    }

    [Theory]
    [InlineData("music", false, true)]
    [InlineData("sound", true, false)]
    public void A_switch_silences_only_its_own_and_lasts_to_the_next_launch(string knob, bool music, bool sound)
    {
        using var data = new TempFolder();
        // The block ends the first game before the second reads the folder.
        using (var game = new TestGame(new RunOptions { Data = data.Path }))
        {
            OpenSwitches(game).Tap(knob).Wait(1);
            Assert.Equal((music, sound), Heard());
        }
        using (var game = new TestGame(new RunOptions { Data = data.Path }))
        {
            OpenSwitches(game);
            Assert.Equal((music, sound), Heard());
            game.Tap(knob).Wait(1);
            Assert.Equal((true, true), Heard());
        }

        static HeadlessGame OpenSwitches(TestGame game) => game.StartLevel(HeadlessGame.PlainLevel).TapWhenReady("cog").Wait(1);

        // The sound switch is probed by playing a sound, which gives null when switched off. The
        // waits of a second between probes keep the limit on repeats from silencing "bomb".
        static (bool, bool) Heard() => (SceneMusic.Source!.IsPlaying, AudioManger.getInstance().PlaySound("bomb") != null);
    }
}
