namespace Larkspur.Game;

public sealed partial class BuyPanel
{
    private const int CoinsPerDiamond = 4;

    private static MainBar TopBar => MainPanel.mainPanel!.mainBar;

    private int DiamondPrice => step.cost / CoinsPerDiamond;

    public void OnBuyClick()
    {
        if (isBuying || isClosing)
            return;
        if (MainPanel.isFestivalRoom)
        {
            OnBuyFestivalClick();
        }
        else if (Saved.Wallet.gold < step.cost)
        {
            Sound.Play("button2");
            Refuse("金币不够", MoreGold.Template);
        }
        else
        {
            Sound.Play("furniture_buy");
            Saved.Wallet.gold -= step.cost;
            Deliver(TopBar.text_Gold, EventType.ON_GOLD_CHANGED);
        }
    }

    /// <summary>Pays in the room's event coins. Short of them, a running event is the way to earn more; otherwise diamonds do.</summary>
    public void OnBuyFestivalClick()
    {
        var room = FestivalRoom.Shown;
        if (FestivalRoom.Coins(room) >= step.cost)
        {
            Sound.Play("furniture_buy");
            FestivalRoom.Coins(room) -= step.cost;
            if (room == FestivalRoom.Christmas)
                Saved.Single.MaxChristmasGold -= step.cost;
            PayIsOkRomm();
            return;
        }

        Sound.Play("button2");
        if (room != FestivalRoom.Baby && FestivalRoom.EventRuns(room))
        {
            Refuse("活动币不够", room == FestivalRoom.Halloween ? GhostActiveLayer.Template : ChristmasActiveLayer.Template);
            return;
        }
        if (room == FestivalRoom.Baby)
            Log.Info("活动币不够");
        PayInDiamonds();
    }

    /// <summary>Books a festival step that has been paid for.</summary>
    public void PayIsOkRomm()
    {
        var (key, counter, changed) = FestivalRoom.Shown switch
        {
            FestivalRoom.Baby => ("baby_room", TopBar.text_GiftBar, EventType.ON_FESTIVAL_CHANGED),
            FestivalRoom.Halloween => ("ghost_room", TopBar.text_ghostnum, EventType.ON__GHOST_CHANGED),
            _ => ("christmas_room", TopBar.text_christmastnum, EventType.ON__CHRISTMAS_CHANGED),
        };
        StatsSdk.Event("buy_fixture", key, step.stepName);
        Deliver(IsPricedInDiamonds ? TopBar.text_Diamond : counter, changed);
    }

    private void PayInDiamonds()
    {
        if (Saved.Wallet.diamond < DiamondPrice)
        {
            Refuse("绿钞不够", ShopLayer.Template);
            return;
        }
        Saved.Wallet.diamond -= DiamondPrice;
        EventMgr.Instance.TriggerEvent(EventType.ON_DIAMOND_CHANGED);
        PayIsOkRomm();
    }

    private void Refuse(string reason, string popup)
    {
        Log.Info(reason);
        Node.Destroy();
        Popup.Open(popup, Node.Parent!);
    }

    /// <summary>
    /// Saves the step as bought at once, with the gift box that it brings: the box opens only after the variant bar and the progress
    /// bar, and a player who closes the game meanwhile must find it in the wallet. The room hears of it when the coins have flown.
    /// </summary>
    private void Deliver(Text counter, EventType counterChanged)
    {
        isBuying = true;
        var record = RoomAddress.Shown.Record!;
        record.steps[step.stepName] = new StepData { stepName = step.stepName, isUnlock = true };
        var gift = ProgressBar.GiftAt(record.BoughtCount(), record.steps.Count, MainPanel.isFestivalRoom);
        RewardLayer.Credit(GiftReward.Contents(gift));
        Saved.Write();
        Resources.Preload(step.rewards[0].Path);

        var coins = Resources.Instantiate(CoinTrailPath, MainPanel.mainPanel!.Node);
        coins.WorldPosition = counter.Node.WorldPosition;
        new Sequence(Node).Append(coins.WorldMoveTo(Bubble.WorldPosition, 0.4f)).Wait(0.2f).Call(() =>
        {
            EventMgr.Instance.TriggerEvent(counterChanged);
            EventMgr.Instance.TriggerEvent(EventType.ON_BUY_STEP, order);
            coins.Destroy();
            Node.Destroy();
        });
    }
}
