namespace Larkspur.Game;

/// <summary>Plays sound effects by name, on pooled sources that outlast scenes.</summary>
public sealed class AudioManger
{
    public const string SoundPreference = "is_sound", MusicPreference = "is_music";

    private const int maxSourceCount = 5;
    private const int HighestMatchSound = 8;

    /// <summary>A burst of one sound, as when many pieces clear at once, plays once.</summary>
    private const float RepeatGuard = 0.1f;

    private static AudioManger? _instance;

    public bool isSound = Prefs.GetInt(SoundPreference, 1) == 1;
    public bool isMusic = Prefs.GetInt(MusicPreference, 1) == 1;

    private readonly MonoStub audioPlayObject = Scenes.Lasting.Add(new Node("audioPlayObject")).AddComponent<MonoStub>();
    private readonly Queue<AudioSource> _soundSourcesList = [];
    private readonly Dictionary<string, AudioClip?> _audioClips = [];
    private readonly HashSet<string> _isBuzys = [];

    /// <summary>Raised with the name of each sound that starts.</summary>
    public event Action<string>? Played;

    public static AudioManger getInstance() => _instance ??= new AudioManger();

    /// <summary>Plays "Audios/" + the name, at full volume unless one above 0 is given. Null when nothing is played.</summary>
    public AudioSource? PlaySound(string soundPath, float volume = 0)
    {
        if (!isSound || !_isBuzys.Add(soundPath))
            return null;
        audioPlayObject.Invoke(() => _isBuzys.Remove(soundPath), RepeatGuard);

        if (!_soundSourcesList.TryDequeue(out var source))
            source = audioPlayObject.Node.Add(new Node("source")).AddComponent<AudioSource>();
        if (!_audioClips.TryGetValue(soundPath, out var clip))
            _audioClips[soundPath] = clip = Resources.Sound("Audios/" + soundPath);
        source.Clip = clip;
        source.Volume = volume > 0 ? volume : 1;
        source.Play();
        audioPlayObject.StartRoutine(ReturnWhenDone(source));
        Played?.Invoke(soundPath);
        return source;
    }

    /// <summary>The sound of a match, which climbs with the combo count.</summary>
    public void PlayMatchSound(int index)
    {
        if (index > 0)
            PlaySound("match" + Math.Min(index, HighestMatchSound));
    }

    public void PlayButtonSound() => PlaySound("button");

    private IEnumerator<Wait> ReturnWhenDone(AudioSource source)
    {
        yield return Wait.Until(() => !source.IsPlaying);
        if (_soundSourcesList.Count < maxSourceCount)
            _soundSourcesList.Enqueue(source);
        else
            source.Node.Destroy();
    }
}
