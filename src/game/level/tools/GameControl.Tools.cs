namespace Larkspur.Game;

// Choosing a tool, getting one that is out of stock, and using it on a cell.
public sealed partial class GameControl : iCabkll
{
    public Node[] toolBtns = [];
    public ToolPanelCtrl m_toolPanel = null!;

    /// <summary>The slot of the last tap on an empty tool.</summary>
    public int m_clickToolIndex;

    public FreeTool videooftoolnum;

    /// <summary>Whether the selected tool may be put back unused. One that a video gave must be used.</summary>
    public bool CanPutToolBack => videooftoolnum != FreeTool.Granted;

    /// <summary>The selected tool is the one that the level's lesson lends: its use takes nothing.</summary>
    public bool ToolIsLent { get; private set; }

    public void OnToolClick(int slot)
    {
        if (!ControlTouch || videooftoolnum == FreeTool.Granted)
            return;

        var lent = gameGuide.LendsTool(slot);
        if (GameTool.Stock(slot) > 0 || lent)
        {
            Sound.Play("button");
            if (m_toolIndex == ToolSlot.None)
            {
                if (EndGuidedStep())
                    gameGuide.ShowGuide();
                ToolIsLent = lent;
                SelectTool(slot);
            }
            else
            {
                m_toolPanel.HidePanel();
            }
            return;
        }

        m_clickToolIndex = slot;
        if (videooftoolnum == FreeTool.Available)
        {
            SDKApiToolClass.getInstance().showRewardedAds(this);
            return;
        }

        Sound.Play("ui_prop_show");
        PropLayer.Open(LevelScreen, Booster.PreLevelCount + slot, BuyCallBack);
    }

    /// <summary>Selects the tool that has just been bought or granted. A guided step stays: the tool is used within it.</summary>
    public void BuyCallBack()
    {
        gameTool.BuyCallBack();
        ToolIsLent = false;
        SelectTool(m_clickToolIndex);
    }

    public void OnGetReward(object? payload) => gameTool.BuyCallBack();

    public void onCompleteCallBack() => Invoke(VideoSuccess, VideoDialog.GrantDelay);

    public void onCloseCallBack()
    {
    }

    /// <summary>Uses the selected tool on a cell. Where it cannot be used it stays selected.</summary>
    public void UseTool(int r, int c)
    {
        if ((GuideSwitch && Guide_Arr[r, c] == 0) || (m_toolIndex == ToolSlot.Bomb && !gameFinish.CheckNormalBox(r, c)))
            return;

        gameTool.UseTool(m_toolIndex);
        if (ToolIsLent)
            gameGuide.UsedLentTool();
        ToolIsLent = false;
        switch (m_toolIndex)
        {
            case ToolSlot.Hammer:
                SwingHammer(r, c);
                break;
            case ToolSlot.Cross:
                FireCross(r, c);
                break;
            case ToolSlot.Bomb:
                PlantBomb(Box_Arr[r, c]!);
                break;
            case ToolSlot.Windmill:
                TurnWindmill(r, c);
                break;
        }

        m_toolPanel.HidePanel();
        EndGuidedStep();
    }

    private void VideoSuccess()
    {
        StatsSdk.EventSdk("video_prop_none_success", "level", Saved.Wallet.gameLevel);
        videooftoolnum = FreeTool.Granted;
        Saved.Wallet.toolNums[Booster.PreLevelCount + m_clickToolIndex]++;
        EventMgr.Instance.TriggerEvent(EventType.ON_DIAMOND_CHANGED);
        BuyCallBack();
    }

    private void SelectTool(int slot)
    {
        m_toolIndex = slot;
        m_toolPanel.ShowPanel(slot, toolBtns[slot]);
    }

    /// <returns>Whether one was running.</returns>
    private bool EndGuidedStep()
    {
        if (!GuideSwitch)
            return false;
        GuideSwitch = false;
        gameGuide.HideGuide();
        return true;
    }

    private void SwingHammer(int r, int c)
    {
        gameClear.MarkAvail(r, c, 0);
        var hammer = ToolAnimation.Play(m_actionRoot, "hammer", GetPoint(r, c) + new Vector2(30, 30)).Scaled(0.5f);
        hammer.ScaleTo(1, 0.3f);
        ClearAfter(0.7f, () =>
        {
            Sound.Play("m_tool1");
            gameAction.ToolAction(r, c, ToolSlot.Hammer);
            hammer.Destroy();
        });
    }

    private void FireCross(int r, int c)
    {
        Sound.Play("m_tool2");
        var cross = ToolAnimation.Play(m_actionRoot, "cross", GetPoint(r, c));
        gameAction.ToolAction(r, c, ToolSlot.Cross);
        gameClear.MatchColRowBag(r, c);

        // The beams, which start a moment later, would hide it.
        cross.After(0.15f, cross.MoveToFront);
        ClearAfter(1, cross.Destroy);
    }

    private void PlantBomb(BaseBox piece)
    {
        Sound.Play("m_tool3");
        gameTool.MakeSpecial(piece, SpecialType.Area_Clear);
        piece.Node.SetScale(0);
        new Sequence(piece.Node).Append(piece.Node.ScaleTo(1.2f, 0.2f)).Append(piece.Node.ScaleTo(1, 0.2f));
    }

    private void TurnWindmill(int r, int c)
    {
        Sound.Play("m_tool4");
        ControlTouch = false;
        gameAction.ToolAction(r, c, ToolSlot.Windmill);
        var windmill = ToolAnimation.Play(m_actionRoot, "windmill", Vector2.Zero).Scaled(0.3f);
        windmill.ScaleTo(1, 0.3f);
        windmill.Destroy(1.3f);
        Schedule(0.3f, gameFinish.ExchangeBox);
    }
}
