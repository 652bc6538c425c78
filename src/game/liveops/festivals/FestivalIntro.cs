namespace Larkspur.Game;

/// <summary>The introduction that the side bar queues when a festival opens.</summary>
public abstract class FestivalIntro : FestivalPopup
{
    public override void OnGoClick()
    {
        OnCloseClick();

        // The queue has gaps in which the player can begin to decorate, and that is not cut short.
        if (MainPanel.mainPanel is { IsAtRest: true } home)
            ShowTheWay(home);
    }

    public override void OnCloseClick()
    {
        Dismiss();
        EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI, Node);
    }

    /// <summary>Leads the player to the festival's room.</summary>
    protected abstract void ShowTheWay(MainPanel home);
}
