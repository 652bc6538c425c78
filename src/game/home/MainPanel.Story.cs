namespace Larkspur.Game;

// Story dialogs, and the hints of a first visit. What a hint points at moves onto its overlay, where it stays bright and tappable.
public sealed partial class MainPanel
{
    /// <summary>Between a hint's lark and the top bar, in canvas units.</summary>
    private const float HintClearance = 12;

    private Guide? m_gradeTip;

    private OpenBuyButton FirstOffer => stepMgr!.openBuys[0];

    /// <summary>The opening dialog, then the hint at the first buy button.</summary>
    public void Talk2() => Tell(Story.Opening, GuideSofaTip);

    /// <summary>Points at the festival button until the player enters its room.</summary>
    public void GuideGhostTip()
    {
        if (!mainBar.btn_Festival.Node.IsShown)
            return;

        // The row keeps the button's place empty meanwhile.
        topBtnBar.Get<LayoutGroup>().Arrange();
        topBtnBar.Get<LayoutGroup>().Enabled = false;
        m_gradeTip = Guide.Create(Node);
        PointAt(ShowHint("halloween_guide2", Vector2.Zero), mainBar.btn_Festival.Node, 120);
    }

    private void TellStory(bool afterWin)
    {
        var told = Saved.Single;
        if (Saved.Progress.currentLevel == 0 && told.storySection == 0)
            Talk2();
        var furthest = new RoomAddress(Saved.Progress.currentLevel, Saved.Progress.currentRoom);
        if (Story.ChapterOf(furthest) is { } chapter && told.storySection <= chapter.Section)
        {
            told.storySection = chapter.Section;
            Tell(chapter.Dialog);
        }
        if (Global.curLevel == 2 && afterWin)
            Tell(Story.FirstWin);
    }

    private void Tell(int dialog, Action? then = null) => OpenDialog(then).Init(dialog);

    /// <summary>The bars and buttons keep out of the picture meanwhile.</summary>
    public DialogMgr OpenDialog(Action? then = null)
    {
        var player = Resources.Instantiate<DialogMgr>(DialogMgr.TemplatePath, Node);
        FadeControls(0);
        player.SetAction(() =>
        {
            FadeControls(1);
            then?.Invoke();
        });
        return player;
    }

    private void CompleteStepGuide(Step step)
    {
        Log.Info($"装修：{step.stepName}");
        if (step.guideConfig is { } script)
            OpenDialog().InitConfig(script);
        if (Global.curLevel == 1)
            Node.After(0.4f, GuidePlay);
    }

    private void GuideSofaTip()
    {
        if (stepMgr is not { openBuys.Count: > 0 })
            return;
        m_gradeTip = Guide.Create(Node);
        PointAt(ShowHint("guide_sofa1", new Vector2(0, 220)), FirstOffer.Node, 100);
        FirstOffer.btn_OpenBuy.Clicked += GuideBuyTip;
        Providers.Current.Attribution.Event("af_tutorial_completion", new Dictionary<string, string>());
    }

    private void GuideBuyTip()
    {
        FirstOffer.Node.SetParent(stepMgr!.Node);
        FirstOffer.btn_OpenBuy.Clicked -= GuideBuyTip;
        HideHint();

        // Locked before the next hint shows: a double tap would close the bubble that the hint is about to point at.
        FirstOffer.buyPanel!.isLock = true;
        FirstOffer.buyPanel.btn_Buy.Clicked += GuideHide;
        Invoke(GuideNext, 0.1f);
    }

    private void GuideNext()
    {
        var hint = ShowHint("guide_sofa2", new Vector2(0, -120));
        var bubble = FirstOffer.buyPanel!;
        bubble.Node.SetParent(hint.Node);
        hint.SetHandClick(hint.Node.ToLocal(bubble.btn_Buy.Node.WorldPosition) + new Vector2(60, -50));
    }

    private void GuideHide()
    {
        CancelInvoke(GuideNext);
        var bubble = FirstOffer.buyPanel!;

        // At the overlay's depth, behind the coins that have just set off.
        bubble.Node.SetParent(Node);
        bubble.Node.SiblingIndex = m_gradeTip!.Node.SiblingIndex;
        bubble.btn_Buy.Clicked -= GuideHide;
        bubble.isLock = false;
        HideHint();
    }

    /// <summary>The button stays on the overlay, since it leads out of the scene.</summary>
    private void GuidePlay()
    {
        var hint = ShowHint("guide_sofa3", Vector2.Zero);
        btn_Play.Node.KillTweens();
        btn_Play.Node.Faded(1).WorldPosition = m_startPos;
        btn_Play.Node.TakesInput = true;
        PointAt(hint, btn_Play.Node, 140, handShift: 20);
    }

    private void EndFestivalHint()
    {
        if (m_gradeTip == null)
            return;
        mainBar.btn_Festival.Node.SetParent(topBtnBar);
        topBtnBar.Get<LayoutGroup>().Enabled = true;
        m_gradeTip.Node.Destroy();
        m_gradeTip = null;
    }

    private Guide ShowHint(string key, Vector2 position)
    {
        var hint = m_gradeTip ??= Guide.Create(Node);
        hint.Node.Scaled(winScale).MoveToFront();
        hint.Node.Active = true;
        hint.SetTxt(LanguageMgr.Text(key));
        hint.Show(false, ClearOfTopBar(hint, position));
        hint._panel.PassesThroughHoles = false;
        return hint;
    }

    /// <summary>Lowers a text box whose lark would perch on the counters of the top bar, and hide them.</summary>
    private Vector2 ClearOfTopBar(Guide hint, Vector2 position)
    {
        var lark = hint.LarkRect with { Min = hint.LarkRect.Min + position - hint.guideNode.Position };
        var below = mainBar.Node.GetAll<Image>().Where(image => image.Node.IsShown)
            .Select(image => image.Node.WorldRect)
            .Select(bar => new Rect(hint.Node.ToLocal(bar.Min), hint.Node.ToLocal(bar.Max) - hint.Node.ToLocal(bar.Min)))
            .Where(bar => bar.Min.X < lark.Max.X && lark.Min.X < bar.Max.X)
            .Select(bar => bar.Min.Y).DefaultIfEmpty(float.MaxValue).Min();
        return position with { Y = Math.Min(position.Y, position.Y + below - HintClearance - lark.Max.Y) };
    }

    private void HideHint()
    {
        m_gradeTip!.ClearMask();
        m_gradeTip.Node.Active = false;
    }

    private static void PointAt(Guide hint, Node target, float holeSize, float handShift = 0)
    {
        target.SetParent(hint.Node);
        hint.AddCeilRect(target.Position, new Vector2(holeSize));
        hint.SetHandClick(target.Position + new Vector2(handShift, 0));
    }
}
