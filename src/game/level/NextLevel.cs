namespace Larkspur.Game;

/// <summary>The one rule by which a button leads to the next level.</summary>
public static class NextLevel
{
    /// <summary>Opens the lives popup when none is left, the notice past the last level, or else the start dialog.</summary>
    public static Node Open(Node parent) => Resources.Instantiate(
        SaveManager.Instance.IsNoEnoughLife() ? LifeLayer.Template
        : Global.curLevel > Global.MaxLevel ? Notices.ComingSoon
        : StartLayer.Template,
        parent);

    public static Node OpenInPlaceOf(Node opener)
    {
        opener.Destroy();
        return Open(opener.Parent!);
    }
}
