// Stand-ins for the tools, the level's end and the tutorial. Delete with the real ones.
namespace Larkspur.Game;

public sealed partial class GameControl
{
    public void UseTool(int r, int c) { }
    public void OnGetReward(object? payload) { }
}

public sealed partial class GameTool(GameControl control)
{
    public readonly GameControl gameControl = control;
    public void InitBringBoost() => gameControl.ControlTouch = true;
}

public sealed partial class GameFinish
{
    public bool isWin, isSkip, isShow;
    /// <summary>
    /// Counts at or below zero are met goals; with no goals at all this is true.
    /// </summary>
    public bool CheckWin() => gameControl.m_targetCounts.All(count => count <= 0);
    /// <summary>
    /// Sets both flags in one go. The win is tested first, so meeting the goals with the last move
    /// counts as a win.
    /// </summary>
    public bool CheckGame() => isShow = (isWin = CheckWin()) || gameControl.m_moveNum <= 0;
    public void DoCombo() => gameControl.m_combo = 1;
}

public sealed partial class GameGuide(GameControl control)
{
    public bool ShowGuide() => false;
    public void HideGuide() { }
    /// <summary>
    /// Only x is corrected: at a scale of 0.8, 100 becomes 120, and at 1 it is unchanged.
    /// </summary>
    public Vector2 GetActualPoint(float x, float y) => new(x + (1 - control.m_winScale) * x, y);
}

public sealed partial class GameTool { public void VideoGetColor() { } }

public sealed class VideoTool : Component { public Action? callback; }
