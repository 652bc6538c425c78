/*
 * Brings a level from its file to a standing board, or turns the player back when the file is
 * refused. Start loads the map, scales the layers to its row count, creates the companions and
 * only then runs InitMap, which relies on them and calls InitTarget as its last step. IsSetUp
 * turns true only at the end of that path, so OnDestroy can tell a built board from a refused one.
 */
namespace Larkspur.Game;

// The start of the level screen: its companions, its fit to the screen and its goal bar.
public sealed partial class GameControl
{
    /// <summary>The scale at which nine rows fill the reference screen's height.</summary>
    public const float BoardScale = 0.95f;

    /// <summary>Whether the level file was sound and the board stands.</summary>
    public bool IsSetUp { get; private set; }

    /// <summary>The root of the level screen, under which its dialogs open.</summary>
    public Node LevelScreen => Node.Parent!;

    protected override void Start()
    {
        Loading.Reveal(LevelScreen);
        Global.curLevel = Saved.Wallet.gameLevel;
        Global.backtoMain = true;
        gameControl = this;
        if (LevelFile.Load(Global.curLevel, out var faults) is not { } map)
        {
            RefuseLevel(faults);
            return;
        }

        InitAdapt(map.height);
        gameMatch = new GameMatch(this);
        gameDown = new GameDown(this);
        gameClear = new GameClear(this);
        gameDoObj = new GameDoObj(this);
        gameAction = new GameAction(this);
        gameFinish = new GameFinish(this);
        gameTool = new GameTool(this);
        gameGuide = new GameGuide(this);
        // With this set, the first Settle that finds no match asks for a refill instead of ending
        // the turn, so cells left empty at the start get filled.
        fillWaiting = true;

        InitMap(map);
        this.Listen(EventType.ON_GET_REWARD, OnGetReward);
        InvokeRepeating(OnTimer, 1, 1);
        StatsSdk.StartLevel(Global.curLevel);
        ShowPassJp();
        SetNiukouUi();
        InitBearUi();
        IsSetUp = true;
    }

    protected override void OnDestroy()
    {
        Tweens.KillAll();
        // A refused level returns from Start before gameFinish is assigned, so there is nothing to
        // book.
        if (IsSetUp)
            gameFinish.BookUnseenWin();
    }

    /// <summary>Leaves a level that cannot be played. Only losing or quitting costs a life, so this costs none.</summary>
    private void RefuseLevel(List<string> faults)
    {
        Log.Error($"{LevelFile.PathOf(Global.curLevel)}: {string.Join("; ", faults)}");
        // The node that carries Loading stays active because the way home goes through Loading
        // again.
        foreach (var node in LevelScreen.Children.Where(node => node.Name != "bg" && node.GetOrNull<Loading>() == null))
            node.Active = false;
        Utils.showTxt(LanguageMgr.Text("level_unreadable"));
        Invoke(() => Loading.Go(LevelScreen, SceneNames.Home), 1.5f);
    }

    /// <summary>Fits the board and the bars to the screen, and brings them in.</summary>
    private void InitAdapt(int rows)
    {
        float barScale = BoardScale * ScreenFit.Factor;
        // The second term shrinks as rows grow, the first does not depend on them: on the same
        // canvas 12 rows allow three quarters of the scale that 9 rows do. The smaller term wins,
        // so a low board is not blown up beyond the bars' scale.
        m_winScale = Math.Min(barScale, BoardScale * Screen.CanvasSize.Y / (rows * CellSize));
        if (ScreenFit.IsWide)
            m_targetBg.Scale = m_toolBg.Scale = new Vector2(barScale);

        // The input cells stand in m_boardLayer, so it must share the scale of the visible layers
        // or presses would land on the wrong cells.
        foreach (var layer in (Node[])[.. BoardLayers, m_actionRoot, m_boardLayer])
            layer.SetScale(m_winScale);
        foreach (var layer in BoardLayers)
            layer.Faded(0).FadeTo(1, 0.5f);
        m_toolBg.AnchorXTo(-25, 0.5f).SetDelay(0.3f);
        m_targetBg.AnchorXTo(5, 0.5f).SetDelay(0.3f);
    }

    private void InitTarget(List<Target> goals)
    {
        m_targetLayer = Resources.Instantiate<TargetLayer>("Prefabs/TargetLayer", LevelScreen);
        m_targetNum = goals.Count;
        m_collectTargets = [.. goals];
        foreach (var (i, goal) in goals.Index())
        {
            // A goal's index is its slot in the bar, in the target layer and in both count arrays,
            // so the list must not outgrow them.
            m_targetCounts[i] = m_targetCounts2[i] = goal.num;
            m_targetBox[i].Sprite = m_targetLayer.targetBoxs[i].Sprite = Resources.Sprite(GoalPicture(goal.type));
            m_targeText[i].Value = m_targetLayer.targetText[i].Value = goal.num.ToString();
            if (goal.type == Goal.Duck)
                m_remainNutNums = goal.num;
        }
        if (goals.Count == 1)
        {
            CenterFirstGoal();
            m_targetLayer.targetBoxs[0].Node.Position = new Vector2(150, -127);
            m_targetLayer.targetBoxs[1].Node.Active = false;
        }
        m_targetLayer.Node.Active = false;
        Invoke(ShowTarget, 1);

        if (Saved.Single.buyGoldPass)
        {
            var icon = m_timeFlyObj.Get<Image>();
            icon.Sprite = twoFlySp;
            icon.SetNativeSize();
        }
        // CreateFloor makes this call only when the floor list holds something other than sand; an
        // oil goal makes it regardless.
        if (goals.Exists(goal => goal.type == Goal.Oil))
            gameDoObj.JihuoOilBorad();
    }

    private void ShowPassJp()
    {
        if (!Global.OpenPassSwitch)
            return;
        var medal = m_targetBg.Child("jp");
        medal.Active = true;
        // Counts above 2 show as 2, so 5 plays give the same medal as 2.
        medal.Get<Jiangpai>().SetJp(Math.Min(Saved.Single.passPlayCount, 2));
        medal.MoveXTo(-200, 0.8f).SetDelay(4).OnComplete(medal.Destroy);
    }

    private void InitBearUi()
    {
        ShowCounter(m_bearText, Global.OpenFestivalActive);
        ShowCounter(m_ghostText, Global.OpenGhostActive);
        ShowCounter(m_christmasText, FestivalOdds.ChristmasWanted);

        static void ShowCounter(Text counter, bool running)
        {
            counter.Value = "0";
            counter.Node.Parent!.Active = running;
        }
    }
}
