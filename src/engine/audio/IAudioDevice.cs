namespace Larkspur.Engine;

/// <summary>The host's way to the speakers.</summary>
public interface IAudioDevice
{
    /// <summary>Null if the device cannot decode the clip.</summary>
    IVoice? Play(AudioClip clip, bool loop, float volume);
}
