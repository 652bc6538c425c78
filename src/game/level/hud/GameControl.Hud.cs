namespace Larkspur.Game;

// What the level screen shows round the board: moves, goals, the energy gauge and the festival counters.
public sealed partial class GameControl
{
    /// <summary>The first level in which the energy gauge fills.</summary>
    public const int EnergyLevel = 8;

    private const int EnergyCapacity = 1000;

    /// <summary>The gauge counts as full above this.</summary>
    private const int EnergyBrim = 960;

    private const int WarningMoves = 5;
    private const int VideoOfferMoves = 10;
    private const int VideoOfferLevel = 6;
    private const int IdleSecondsBeforeHint = 3;

    /// <summary>The anchored y at which the warning waits above the screen.</summary>
    private const float WarningParkedY = 115;

    // Set by the scene's template.
    public Text m_moveText = null!;
    public Text m_lvText = null!;
    public Image[] m_targetBox = [];
    public Text[] m_targeText = [];
    public Image m_energyImage = null!;
    public Node m_timeFlyObj = null!;
    public Sprite twoFlySp = null!;
    public Node m_5MoveLeft = null!;
    public Node m_videoTool = null!;
    public Text m_bearText = null!;
    public Text m_ghostText = null!;
    public Text m_christmasText = null!;

    /// <summary>The icon that is copied for each flight to a goal.</summary>
    public Node m_target_collect = null!;

    /// <summary>Festival tokens collected in this level.</summary>
    public int m_bearNum, m_ghostNum, m_christmasNum;

    public int m_energy;

    /// <summary>The gauge is full or draining, and takes nothing more.</summary>
    public bool m_energyFull;

    /// <summary>The gauge is full and its flyer has not left yet.</summary>
    public bool m_energyFull2;

    /// <summary>The coins that the level has won.</summary>
    public int m_coinNum;

    /// <summary>Revives taken in this level.</summary>
    public int comtrolfuhuoNum;

    /// <summary>Seconds toward the next hint. A value past the hint's moment silences it.</summary>
    public int ShowTipTime;

    private Tween? energyFill;
    private Animator[] shakers = [];

    public static string GoalPicture(int type) => "m3game/target/" + type;

    /// <summary>Shows <see cref="m_moveNum"/>, with the warning or the video offer that is due at that number.</summary>
    public void SetMove()
    {
        ShowCount(m_moveText, m_moveNum, m_moveText.Node);
        if (gameFinish.isWin)
            return;
        if (m_moveNum == WarningMoves && comtrolfuhuoNum <= 0)
        {
            Sound.Play("m_5left");
            new Sequence(m_5MoveLeft).Append(m_5MoveLeft.AnchorYTo(0, 0.6f)).Wait(1).Append(m_5MoveLeft.AnchorYTo(WarningParkedY, 0.6f));
        }
        if (m_moveNum == VideoOfferMoves && Global.curLevel >= VideoOfferLevel)
            OfferVideo();
    }

    public void SetEnergy()
    {
        if (Global.curLevel < EnergyLevel || gameFinish.isWin || m_energyFull)
            return;
        var share = m_energy / (float)EnergyCapacity;
        energyFill?.Kill();
        var fill = m_energyImage.FillTo(share, 1.6f * share);
        if (m_energy <= EnergyBrim)
        {
            energyFill = fill;
            return;
        }
        m_energyFull = m_energyFull2 = true;
        new Sequence(Node).Append(fill).Call(gameClear.FlyEnergy).Wait(0.2f).Call(() =>
        {
            if (Saved.Single.buyGoldPass)
                gameClear.FlyEnergy();
        });
    }

    public void ResetEnergy()
    {
        m_energy = 0;
        m_energyFull2 = false;
        energyFill?.Kill();
        m_energyImage.FillTo(0, 0.6f).OnComplete(() => m_energyFull = false);
    }

    public void ShowTarget()
    {
        m_targetLayer.Node.Active = true;
        m_targetLayer.ShowAndHide(TargetCallBack);
    }

    /// <summary>The goal banner has gone: play begins with a tutorial step, or else with the boosters.</summary>
    public void TargetCallBack()
    {
        if (gameGuide.ShowGuide())
            ControlTouch = true;
        else
            gameTool.InitBringBoost();
    }

    /// <summary>Turns the goal bar into the coin counter of the bonus phase.</summary>
    /// <summary>What a win pays before the bonus phase adds to it.</summary>
    public static int WinCoins => (400 + 50 * (Global.curLevel / 100)) * (Math.Max(0, Global.difficulty) + 1);

    public void ChangeCoinTarget()
    {
        var bonus = m_targetBg.Child("bonus");
        foreach (var box in m_targetBox)
            box.Node.Active = false;

        // The coins fly to the first goal, and its count goes up.
        (m_targetBox[0], m_targeText[0]) = (bonus.Child("coin").Get<Image>(), bonus.Child("Text").Get<Text>());
        m_coinNum = WinCoins;
        ShowGoalCount(0, m_coinNum);
        Utils.popScale(bonus, 0, 1);
    }

    public void ShowGoalCount(int goal, int count) => ShowCount(m_targeText[goal], count, m_targetBox[goal].Node);

    public void AddBearNum()
    {
        if (Global.OpenFestivalActive)
            ShowCount(m_bearText, ++m_bearNum, m_bearText.Node.Parent!);
        else if (Global.OpenGhostActive)
            ShowCount(m_ghostText, ++m_ghostNum, m_ghostText.Node.Parent!);
        else if (Global.OpenChristmasActive)
            ShowCount(m_christmasText, ++m_christmasNum, m_christmasText.Node.Parent!);
    }

    /// <summary>Runs every second.</summary>
    public void OnTimer()
    {
        if (ShowTipTime++ != IdleSecondsBeforeHint)
            return;
        ShowTipTime = 0;
        gameFinish.ShowTip();
    }

    public void StartTipAction() => ShowTipTime = 0;

    public void OnEditerScene() => Scenes.Load(SceneNames.Editor);

    /// <summary>The settings cog has its own component, so there is nothing to do here.</summary>
    public void OnSettingClick()
    {
    }

    /// <summary>Jolts the board. It is only for the eye: no piece changes its place.</summary>
    public void Shake(bool hard)
    {
        foreach (var layer in shakers)
            layer.Play(hard ? "quake" : "jolt");
    }

    private static void ShowCount(Text text, int count, Node bumped)
    {
        text.Value = count.ToString();
        bumped.Get<Animator>().Play();
    }

    /// <summary>Leaves the first goal box alone in the middle of the bar, unless it is there already.</summary>
    private void CenterFirstGoal()
    {
        var (first, second) = (m_targetBox[0].Node, m_targetBox[1].Node);
        if (second.Active)
            first.Position = first.Position with { Y = (first.Position.Y + second.Position.Y) / 2 };
        second.Active = false;
        first.Sized(108, 108);
    }

    private void OfferVideo()
    {
        Sound.Play("m_5left");
        gameAction.Spawn("lizi/sockets", 1);
        var herald = m_actionRoot.Add(Image.Create("video_image", m_videoTool.Get<Image>().Sprite).Scaled(0));
        herald.WorldPosition = new Vector2(Screen.WorldUnit);
        new Sequence(herald).Append(herald.ScaleTo(1.5f, 0.3f)).Append(herald.ScaleTo(1.3f, 0.2f)).Wait(0.5f)
            .Append(herald.ScaleTo(0, 0.2f))
            .Call(herald.Destroy);
        Utils.popScale(m_videoTool, 1, 1);
        m_videoTool.Get<VideoTool>().callback = gameTool.VideoGetColor;
    }
}
