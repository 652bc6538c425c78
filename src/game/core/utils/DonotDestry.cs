namespace Larkspur.Game;

/// <summary>Keeps its node across scenes.</summary>
public sealed class DonotDestry : Component
{
    protected override void Start() => Node.KeepAcrossScenes();
}
