/*
 * Offers a single gift of unlimited lives behind a claim button. Build creates the nodes, Start
 * pops them in one after another, and OnClaimBtnClick sets the Version preference, closes the
 * popup and passes the gift to RewardLayer, whose callback raises ON_NEXT_UI.
 */
namespace Larkspur.Game;

/// <summary>Half an hour of unlimited lives, once after an update.</summary>
public sealed class UpdateReward : Popup
{
    public const string Template = "Prefabs/UpdateReward";

    /// <summary>
    /// Feeds both the tile and the grant, so the promised and the credited time can't drift apart.
    /// </summary>
    private const float Hours = 0.5f;

    [Template(Template)]
    public static Node Build() => Kit.Screen<UpdateReward>((popup, root) => root.Tinted(Palette.DeepVeil).Holding(
        Kit.Heading("update", "update_gift_title", 540).At(0, 196),
        Kit.Group("reward", Kit.Rays("rays", 460), Kit.RewardTile("lives", RewardKind.UnlimitedLives, Hours, 190)).At(0, 30),
        Kit.Title("Image", "update_gift_text", 30, 760, 76).At(0, -122),
        Kit.Button("Button", "claim", popup.OnClaimBtnClick, width: 260).At(0, -216).Breathing()));

    public void OnClaimBtnClick()
    {
        Sound.Play("button");
        // Set on the claim and not on opening, so a popup that goes away unclaimed leaves the
        // preference untouched.
        Prefs.SetInt("Version", 1);
        Close();
        // Show, not ShowCredited: nothing has been credited up to here, and this call both adds
        // the lives and saves them.
        RewardLayer.Show(
            Host, new RewardDict { [RewardKind.UnlimitedLives] = Hours }, () => EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI));
    }

    protected override void Start()
    {
        Sound.Play("ui_daily");
        // The names must match the children made in Build. The button comes last, 0.6 seconds in.
        foreach (var (child, delay) in new[] { ("update", 0), ("reward", 0.1f), ("Image", 0.4f), ("Button", 0.6f) })
            Utils.popScale(Node.Child(child), delay, ScreenFit.Factor);
    }

    protected override void OnDestroy() => UIManager.Instance.RemoveUIList(Node);
}
