namespace Larkspur.Game;

// The buttons and bars slide off the screen's edges to make room, and back.
public sealed partial class MainPanel
{
    private const float QuickSlide = 0.3f, SlowSlide = 0.5f;
    private const float PlayY = 80, CornerButtonY = 69, CornerButtonYAfterLook = 63;
    private const float TopY = -50, ButtonRowY = -60, RightBarX = -64, LeftBarWidth = 120, ExitY = 50;

    /// <summary>The scale of the buttons: below 1 on a wide screen.</summary>
    private float winScale = 1;

    /// <summary>Where the Play button rests, in the world.</summary>
    private Vector2 m_startPos;

    /// <summary>What makes way for a choice. The top bar stays, since it shows what can be paid.</summary>
    private Node[] SlidingButtons => [btn_Home, btn_SetHome, btn_Play.Node, btn_Setting, topBtnBar, rightBar.Node, leftBar.Node];

    /// <summary>Releases input and slides everything in.</summary>
    public void ShowAll()
    {
        shieldPanel.Active = false;
        SlideButtons(shown: true, QuickSlide);
        SlideY(mainBar.Node, TopY, SlowSlide);
    }

    /// <summary>Blocks input and slides everything out.</summary>
    public void HideAll()
    {
        shieldPanel.Active = true;
        SlideButtons(shown: false, QuickSlide);
        SlideY(mainBar.Node, -TopY, SlowSlide);
    }

    public void OnSetHomeClick() => SetLookMode(true);

    public void OnExitClick()
    {
        SetLookMode(false);
        progressBar.HideReward();
        progressBar.HideActiveReward();
    }

    private void InitAdapt()
    {
        winScale = ScreenFit.Factor;
        foreach (var node in (Node[])[btn_Play.Node, btn_SetHome, btn_Home, btn_Exit, leftBar.Node, rightBar.Node, btn_Setting])
            node.SetScale(winScale);
        m_startPos = btn_Play.Node.WorldPosition;
    }

    private void HideMainBtn()
    {
        if (stepMgr is not { lookStatus: true })
            SlideButtons(shown: false, QuickSlide);
    }

    private void ShowMainBtn()
    {
        if (stepMgr is not { lookStatus: true })
            SlideButtons(shown: true, QuickSlide);
    }

    private void SetLookMode(bool look)
    {
        Sound.Play("button");
        SlideButtons(shown: !look, SlowSlide, CornerButtonYAfterLook);
        SlideY(mainBar.Node, look ? -TopY : TopY, SlowSlide);
        SlideY(progressBar.Node, look ? TopY : -TopY, SlowSlide);
        SlideY(btn_Exit, look ? ExitY : -ExitY, SlowSlide);
        btn_Exit.TakesInput = look;
        stepMgr?.SetSelectBtnsActive(look);
        stepMgr?.SetOpenBuysActive(!look);
    }

    private void SlideButtons(bool shown, float time, float cornerY = CornerButtonY)
    {
        var sign = shown ? 1 : -1;
        SlideY(btn_Home, shown ? cornerY : -PlayY, time);
        SlideY(btn_SetHome, shown ? cornerY : -PlayY, time);
        SlideY(btn_Play.Node, sign * PlayY, time);
        SlideY(btn_Setting, sign * TopY, time);
        SlideY(topBtnBar, sign * ButtonRowY, QuickSlide);
        rightBar.Node.AnchorXTo(sign * RightBarX, time);
        leftBar.Node.AnchorXTo(shown ? 0 : -LeftBarWidth, time);

        // A button on its way out must not start anything while a purchase or a choice is under way.
        foreach (var node in SlidingButtons)
            node.TakesInput = shown;
    }

    /// <summary>The fades belong to the controller, since a slide kills the tweens of its own node.</summary>
    private void FadeControls(float alpha)
    {
        var buyButtons = stepMgr?.openBuys.Select(button => button.Node) ?? [];
        foreach (var node in SlidingButtons.Append(mainBar.Node).Concat(buyButtons))
            new Sequence(Node).Append(node.FadeTo(alpha, QuickSlide));
    }

    /// <summary>A button that a hint has taken onto its overlay stays where it is.</summary>
    private void SlideY(Node node, float y, float time)
    {
        if (node.Parent != Node)
            return;
        node.KillTweens();
        node.AnchorYTo(y, time);
    }
}
