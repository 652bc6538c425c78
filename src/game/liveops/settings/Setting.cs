namespace Larkspur.Game;

/// <summary>The level screen's cog, which fans out the music, sound and quit buttons.</summary>
public sealed class Setting : AudioSwitches
{
    private const float BusyTime = 0.45f;
    private const float FanStep = 94;

    public Node blackLayer = null!;
    public Button setBtn = null!;

    /// <summary>Whether the cog rises above its siblings while the fan is open.</summary>
    public bool isGaming = true;

    private Node editBtn = null!;
    private bool isShow;

    /// <summary>The fan is opening or closing, or the scene is about to change.</summary>
    private bool isClick;

    /// <summary>The cog, in the screen's lower left corner. The fan opens along the lower edge.</summary>
    public static Node Build()
    {
        var root = new Node("Setting").Anchored(Anchor.BottomLeft).At(new Vector2(56, 52) * ScreenFit.Factor);
        var cog = root.AddComponent<Setting>();
        cog.blackLayer = root.Add(Image.Create("backdrop", Sprite.Solid).Sized(6000, 6000).Tinted(Palette.Veil.WithAlpha(0.55f)).Hidden()
            .With(new Button(cog.OnBlackLayerClick) { ShowsFeedback = false }));
        cog.AddSwitches(root, new Vector2(FanStep, 0), new Vector2(2 * FanStep, 0));
        cog.quitBtn = root.Add(Knob("quit", "quit", cog.OnQuitClick).At(3 * FanStep, 0)).Get<Image>();
        cog.editBtn = root.Add(Knob("edit", "edit", cog.AskToEdit).At(0, FanStep));
        cog.setBtn = root.Add(Knob("cog", "cog", cog.settingClick)).Get<Button>();
        foreach (var (button, _) in cog.Fan())
            button.Hidden();
        return root;
    }

    public void settingClick()
    {
        Sound.Play("button");
        if (!isClick)
            SetFan(open: !isShow);
    }

    public void OnBlackLayerClick()
    {
        Sound.Play("button");
        if (!isClick)
            SetFan(open: false);
    }

    public void OnQuitClick()
    {
        if (isClick)
            return;
        Sound.Play("button");
        SetFan(open: false);
        if (!GameFinish.LevelIsDecided)
            OpenBeside(QuitLayer.Template);
    }

    public void OnQuit2Click() => JumpTo(SceneNames.Title);

    public void OnEditClick() => JumpTo(SceneNames.Editor);

    public void backToStartScene() => Sound.Play("button");

    protected override void Start()
    {
        Node.SetScale(ScreenFit.Factor);
        initState();
    }

    private static void popScale(Node node, float delay)
    {
        node.Scaled(0).Active = true;
        new Sequence(node).Wait(delay).Append(node.ScaleTo(1.1f, 0.15f)).Append(node.ScaleTo(1, 0.1f));
    }

    private static void hideScale(Node node, float delay) => node.ScaleTo(0, 0.1f).SetDelay(delay);

    /// <summary>The buttons, each with the delay of its entrance. They leave in the opposite order.</summary>
    private (Node Button, float Delay)[] Fan() => [(musiceBtn.Node, 0), (soundBtn.Node, 0.1f), (quitBtn.Node, 0.2f), (editBtn, 0.2f)];

    private void SetFan(bool open)
    {
        (isClick, setBtn.Interactable) = (true, false);
        isShow = blackLayer.Active = open;
        foreach (var (button, delay) in Fan())
        {
            // The ways out of the level are gone once it has its result.
            if (open && GameFinish.LevelIsDecided && (button == quitBtn.Node || button == editBtn))
                button.Active = false;
            else if (open)
                popScale(button, delay);
            else
                hideScale(button, 0.2f - delay);
        }
        if (isGaming && open)
            Node.MoveToFront();
        else if (isGaming)
            Invoke(rebackTopSlib, BusyTime);
        Invoke(resumeClick, BusyTime);
    }

    private void AskToEdit()
    {
        if (isClick)
            return;
        Sound.Play("button");
        if (GameFinish.LevelIsDecided)
            SetFan(open: false);
        else
            EditorDoor.AskFirst(OnEditClick);
    }

    private void rebackTopSlib() => Node.SiblingIndex = 1;

    private void resumeClick() => (isClick, setBtn.Interactable) = (false, true);

    private void JumpTo(string scene)
    {
        if (isClick || GameFinish.LevelIsDecided)
            return;
        isClick = true;
        Sound.Play("button");
        Scenes.Load(scene);
    }
}
