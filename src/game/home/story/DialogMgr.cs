namespace Larkspur.Game;

/// <summary>Plays one dialog over the home screen, a line for each tap.</summary>
public sealed partial class DialogMgr : Component
{
    public const string TemplatePath = "Prefabs/Dialog";

    private const float Beat = 0.3f;
    private const float PictureTime = 0.5f;

    /// <summary>The scene behind the speakers.</summary>
    public Image _bgLayer = null!;

    /// <summary>The shade behind the speech bubbles.</summary>
    public Node _bgbanzi = null!;

    /// <summary>The left and the right speaker.</summary>
    public DialogItem _zuoObj = null!, _youObj = null!;
    public Node _skipObj = null!;

    /// <summary>The black bands.</summary>
    public Node _topObj = null!, _bottomObj = null!;

    /// <summary>The narrator's picture.</summary>
    public Image showImage = null!;

    /// <summary>What goes with the picture: the dusk around it, and the words that ask for a tap.</summary>
    private Node pictureVeil = null!, tapCue = null!;
    private DialogConfig _config = null!;
    private int _step;
    private Action? _action;

    /// <summary>Off while the dialog opens, changes scene or ends.</summary>
    public bool _canTouch { get; private set; }

    private int _count => _config.stepList.Count;

    /// <summary>Plays a numbered dialog, which counts as a section of the story.</summary>
    public void Init(int number)
    {
        Saved.Single.storySection++;
        SocialEvent.LogCompleteTutorialEvent($"dialog_{number}");
        InitConfig(Resources.Record<DialogConfig>(Story.PathOf(number)));
    }

    public void InitConfig(DialogConfig? config)
    {
        HideSpeakers();
        if (config.Fault() is { } fault)
        {
            Log.Error($"A dialog is skipped: {fault}");
            Node.Active = false;
            Invoke(OnGoDestroy, 0);
            return;
        }
        _config = config!;
        Resources.Preload(_config.stepList.Select(line => line.bgImage?.Path).OfType<string>());
        if (_config.stepList[0] is { bgImage: { } scene } first && first.IsSpoken())
        {
            // Under an overlay the scene stands at once: fading in behind the overlay's own fade, it would let the room show between the two.
            (_bgLayer.Sprite, _bgLayer.Color) = (scene, Color.White.WithAlpha(Loading.IsShown ? 1 : 0));
            _bgLayer.FadeTo(1, Beat);
        }
        Invoke(NextStep, 0.4f);
    }

    /// <summary>What follows the dialog, also when it is skipped.</summary>
    public void SetAction(Action? action) => _action = action;

    public void OnSkipClick()
    {
        if (!_canTouch)
            return;
        Sound.Play("button");
        End();
    }

    protected override void Start() => MoveBands(ScreenFit.Factor);

    private void OnTap()
    {
        if (!_canTouch)
            return;
        if (_zuoObj.isPaint)
            _zuoObj.CancelPaint();
        else if (_youObj.isPaint)
            _youObj.CancelPaint();
        else if (++_step < _count)
            NextStep();
        else
            End();
    }

    private void NextStep()
    {
        var line = _config.stepList[_step];
        _canTouch = line.IsSpoken();
        if (line.IsSpoken())
            Speak(line);
        else if (line.IsTransition())
            ChangeScene();
        else
            ShowPicture(line.bgImage!);
        Sound.Play("ui_dialog");
    }

    private void Speak(DialogStep line)
    {
        if (line.bgImage != null)
            (_bgLayer.Sprite, _bgLayer.Color) = (line.bgImage, Color.White);
        var (speaker, listener) = line.position == RolePosition.left ? (_zuoObj, _youObj) : (_youObj, _zuoObj);
        listener.Hide();
        (_bgbanzi.Active, tapCue.Active) = (true, false);
        speaker.Show(line);
    }

    private void ShowPicture(Sprite picture)
    {
        HideSpeakers();
        (showImage.Sprite, showImage.Color) = (picture, Color.White.WithAlpha(0));
        showImage.SetNativeSize();
        var node = showImage.Node.Scaled(0.5f * ScreenFit.Factor).Rotated(180);
        node.Active = true;
        node.ScaleTo(ScreenFit.Factor, PictureTime);
        showImage.FadeTo(1, PictureTime);
        pictureVeil.FadeTo(1, PictureTime);
        node.RotateBy(180, PictureTime).OnComplete(() => _canTouch = tapCue.Active = true);
    }

    private void ChangeScene()
    {
        _step++;
        ClearStage();
        new Sequence(Node).Wait(0.5f).Call(() => MoveBands(ScreenFit.Factor)).Wait(Beat).Call(NextStep);
    }

    private void End()
    {
        _canTouch = false;
        ClearStage();
        showImage.Node.RotateBy(-90, Beat);
        showImage.Node.ScaleTo(0.5f * ScreenFit.Factor, PictureTime);
        _skipObj.Active = false;
        Sound.Play("ui_guide");
        Node.After(0.5f, OnGoDestroy);
    }

    private void OnGoDestroy()
    {
        _action?.Invoke();
        Node.Destroy();
    }

    private void ClearStage()
    {
        HideSpeakers();
        MoveBands(0);
        _bgLayer.FadeTo(0, Beat);
        showImage.FadeTo(0, Beat);
        pictureVeil.FadeTo(0, Beat);
    }

    private void HideSpeakers()
    {
        _bgbanzi.Active = tapCue.Active = false;
        _zuoObj.Leave();
        _youObj.Leave();
    }

    private void MoveBands(float height)
    {
        _topObj.ScaleTo(new Vector2(1, height), Beat);
        _bottomObj.ScaleTo(new Vector2(1, height), Beat);
    }
}
