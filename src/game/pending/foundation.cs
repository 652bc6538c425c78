namespace Larkspur.Game;

// Stand-in for the update popup. Delete this file when it lands.
public sealed partial class UpdateGame : Component
{
    public void SetUpdateContent(string text) => Log.Info(text);
}
