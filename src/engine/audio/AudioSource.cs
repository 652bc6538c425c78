namespace Larkspur.Engine;

/// <summary>Plays one clip at a time. It keeps time by the game clock, so it behaves the same with and without a sound device.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] private IVoice? voice;
    [NotCopied] private double? startedAt;
    [NotCopied] private double? pausedAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlaysWhenShown { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.SetVolume(value);
        }
    } = 1;

    public bool IsPlaying => Clip != null && startedAt is { } start && pausedAt == null && (Loop || Time.Now - start < Clip.Length);

    /// <summary>Goes on after a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (pausedAt != null)
        {
            startedAt += Time.Now - pausedAt;
            pausedAt = null;
            voice?.SetPaused(false);
            return;
        }
        Stop();
        if (Clip == null)
            return;
        startedAt = Time.Now;
        voice = App.Current.Options.Audio?.Play(Clip, Loop, Volume);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        pausedAt = Time.Now;
        voice?.SetPaused(true);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, startedAt, pausedAt) = (null, null, null);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => Stop();
}
