/*
 * Plays effects through the shared player, discarding the source.
 */
namespace Larkspur.Game;

/// <summary>Short for <see cref="AudioManger.PlaySound"/>.</summary>
public static class Sound
{
    /// <summary>
    /// Volume 0 means full, not silent.
    /// </summary>
    public static void Play(string name, float volume = 0) => AudioManger.getInstance().PlaySound(name, volume);
}
