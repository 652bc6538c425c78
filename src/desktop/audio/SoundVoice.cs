/*
 * Plays one alias of a clip that Speakers has decoded, from construction until the sound ends or
 * is stopped. Speakers asks KeepGoing every frame and drops the voice at the first false.
 */
using Raylib_cs;

namespace Larkspur.Desktop;

/// <summary>One playing of a decoded clip.</summary>
internal sealed class SoundVoice : ISpeakerVoice
{
    private readonly Raylib_cs.Sound alias;
    private bool paused;
    private bool disposed;

    public SoundVoice(Raylib_cs.Sound alias, float volume)
    {
        this.alias = alias;
        SetVolume(volume);
        Raylib.PlaySound(alias);
    }

    public void SetVolume(float volume)
    {
        if (!disposed)
            Raylib.SetSoundVolume(alias, volume);
    }

    public void SetPaused(bool paused)
    {
        if (disposed)
            return;
        this.paused = paused;
        if (paused)
            Raylib.PauseSound(alias);
        else
            Raylib.ResumeSound(alias);
    }

    /// <summary>
    /// Frees the alias at once; the next Feed sees KeepGoing return false and disposes again, which
    /// the flag makes harmless.
    /// </summary>
    public void Stop() => Dispose();

    /// <summary>
    /// A paused sound does not count as playing, so without the flag it would be freed as ended.
    /// </summary>
    public bool KeepGoing(float seconds) => !disposed && (paused || Raylib.IsSoundPlaying(alias));

    public void Dispose()
    {
        if (!disposed)
            Raylib.UnloadSoundAlias(alias);
        disposed = true;
    }
}
