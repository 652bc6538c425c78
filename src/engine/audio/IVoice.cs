namespace Larkspur.Engine;

/// <summary>One clip that is sounding.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void SetPaused(bool paused);

    void Stop();
}
