/*
 * Prepares the dialog for Global.curLevel: Start fills in the goals, marks a booster that unlocks
 * at this level as free and schedules a tip for it. The tip borrows the booster's slot from the
 * dialog, and OnToolClick returns it before the tap is handled. Leaving by the close button or for
 * want of lives drops the chosen boosters first.
 */
namespace Larkspur.Game;

/// <summary>The dialog before a level: its goals, the boosters, Play, and a video for a free colour bomb.</summary>
public sealed partial class StartLayer : BoosterDialog
{
    public const string Template = "Prefabs/StartLayer";

    private const int FirstLevelWithVideo = 7;

    private Node Btn_Play = null!;
    private Node Btn_Video = null!;
    private Node[] m_targetBox = [];

    /// <summary>The tip on a booster that has just been unlocked, while it shows.</summary>
    private Guide? m_gradeTip;
    /// <summary>
    /// It is -1 until a booster unlocks at this level. GuideTip and OnToolClick index toolBgs with
    /// it, and only run that code once it is set.
    /// </summary>
    private int m_guideIndex = -1;

    public override void OnToolClick(int index)
    {
        if (m_gradeTip != null)
        {
            // The slot is a child of the tip by now, so it must go back before the tip is hidden,
            // or it would vanish too.
            toolBgs[m_guideIndex].SetParent(Bg);
            m_gradeTip.Node.Active = false;
            m_gradeTip = null;
        }

        base.OnToolClick(index);
    }

    public void OnCloseClick()
    {
        ForgetChosenBoosters();
        Dismiss();
    }

    protected override void VideoSuccess() => StartWithFreeBooster("video_boost_success");

    protected override void OnNoLife()
    {
        ForgetChosenBoosters();
        OpenBeside(LifeLayer.Template);
        Close();
    }

    protected override void Start()
    {
        FitToScreen("girl");
        Node.Child("girl").Get<Image>().Sprite = DialogParts.IlvieInSeason();
        PopIn("play", "video");
        Sound.Play("ui_play");
        InitTarget();
        InitUi();

        for (var index = 0; index < Booster.PreLevelCount; index++)
        {
            if (Global.curLevel != UnlockLevel(index))
                continue;
            // This matches GameTool.InitBringBoost, which takes stock only above the unlock level.
            BadgeOf(index).ShowFree();
            m_guideIndex = index;
            Invoke(GuideTip, 0.5f);
        }

        if (Global.curLevel < FirstLevelWithVideo)
        {
            // Without the video button beside it, Play moves from the left to the middle.
            Btn_Play.Position = new Vector2(0, -233);
            Btn_Video.Active = false;
        }
    }

    private void InitTarget()
    {
        // A level that yields no goals gives an empty list, which hides both boxes. With one goal,
        // the second box is hidden and the first is centred.
        var goals = LevelFile.Load(Global.curLevel, out _)?.targets ?? [];
        foreach (var (index, box) in m_targetBox.Index())
        {
            box.Active = index < goals.Count;
            if (!box.Active)
                continue;
            box.Get<Image>().Sprite = Resources.Sprite(GameControl.GoalPicture(goals[index].type));
            box.SetText(goals[index].num);
        }

        if (goals.Count == 1)
            m_targetBox[0].Position = new Vector2(0, 125);

        Bg.Child("bear").Active = Global.OpenFestivalActive;
        Bg.Child("ghost").Active = Global.OpenGhostActive;
        // The Christmas marker also goes once the wallet holds the maximum, as no more can be
        // gathered.
        Bg.Child("christmas").Active = Global.OpenChristmasActive && Saved.Wallet.christmasGold < Saved.Single.MaxChristmasGold;
    }

    private void GuideTip()
    {
        // A quick player has chosen the booster already, and the tap that the tip asks for would put it back.
        if (isTouch || Global.bringBoosts[m_guideIndex])
            return;
        m_gradeTip = Guide.Create(Node);
        m_gradeTip.Node.SetScale(ScreenFit.Factor);
        m_gradeTip.SetTxt(LanguageMgr.Text($"guide_level{UnlockLevel(m_guideIndex)}"));
        m_gradeTip.Show(showTap: false, new Vector2(0, 150));
        var slot = toolBgs[m_guideIndex];
        slot.SetParent(m_gradeTip.Node);
        // The position is read after the slot has moved, so that it is relative to the tip.
        m_gradeTip.SetHandClick(slot.Position);
    }
}
