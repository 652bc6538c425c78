namespace Larkspur.Game;

/// <summary>A popup with something to take.</summary>
public abstract class OfferPopup : Popup
{
    /// <summary>Whether the side bar may put it into the home screen's queue, which must then be told when it is over.</summary>
    protected virtual bool MayBeQueued => false;

    public virtual void OnCloseClick()
    {
        Dismiss();
        if (MayBeQueued)
            EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI, Node);
    }

    /// <summary>Hands the offer to the reward popup, which credits it and saves, and closes.</summary>
    protected void Grant(Offer offer)
    {
        Sound.Play("ui_purchase");
        Saved.Wallet.removeAds |= offer.RemovesAds;
        RewardLayer.Show(Host, offer.Rewards, MayBeQueued ? () => EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI) : null);
        UIManager.Instance.RemoveUIList(Node);
        Close();
    }
}
