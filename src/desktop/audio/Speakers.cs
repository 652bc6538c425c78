using Raylib_cs;

namespace Larkspur.Desktop;

/// <summary>The sound device. Short clips are decoded once and kept; loops are streamed. Without a device nothing sounds.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, Raylib_cs.Sound> decoded = [];
    private readonly List<Voice> voices = [];
    private bool isOpen;

    public void Open()
    {
        Raylib.InitAudioDevice();
        isOpen = Raylib.IsAudioDeviceReady();
        if (!isOpen)
            Log.Info("There is no sound device; playing in silence.");

        // A quarter of a second in hand lets the music ride out a scene change.
        Raylib.SetAudioStreamBufferSizeDefault(12000);
    }

    public IVoice? Play(AudioClip clip, bool loop, float volume)
    {
        if (!isOpen || (loop ? Stream(clip) : Sound(clip)) is not { } voice)
            return null;
        voice.SetVolume(volume);
        voice.Start();
        voices.Add(voice);
        return voice;
    }

    /// <summary>Keeps the streams filled and frees what has ended. Call it every frame.</summary>
    public void Feed() => voices.RemoveAll(static voice => !voice.KeepGoing());

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        foreach (var sound in decoded.Values)
            Raylib.UnloadSound(sound);
        if (isOpen)
            Raylib.CloseAudioDevice();
    }

    private static Voice? Stream(AudioClip clip) =>
        Raylib.LoadMusicStream(clip.File) is var music && Raylib.IsMusicValid(music) ? new StreamVoice(music) : null;

    private SoundVoice? Sound(AudioClip clip)
    {
        if (!decoded.TryGetValue(clip, out var sound))
        {
            decoded[clip] = sound = Raylib.LoadSound(clip.File);
            if (!Raylib.IsSoundValid(sound))
                Log.Error($"{clip.Path}: the sound cannot be decoded");
        }
        return Raylib.IsSoundValid(sound) ? new SoundVoice(Raylib.LoadSoundAlias(sound)) : null;
    }

    private abstract class Voice : IVoice
    {
        private bool paused;
        private bool stopped;

        public void SetVolume(float volume)
        {
            if (!stopped)
                ApplyVolume(volume);
        }

        public void SetPaused(bool paused)
        {
            if (!stopped)
                ApplyPause(this.paused = paused);
        }

        public void Stop()
        {
            if (!stopped)
                Free();
            stopped = true;
        }

        public bool KeepGoing()
        {
            if (!stopped && !paused && !Advance())
                Stop();
            return !stopped;
        }

        public abstract void Start();

        protected abstract bool Advance();

        protected abstract void ApplyVolume(float volume);

        protected abstract void ApplyPause(bool paused);

        protected abstract void Free();
    }

    private sealed class SoundVoice(Raylib_cs.Sound sound) : Voice
    {
        public override void Start() => Raylib.PlaySound(sound);

        protected override bool Advance() => Raylib.IsSoundPlaying(sound);

        protected override void ApplyVolume(float volume) => Raylib.SetSoundVolume(sound, volume);

        protected override void ApplyPause(bool paused) => (paused ? Raylib.PauseSound : (Action<Raylib_cs.Sound>)Raylib.ResumeSound)(sound);

        protected override void Free() => Raylib.UnloadSoundAlias(sound);
    }

    private sealed class StreamVoice(Music music) : Voice
    {
        public override void Start() => Raylib.PlayMusicStream(music);

        protected override bool Advance()
        {
            Raylib.UpdateMusicStream(music);
            return true;
        }

        protected override void ApplyVolume(float volume) => Raylib.SetMusicVolume(music, volume);

        protected override void ApplyPause(bool paused) => (paused ? Raylib.PauseMusicStream : (Action<Music>)Raylib.ResumeMusicStream)(music);

        protected override void Free() => Raylib.UnloadMusicStream(music);
    }
}
