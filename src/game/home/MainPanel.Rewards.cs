/*
 * Shows rewards as icons that pop up one after another and then fly off to their counters.
 * OnGetReward blocks input and works out each icon's times, Fly runs the tweens, and CounterOf
 * picks the target, the final scale and the event to raise on landing. Kinds without a counter
 * head for m_startPos, which InitAdapt must have set.
 */
namespace Larkspur.Game;

public sealed partial class MainPanel
{
    private const float Stagger = 0.1f;
    private const float FlightTime = 0.7f;

    /// <summary>The height of a flight's arc.</summary>
    private const float Arc = 15 * Screen.WorldUnit;

    /// <summary>Flies an icon of each kind to where it is counted. The rewards are in the wallet already.</summary>
    private void OnGetReward(RewardDict rewards)
    {
        if (rewards.Count == 0)
            return;
        Sound.Play("ui_item_fly");
        shieldPanel.Active = true;
        Node.After(1.2f + Stagger * rewards.Count, () =>
        {
            // With isallstep set the shield stays up, for a call such as ShowAll to lift. The flag
            // is then cleared, so it counts for one batch.
            if (!isallstep)
                shieldPanel.Active = false;
            isallstep = false;
        });
        // With 3 kinds the icons appear at 0, 0.1 and 0.2 seconds and leave at 0.7, 0.8 and 0.9.
        // The first leaves 0.5 after the last has appeared, whatever the count.
        foreach (var (index, kind) in rewards.Keys.Index())
            Fly(kind, appears: Stagger * index, leaves: Stagger * (rewards.Count + index) + 0.4f);
    }

    private void Fly(RewardKind kind, float appears, float leaves)
    {
        var icon = Resources.Instantiate(Celebration.FlyingIcon, Canvas);
        var image = icon.Get<Image>();
        image.Sprite = Resources.Sprite(Icons.Of(kind));
        image.SetNativeSize();
        Utils.popScale(icon, appears);

        var (counter, scale, changed) = CounterOf(kind);
        // The event waits for the landing, so that listeners react when the icon arrives.
        icon.WorldJumpTo(counter?.WorldPosition ?? m_startPos, counter == null ? Arc : -Arc, 1, FlightTime).SetDelay(leaves).OnComplete(() =>
        {
            if (changed != null)
                EventMgr.Instance.TriggerEvent(changed.Value);
        });
        icon.ScaleTo(scale, FlightTime).SetDelay(leaves);
        // The fade begins 0.1 seconds before the landing and ends 0.2 after it, so the icon
        // outlives its jump and the event is still raised.
        image.FadeTo(0, 0.3f).SetDelay(leaves + 0.6f).OnComplete(icon.Destroy);
    }

    /// <summary>Boosters have no counter here: they fly to the Play button.</summary>
    private (Node? Counter, float Scale, EventType? Changed) CounterOf(RewardKind kind) => kind switch
    {
        RewardKind.Diamonds => (mainBar.text_Diamond.Node, 0.6f, EventType.ON_DIAMOND_CHANGED),
        RewardKind.Coins => (mainBar.text_Gold.Node, 0.6f, EventType.ON_GOLD_CHANGED),
        RewardKind.Milk => (mainBar.text_milknum.Node, 0.8f, EventType.REWARD_MINIGARDEN),
        RewardKind.HalloweenCoins => (Revealed(mainBar.btn_GolstBar.Node), 0.8f, EventType.ON__GHOST_CHANGED),
        RewardKind.ChristmasCoins => (Revealed(mainBar.btn_ChristmasBar.Node), 0.8f, EventType.ON__CHRISTMAS_CHANGED),
        RewardKind.UnlimitedLives or RewardKind.Lives => (mainBar.text_Energy.Node, 0.6f, null),
        _ => (null, 0.6f, null),
    };

    /// <summary>
    /// Arranges the row at once, because Fly reads the counter's world position straight
    /// afterwards. The counter needs a parent with a LayoutGroup.
    /// </summary>
    private static Node Revealed(Node counter)
    {
        counter.Active = true;
        counter.Parent!.Get<LayoutGroup>().Arrange();
        return counter;
    }
}
