namespace Larkspur.Game;

/// <summary>The furniture of one step.</summary>
public sealed partial class StepObj : Component
{
    private const float SolidEnoughToTap = 0.1f;
    private const float TapPause = 0.4f;

    /// <summary>Off for a moment after a tap on any furniture.</summary>
    public static bool isTouch = true;

    public required Step selfStep;
    public required Image image;

    /// <summary>Where its buy and look buttons stand, in the room's space.</summary>
    public Vector2 buttonSpot;

    /// <summary>It hangs above its buttons.</summary>
    public bool isOverhead;

    /// <summary>Bought.</summary>
    public bool isUnlock;

    /// <summary>Its look button.</summary>
    public OpenBuyButton openBuyButton = null!;

    /// <summary>A second layer of the same furniture, drawn elsewhere in the order.</summary>
    public Node? otherSelf;
    public Sprite[] otherSps = [];

    /// <summary>What stands in its place until it is bought.</summary>
    public List<Node> junk = [];
    public bool touchEnable = true;

    /// <summary>A wall, floor or ceiling.</summary>
    public bool IsSurface => Node.Name is "qiang" or "diban" or "tianhuaban";

    /// <summary>The variant that shows now, which may be a preview.</summary>
    public int Variant => Math.Max(0, Array.IndexOf(selfStep.rewards, image.Sprite));

    public void SetTwin(Node twin, Sprite[] pictures) => (otherSelf, otherSps) = (twin, pictures);

    public void SetButtonEnable(bool enable) => touchEnable = enable;

    public void ShowVariant(int variant) => image.Sprite = selfStep.rewards[variant];

    public void SetShown(bool shown)
    {
        Node.Active = shown;
        otherSelf?.Active = shown;
        junk.ForEach(thing => thing.Active = !shown);
    }

    public void OnButtonClick()
    {
        if (!isTouch)
            return;
        isTouch = false;

        // Without a target, so that the gate reopens even if the room goes first.
        new Sequence().Wait(TapPause).Call(() => isTouch = true);
        if (!touchEnable || RoomAddress.Shown.Record?.VariantOf(selfStep) == null)
            return;
        Sound.Play("ui_fixture_click");
        SelectPanel.Open(Node.Parent!.Parent!, this, isFromBuy: false);
    }

    public void OnOtherSelfButtonClick() => OnButtonClick();

    protected override void Start()
    {
        MakeTappable(Node, OnButtonClick);
        if (otherSelf != null)
            MakeTappable(otherSelf, OnOtherSelfButtonClick);
    }

    protected override void LateUpdate()
    {
        if (otherSelf?.Get<Image>() is not { } otherImg)
            return;
        otherImg.Sprite = otherSps.ElementAtOrDefault(Variant);
        otherImg.Color = image.Color;
    }

    private static void MakeTappable(Node layer, Action onTap) =>
        layer.With(new Button(onTap) { ShowsFeedback = false }).Get<Image>().AlphaHitThreshold = SolidEnoughToTap;
}
