namespace Larkspur.Game;

/// <summary>Keeps the tool bar's stock and places what the player brings into the level.</summary>
public sealed partial class GameTool
{
    public readonly GameControl gameControl;

    private readonly int gameLevel = Global.curLevel;

    public GameTool(GameControl control)
    {
        gameControl = control;
        InitTool();
    }

    public static int Stock(int slot) => Saved.Wallet.toolNums[Booster.PreLevelCount + slot];

    /// <summary>Spends a tool, unless the tutorial is lending it.</summary>
    public void UseTool(int slot)
    {
        if (!gameControl.GuideSwitch && !gameControl.ToolIsLent)
        {
            Saved.Wallet.toolNums[Booster.PreLevelCount + slot]--;
            Saved.Write();
        }

        // Also when a guided step lends it: while the grant stands, the tool bar and the panel take no taps.
        if (gameControl.videooftoolnum == FreeTool.Granted)
            gameControl.videooftoolnum = FreeTool.Used;
        ShowStock(slot);
    }

    /// <summary>Shows the wallet's stocks anew.</summary>
    public void BuyCallBack()
    {
        for (var slot = 0; slot < ToolSlot.Count; slot++)
            ShowStock(slot);
    }

    /// <summary>The reward of the video button: a random piece becomes a fly seeker.</summary>
    public void VideoGetColor()
    {
        if (GetBoxByList(InitBoxList()) is not { } piece)
            return;
        new Sequence(piece.Node)
            .Append(piece.Node.ScaleTo(1.3f, 0.2f))
            .Call(() => MakeSpecial(piece, SpecialType.Fly_Clear))
            .Append(piece.Node.ScaleTo(1, 0.3f));
    }

    public void Add2Step() => gameControl.FlyExtraMoves(() => gameControl.m_moveNum += 2).Init2Step();

    /// <summary>Takes a random piece out of the list and makes it a special after the delay. An empty list gives nothing.</summary>
    public void PlaceSpecial(List<BaseBox> pieces, SpecialType special, float delay)
    {
        var piece = GetBoxByList(pieces);
        piece?.Node.After(delay, () => MakeSpecial(piece, special));
    }

    public void MakeSpecial(BaseBox piece, SpecialType special)
    {
        if (!gameControl.Holds(piece))
            return;
        piece.SetSpecial(special);
        gameControl.gameAction.BringAction(piece.m_row, piece.m_col);
    }

    private void InitTool()
    {
        foreach (var (slot, button) in gameControl.toolBtns.Index())
        {
            var unlockLevel = Booster.Tool(slot).UnlockLevel;
            var unlocked = gameLevel >= unlockLevel;
            button.Get<Button>().Interactable = button.Child("icon").Active = button.Child("stock").Active = unlocked;
            button.Child("suo").Active = !unlocked;
            if (!unlocked)
                button.Get<Image>().Sprite = Resources.Sprite("level/slot_locked");
            ShowStock(slot);
            if (gameLevel == unlockLevel)
                BadgeOf(slot).ShowFree();
        }

        var hasEnergy = gameLevel >= GameControl.EnergyLevel;
        gameControl.m_targetBg.Child("lock").Active = !hasEnergy;
        gameControl.m_targetBg.Child("juduBg").Active = hasEnergy;
    }

    private StockBadge BadgeOf(int slot) => gameControl.toolBtns[slot].Child("stock").Get<StockBadge>();

    private void ShowStock(int slot)
    {
        if (gameControl.videooftoolnum == FreeTool.Granted && slot == gameControl.m_clickToolIndex)
            BadgeOf(slot).ShowFree();
        else if (gameControl.videooftoolnum == FreeTool.Available && Stock(slot) <= 0)
            BadgeOf(slot).ShowVideoOffer();
        else
            BadgeOf(slot).ShowCount(Stock(slot));
    }
}
