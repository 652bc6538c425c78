namespace Larkspur.Game;

/// <summary>Runs the level's tutorial, and at its end hands over to the specials that the level starts with.</summary>
public sealed class GameGuide(GameControl gameControl)
{
    private readonly int curLevel = Global.curLevel;
    private readonly IReadOnlyList<Lesson> lessons = Tutorials.Of(Global.curLevel);
    private Guide? gradeTip;

    /// <summary>The next step.</summary>
    private int stepNum;
    private bool lentToolUsed;

    private int TaughtTool => Enumerable.Range(0, ToolSlot.Count).First(slot => Booster.Tool(slot).UnlockLevel == curLevel);

    /// <summary>Shows the next step, or hands over when there is none.</summary>
    /// <returns>Whether a step is on the screen.</returns>
    public bool ShowGuide()
    {
        if (NextStep() is not { } step)
        {
            gameControl.gameTool.InitBringBoost();
            return false;
        }

        var overlay = creteGrade();
        overlay.SetTxt(LanguageMgr.Find(Tutorials.TextKey(curLevel, stepNum)) ?? step.guideText);
        switch (lessons[stepNum++])
        {
            case Lesson.Move:
                ShowGrade_1(overlay, step);
                break;
            case Lesson.Tool:
                ShowGrade_Tool(overlay, step, gameControl.toolBtns[TaughtTool]);
                break;
            case Lesson.Information:
                ShowGrade_2(overlay, step, GoOn);
                break;
            case Lesson.Energy:
                gameControl.m_energyImage.FillAmount = 1;
                ShowGrade_2(overlay, step, gameControl.gameClear.FlyEnergy);
                break;
            case Lesson.Cells:
                GuideTip1(overlay, step);
                overlay.SetAction(GoOn);
                break;
        }

        return true;
    }

    public void HideGuide()
    {
        Array.Clear(gameControl.Guide_Arr);
        if (gradeTip is not { IsGone: false })
            return;
        gradeTip.ClearMask();
        gradeTip.Node.Active = false;
    }

    /// <summary>
    /// Whether this is the tool that the level teaches, and its lesson's use is still to come. That use is free, as the badge says, even
    /// after the player has put the tool back and so ended the lesson; and an empty stock must not hold the lesson up.
    /// </summary>
    public bool LendsTool(int slot) => !lentToolUsed && lessons.Contains(Lesson.Tool) && slot == TaughtTool;

    public void UsedLentTool() => lentToolUsed = true;

    /// <summary>Moves a point of the goal bar outward by as much as the board has shrunk.</summary>
    public Vector2 GetActualPoint(float x, float y) => Spread(x, y, gameControl.m_winScale);

    /// <summary>As <see cref="GetActualPoint"/>, for the overlay: only wide screens move the point.</summary>
    public Vector2 GetActualPoint2(float x, float y) =>
        Spread(x, y, !ScreenFit.IsWide ? 1 : gameControl.m_winScale * (Screen.Width > 2 * Screen.Height ? 0.95f : 1));

    private static Vector2 Spread(float x, float y, float scale) => new(x + (1 - scale) * x, y);

    private GuideConfig? getConfig() => Resources.Record<GuideConfig>(Tutorials.PathOf(curLevel));

    private GuideStep? NextStep()
    {
        if (stepNum >= lessons.Count)
            return null;

        // A script that is too short is dropped whole: its first step may promise a second.
        if (getConfig() is { } config && config.stepList.Count >= lessons.Count && CanBeFollowed(config.stepList))
            return config.stepList[stepNum];
        Log.Warning($"{Tutorials.PathOf(curLevel)} is missing, too short or for another board; the level goes on unguided.");
        stepNum = lessons.Count;
        return null;
    }

