using Raylib_cs;

namespace Larkspur.Desktop;

/// <summary>A loop that is decoded as it plays. It fades in and out, since music that is cut off in mid-note clicks.</summary>
internal sealed class StreamVoice : ISpeakerVoice
{
    private const float FadeSeconds = 0.25f;

    /// <summary>A long frame, as at a scene change, must not swallow the fade in one step.</summary>
    private const float LongestFadeStep = 0.2f;

    private readonly Music music;
    private float volume;
    private float fade;
    private bool paused;
    private bool stopped;

    public StreamVoice(Music music, float volume)
    {
        (this.music, this.volume) = (music, volume);
        Raylib.SetMusicVolume(music, 0);
        Raylib.PlayMusicStream(music);
    }

    public void SetVolume(float volume) => this.volume = volume;

    public void SetPaused(bool paused) => this.paused = paused;

    public void Stop() => stopped = true;

    public bool KeepGoing(float seconds)
    {
        var step = Math.Min(seconds / FadeSeconds, LongestFadeStep);
        fade = Math.Clamp(paused || stopped ? fade - step : fade + step, 0, 1);
        if (fade == 0)
        {
            Raylib.PauseMusicStream(music);
            return !stopped;
        }
        Raylib.SetMusicVolume(music, volume * fade);
        Raylib.ResumeMusicStream(music);
        Raylib.UpdateMusicStream(music);
        return true;
    }

    public void Dispose() => Raylib.UnloadMusicStream(music);
}
