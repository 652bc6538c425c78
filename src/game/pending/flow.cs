namespace Larkspur.Game;

// Stand-ins for the core helpers that the kit calls. Delete this file when they land.
public sealed class LoadText(string key) : Component
{
    protected override void Awake() => Node.Get<Text>().Value = key;
}

public static class ScreenFit
{
    public static float Factor => Math.Min(1, Screen.CanvasSize.Y / 720);
}

public static class Utils
{
    public static void popScale(Node node, float delay, float scale) => node.ScaleTo(scale, 0.2f).SetDelay(delay);
}

public static class Sound
{
    public static void Play(string name) => Log.Info(name);
}

public sealed class RewardStep
{
    public int type;
    public float num;
}
