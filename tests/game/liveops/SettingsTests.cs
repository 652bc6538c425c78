/*
 * Plays through the cog fan, the settings popup, the language list, the update notes and the
 * rating prompt in a headless game. Each test builds its own game, taps nodes by name and compares
 * the screen with what was stored. The switches are stored through Prefs, the language through
 * Saved.
 */
namespace Larkspur.Tests;

public class SettingsTests
{
    [Fact]
    public void The_cog_ignores_taps_while_its_fan_moves_and_leads_to_the_quit_dialog()
    {
        using var game = TestGame.OnBoard("1212/2121/1134");
        var cog = game.Find("Setting");

        // The second cog tap lands 0.4 seconds into the fan's movement. The backdrop still showing
        // afterwards proves that it did not fold the fan again.
        game.Tap("cog").Wait(0.4f).Tap("cog").Tap("quit").Wait(0.1f);
        Assert.Equal((true, false, cog), (game.Shows("backdrop"), game.Shows("QuitLayer"), game.Canvas.Children[^1]));

        game.Tap("backdrop").Wait(0.5f);
        // A null point means that quit can no longer be tapped once the fan has folded.
        Assert.Equal((null, 1), (HeadlessGame.ReachablePoint(game.Find("Setting/quit")), cog.SiblingIndex));

        Assert.True(game.Press("cog").Press("Setting/quit").Shows("QuitLayer"));
    }

    [Fact]
    public void The_switches_act_at_once_and_hold_in_the_next_scene()
    {
        using var game = new TestGame();
        game.ComeHome(5);
        game.Press("settings");
        var heard = new List<string>();
        AudioManger.getInstance().Played += heard.Add;

        game.Press("music").Press("sound");
        // The fallback of 1 would make a missing key read as on, so the zeros prove that both
        // switches were written.
        Assert.Equal((0, 0, false), (Prefs.GetInt("is_music", 1), Prefs.GetInt("is_sound", 1), SceneMusic.Source!.IsPlaying));

        game.StartLevel(HeadlessGame.PlainLevel).Settle();
        game.Press("cog");
        Assert.False(SceneMusic.Source!.IsPlaying);
        Assert.EndsWith("music_off", game.Find("Setting/music").Get<Image>().Sprite!.Path);

        game.Press("music").Press("sound");
        Assert.Equal((1, 1, true), (Prefs.GetInt("is_music"), Prefs.GetInt("is_sound"), SceneMusic.Source.IsPlaying));
        // Five presses follow the subscription but only two clicks are heard: the cog and the
        // second music press, for example, come while the sound is off.
        Assert.Equal(["button", "button"], heard);
    }

    [Fact]
    public void A_language_is_saved_and_shown_at_once_and_the_settings_come_back()
    {
        using var game = new TestGame();
        game.App.Store.SupplyText("data/德国", """{"texts": {"settings": "Einstellungen", "settings_language": "Sprache"}}""");
        game.OpenSettled(SettingLayer.Template);

        game.Press("switches/language").Press("language5");
        // Loading again replaces the values in memory, so the 5 below must come from the save.
        SaveManager.Instance.LoadGameData();

        Assert.Equal((5, "Sprache"), (Saved.Single.languageId, game.TextOf("bg/title")));
        Assert.Equal((true, false), (game.Shows("language5/gou"), game.Shows("language0/gou")));
        Assert.Equal("Einstellungen", game.Press("close").TextOf("bg/title"));
    }

    [Fact]
    public void Long_update_notes_scroll()
    {
        using var game = new TestGame();
        var prompt = game.Open(UpdateGame.Template).Get<UpdateGame>();

        // Thirty sentences of 31 characters and 29 spaces make 959 characters, enough to need more
        // than twice the visible height.
        prompt.SetUpdateContent(string.Join(' ', Enumerable.Repeat("Ten new levels and a boathouse.", 30)));
        game.Wait(1);

        Assert.False(prompt.contentTxt.Overflows);
        Assert.True(prompt.scrollRect.Content.Size.Y > 2 * prompt.scrollRect.Node.Size.Y);
    }

    [Theory]
    [InlineData(RateLayer.Template, "1to4star", 0, false)]
    [InlineData(RateLayer.Template, "close", 0, false)]
    [InlineData(RateLayer.Template, "5star", 1, true)]
    [InlineData(UpdateGame.Template, "play", 0, true)]
    [InlineData(UpdateGame.Template, "close", 0, false)]
    public void Only_five_stars_and_the_update_button_lead_to_the_store(string template, string button, int rated, bool store)
    {
        using var game = new TestGame();

        game.OpenSettled(template).Tap(button);

        // The store is recognised by the address in the log. The update button reaches it without
        // setting rate.
        Assert.Equal((rated, store), (Prefs.GetInt("rate"), game.LogLines.Any(line => line.Contains("market://details?id="))));
        Assert.Empty(game.Canvas.Children);
    }
}