    /// <summary>A step lets nothing else be touched, so on a board that was edited under it the player could be left with no way on.</summary>
    private bool CanBeFollowed(List<GuideStep> script)
    {
        var board = gameControl.gameFinish;
        return (lessons[stepNum], CellsOf(script[stepNum + (lessons[stepNum] == Lesson.Tool ? 1 : 0)])) switch
        {
            (Lesson.Move, [var from, var to, ..]) =>
                board.CheckCanMove(from.R, from.C) && gameControl.IsOpen(to.R, to.C) && gameControl.Box_Arr[to.R, to.C] is not { IsFixed: true },
            (Lesson.Tool, [var at]) => TaughtTool == ToolSlot.Bomb ? board.CheckNormalBox(at.R, at.C) : gameControl.IsPlayable(at.R, at.C),
            _ => true,
        };

        static List<Cell> CellsOf(GuideStep step) => step.swapPoints.ConvertAll(point => new Cell((int)point.X, (int)point.Y));
    }

    /// <summary>The tap that ends a step destroys its overlay, so the next step needs another.</summary>
    private void GoOn()
    {
        gradeTip = null;
        ShowGuide();
    }

    private Guide creteGrade()
    {
        if (gradeTip is not { IsGone: false })
            gradeTip = Guide.Create(gameControl.LevelScreen);
        gradeTip.Node.Scaled(gameControl.m_winScale).MoveToFront();
        gradeTip.Node.Active = true;

        // What the player has opened meanwhile stays on top: under the dimmer it could not be closed, and it would cover the holes.
        var aboveBoard = gameControl.LevelScreen.Children.Skip(gameControl.m_toolBg.SiblingIndex);
        if (aboveBoard.FirstOrDefault(node => node.GetOrNull<Popup>() != null) is { } dialog)
            gradeTip.Node.SiblingIndex = dialog.SiblingIndex;
        return gradeTip;
    }

    private void ShowGrade_1(Guide overlay, GuideStep step)
    {
        // Below the tool bar once it holds a tool, so that the tools stay within reach.
        if (curLevel >= Booster.Tool(ToolSlot.Hammer).UnlockLevel)
            overlay.Node.SiblingIndex = gameControl.m_toolBg.SiblingIndex;
        gameControl.GuideSwitch = true;
        foreach (var cell in step.swapPoints)
            gameControl.Guide_Arr[(int)cell.X, (int)cell.Y] = 1;
        GuideTip1(overlay, step);
    }

    private void ShowGrade_2(Guide overlay, GuideStep step, Action tapped)
    {
        overlay.SetAction(tapped);
        GuideTip2(overlay, step);
    }

    private void ShowGrade_Tool(Guide overlay, GuideStep step, Node button)
    {
        gameControl.GuideSwitch = true;
        GuideTip3(overlay, step, button);
    }

    /// <summary>Uncovers the step's cells and shows the move with the hand.</summary>
    private void GuideTip1(Guide overlay, GuideStep step)
    {
        overlay.Show(step.isShowTap, step.maskPos);
        foreach (var cell in step.showPoints)
            overlay.AddCeil(CenterOf(cell));
        if (step.swapPoints is [var from, var to, ..])
            overlay.SetHandPoints(CenterOf(from), CenterOf(to));
        else if (step.swapPoints is [var only])
            overlay.SetHandClick(CenterOf(only));
    }

    /// <summary>Frames the step's rectangle.</summary>
    private void GuideTip2(Guide overlay, GuideStep step)
    {
        overlay.Show(step.isShowTap);
        overlay.AddCeilRect(GetActualPoint2(step.maskPos.X, step.maskPos.Y), step.maskRect);
    }

    /// <summary>Lifts a button above the dimmer and taps it with the hand.</summary>
    private static void GuideTip3(Guide overlay, GuideStep step, Node button)
    {
        overlay.Show(step.isShowTap, step.maskPos);
        button.SetParent(overlay.Node);
        overlay.SetHandClick(button.Position - new Vector2(10, 10));
    }

    private Vector2 CenterOf(Vector2 cell) => gameControl.GetPoint((int)cell.X, (int)cell.Y);
}
