using Raylib_cs;

namespace Larkspur.Desktop;

/// <summary>The sound device. Short clips are decoded once and kept; loops are streamed. Without a device nothing sounds.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, Raylib_cs.Sound> decoded = [];
    private readonly List<ISpeakerVoice> voices = [];
    private bool isOpen;

    public void Open()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        isOpen = Raylib.IsAudioDeviceReady();
        if (!isOpen)
            Log.Info("There is no sound device; playing in silence.");

        // A quarter of a second in hand lets the music ride out a scene change.
        Raylib.SetAudioStreamBufferSizeDefault(12000);
    }

    public IVoice? Play(AudioClip clip, bool loop, float volume)
    {
        if (!isOpen || (loop ? Stream(clip, volume) : Sound(clip, volume)) is not { } voice)
            return null;
        voices.Add(voice);
        return voice;
    }

    /// <summary>Keeps the streams filled and frees what has ended. Call it every frame.</summary>
    public void Feed(float seconds)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].KeepGoing(seconds))
                continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        foreach (var sound in decoded.Values)
            Raylib.UnloadSound(sound);
        if (isOpen)
            Raylib.CloseAudioDevice();
    }

    private static ISpeakerVoice? Stream(AudioClip clip, float volume)
    {
        if (Raylib.LoadMusicStream(clip.File) is var music && Raylib.IsMusicValid(music))
            return new StreamVoice(music, volume);
        Log.Error($"{clip.Path}: the music cannot be decoded");
        return null;
    }

    private SoundVoice? Sound(AudioClip clip, float volume)
    {
        if (!decoded.TryGetValue(clip, out var sound))
        {
            decoded[clip] = sound = Raylib.LoadSound(clip.File);
            if (!Raylib.IsSoundValid(sound))
                Log.Error($"{clip.Path}: the sound cannot be decoded");
        }
        return Raylib.IsSoundValid(sound) ? new SoundVoice(Raylib.LoadSoundAlias(sound), volume) : null;
    }
}
