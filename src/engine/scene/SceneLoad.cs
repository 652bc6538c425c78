namespace Larkspur.Engine;

/// <summary>A scene that is being made ready behind the running one.</summary>
public sealed class SceneLoad(string name, LoadOperation pictures)
{
    /// <summary>From 0 to 1.</summary>
    public float Progress => pictures.Progress;

    /// <summary>Lets the scene replace the running one at the end of the frame.</summary>
    public void Activate() => Scenes.Load(name);
}
