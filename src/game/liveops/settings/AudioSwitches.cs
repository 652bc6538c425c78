/*
 * Holds the two audio toggles for the popups that derive from it. A subclass calls AddSwitches
 * while building and initState from Start; after that each tap flips a flag on the shared
 * AudioManger, stores it as 1 or 0 in Prefs and redraws both buttons. The sprite arrays start
 * empty, so drawing before AddSwitches would fail.
 */
namespace Larkspur.Game;

/// <summary>The music and sound switches, which the level's cog and the home screen's settings both have.</summary>
public abstract class AudioSwitches : Popup
{
    public Image soundBtn = null!;
    public Image musiceBtn = null!;
    public Image quitBtn = null!;

    /// <summary>On, then off.</summary>
    public Sprite[] musicSprites = [], soundSprites = [];

    private static AudioManger Audio => AudioManger.getInstance();

    public void OnMusicClick()
    {
        Sound.Play("button");
        Audio.isMusic = !Audio.isMusic;
        Prefs.SetInt(AudioManger.MusicPreference, Audio.isMusic ? 1 : 0);
        // Pausing keeps the place in the tune, so switching back on resumes it. A scene without a
        // music source is passed over.
        if (Audio.isMusic)
            SceneMusic.Source?.Play();
        else
            SceneMusic.Source?.Pause();
        ShowSwitches();
    }

    public void OnSoundClick()
    {
        Sound.Play("button");
        Audio.isSound = !Audio.isSound;
        Prefs.SetInt(AudioManger.SoundPreference, Audio.isSound ? 1 : 0);
        ShowSwitches();
    }

    protected static Node Knob(string name, string picture, Action onClick) =>
        Kit.Picture(name, "liveops/settings/" + picture).Clickable(onClick);

    /// <summary>Adds the buttons "music" and "sound".</summary>
    protected void AddSwitches(Node parent, Vector2 musicAt, Vector2 soundAt)
    {
        musicSprites = Resources.Sprites("liveops/settings/music_on", "liveops/settings/music_off");
        soundSprites = Resources.Sprites("liveops/settings/sound_on", "liveops/settings/sound_off");
        // Both start with the "on" picture, whatever the setting; initState corrects that.
        musiceBtn = parent.Add(Knob("music", "music_on", OnMusicClick).At(musicAt)).Get<Image>();
        soundBtn = parent.Add(Knob("sound", "sound_on", OnSoundClick).At(soundAt)).Get<Image>();
    }

    protected void initState()
    {
        ShowSwitches();
        if (!Audio.isMusic)
            SceneMusic.Source?.Stop();
    }

    private void ShowSwitches()
    {
        musiceBtn.Sprite = musicSprites[Audio.isMusic ? 0 : 1];
        soundBtn.Sprite = soundSprites[Audio.isSound ? 0 : 1];
    }
}
