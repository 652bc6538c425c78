namespace Larkspur.Game;

/// <summary>The banner on which Ilvie shows the goals before a level begins.</summary>
public sealed partial class TargetLayer : Component
{
    private const float HostX = 217;
    private const float HostParkedX = -219;
    private const float StripParkedX = 1500;

    public Image[] targetBoxs = [];
    public Text[] targetText = [];
    public Node bg = null!;
    public Image img_girl = null!;

    /// <summary>Ilvie on an ordinary day, at Halloween and at Christmas.</summary>
    public Sprite[] sp_girl = [];

    /// <summary>Runs when the banner has gone.</summary>
    public Action? m_action;

    public float scale = 1;

    public void ShowAndHide(Action callback)
    {
        scale = ScreenFit.Factor;
        bg.Scale = new Vector2(1, scale);

        // The strip is only squeezed from above, which its lettering must not show.
        bg.Child("title").Scale = new Vector2(scale, 1);
        img_girl.Node.SetScale(scale);
        m_action = callback;

        bg.AnchorXTo(0, 0.6f).SetEase(Ease.InSine);
        img_girl.Node.AnchorXTo(HostX, 0.6f).SetDelay(0.2f).SetEase(Ease.OutBack);
        foreach (var box in targetBoxs)
            box.Node.Scaled(0).ScaleTo(scale, 0.3f).SetDelay(0.8f);
        Invoke(Hide, 2);
        Sound.Play("target");
    }

    public void Hide()
    {
        foreach (var box in targetBoxs)
            box.Node.ScaleTo(0, 0.2f);
        Node.Get<Image>().FadeTo(0, 0.4f);
        bg.AnchorXTo(StripParkedX, 0.4f).SetEase(Ease.OutSine);
        img_girl.Node.AnchorXTo(HostParkedX, 0.4f).SetDelay(0.2f).OnComplete(() =>
        {
            m_action?.Invoke();
            Node.Destroy();
        });
        Sound.Play("target");
    }

    protected override void Start()
    {
        if (Global.OpenGhostActive)
            img_girl.Sprite = sp_girl[1];
        else if (Global.OpenChristmasActive)
            img_girl.Sprite = sp_girl[2];
        img_girl.SetNativeSize();
    }
}
