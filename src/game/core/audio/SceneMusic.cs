namespace Larkspur.Game;

/// <summary>A scene's background music: the node "Audio".</summary>
public static class SceneMusic
{
    public const string Home = "Audios/music_home", Level = "Audios/music_level";

    private const string NodeName = "Audio";

    /// <summary>The running scene's music, if it has any.</summary>
    public static AudioSource? Source => Scenes.Find(NodeName)?.Get<AudioSource>();

    public static Node Build(string clip) => new Node(NodeName)
        .With(new AudioSource { Clip = Resources.Sound(clip), Loop = true, PlaysWhenShown = AudioManger.getInstance().isMusic })
        .With(new SettingMusic());
}
