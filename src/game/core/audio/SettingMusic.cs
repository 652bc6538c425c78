namespace Larkspur.Game;

/// <summary>Stops the scene's music when the player has switched music off.</summary>
public sealed class SettingMusic : Component
{
    protected override void Start()
    {
        if (!AudioManger.getInstance().isMusic)
            SceneMusic.Source?.Stop();
    }
}
