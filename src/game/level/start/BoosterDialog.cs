namespace Larkspur.Game;

/// <summary>A dialog from which a level is started, with its title and the three boosters to choose from.</summary>
public abstract class BoosterDialog : VideoDialog
{
    private readonly bool[] m_isUse = new bool[Booster.PreLevelCount];
    private int _curIndex;

    protected Node[] toolBgs = [];

    /// <summary>The screen is being left: the buttons do nothing more.</summary>
    protected bool isTouch;

    private Node Text_Level => Bg.Child("title/Text");

    public void OnPlayClick() => WithALife(() => Leave(SceneNames.Level));

    public void OnVideoClick() => WithALife(RequestVideo);

    public virtual void OnToolClick(int index)
    {
        Sound.Play("button");
        _curIndex = index;
        if (Saved.Wallet.toolNums[index] <= 0)
            PropLayer.Open(Host, index, BuyCallBack);
        else
            Choose(index, !m_isUse[index]);
    }

    protected static void ForgetChosenBoosters() => Array.Clear(Global.bringBoosts);

    /// <summary>Play or the video was pressed with no life left.</summary>
    protected abstract void OnNoLife();

    protected virtual int UnlockLevel(int index) => Booster.All[index].UnlockLevel;

    protected StockBadge BadgeOf(int index) => toolBgs[index].Child("stock").Get<StockBadge>();

    protected void AddBoosterSlots(Node bg, float y) => toolBgs = [.. Enumerable.Range(0, Booster.PreLevelCount).Select(index => bg.Add(
        Kit.Picture($"booster{index}", "level/slot").At((index - 1) * 156, y).Clickable(() => OnToolClick(index)).Holding(
            Kit.Picture("icon", Booster.All[index].Icon, 88).At(0, 2),
            StockBadge.Build(44, -42),
            Kit.Picture("xz", "ui/tick").At(44, -38).Hidden(),
            DialogParts.Padlock(UnlockLevel(index)).Scaled(1.3f))))];

    protected void InitUi()
    {
        // A tutorial level that was left before its boosters were placed still has them chosen, and these slots start unchosen.
        ForgetChosenBoosters();
        Text_Level.SetText(DialogParts.LevelTitle);
        foreach (var (index, slot) in toolBgs.Index())
        {
            BadgeOf(index).ShowCount(Saved.Wallet.toolNums[index]);
            if (Global.curLevel >= UnlockLevel(index))
                continue;
            slot.Get<Image>().Sprite = Resources.Sprite("level/slot_locked");
            slot.Get<Button>().Interactable = false;
            slot.Child("icon").Active = slot.Child("stock").Active = false;
            slot.Child("suo").Active = true;
        }
    }

    protected void Leave(string scene)
    {
        isTouch = true;
        Loading.Go(Node, scene);
    }

    /// <summary>What a watched video earns: the level at once, with a colour bomb on the board.</summary>
    protected void StartWithFreeBooster(string analyticsEvent)
    {
        StatsSdk.EventSdk(analyticsEvent, "level", Saved.Wallet.gameLevel);
        Global.freeBoosts = true;
        Leave(SceneNames.Level);
    }

    private void WithALife(Action start)
    {
        if (isTouch)
            return;
        Sound.Play("button");
        if (SaveManager.Instance.IsNoEnoughLife())
            OnNoLife();
        else
            start();
    }

    private void BuyCallBack()
    {
        BadgeOf(_curIndex).ShowCount(Saved.Wallet.toolNums[_curIndex]);
        Choose(_curIndex, true);
    }

    private void Choose(int index, bool chosen)
    {
        Global.bringBoosts[index] = m_isUse[index] = chosen;
        var slot = toolBgs[index];
        slot.Get<Image>().Sprite = Resources.Sprite(chosen ? "level/slot_chosen" : "level/slot");
        slot.Child("xz").Active = chosen;
        slot.Child("stock").Active = !chosen;
    }
}
