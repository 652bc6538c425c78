namespace Larkspur.Game;

/// <summary>The one rule by which a button leads to the next level.</summary>
public static class NextLevel
{
    /// <summary>Opens the lives popup when none is left, the notice past the last level, or else the start dialog.</summary>
    /// <returns>Null if it was open already.</returns>
    public static Node? Open(Node parent) => Popup.Open(
        SaveManager.Instance.IsNoEnoughLife() ? LifeLayer.Template
        : Global.curLevel > Global.MaxLevel ? Notices.ComingSoon
        : StartLayer.Template,
        parent);

    public static Node? OpenInPlaceOf(Node opener)
    {
        opener.Destroy();
        return Open(opener.Parent!);
    }
}
