namespace Larkspur.Game;

/// <summary>The price bubble of an open step. Its root covers the screen, so that a tap beside the bubble closes it.</summary>
public sealed partial class BuyPanel : Component
{
    public const string TemplatePath = "Prefabs/BuyPanel";

    /// <summary>The bubble itself.</summary>
    public Button btn_Buy = null!;
    public Text text_Price = null!;
    public Text text_Title = null!;

    /// <summary>The gap that it keeps from the middle of its buy button and from the screen's edges.</summary>
    public float space;

    /// <summary>Its pointer when it stands above the button, and when below.</summary>
    public Node jiangtouObj1 = null!, jiangtouObj2 = null!;

    /// <summary>By the currency shown: coins, summer coins, Halloween coins, diamonds, Christmas coins.</summary>
    public Sprite[] sprite_bg = [];

    /// <summary>Taps beside the bubble leave it open.</summary>
    public bool isLock;

    private Step step = null!;
    private BuyData order = null!;
    private bool isBuying;

    /// <summary>A purchase made now would have its coins in the air with nothing left to cover the room.</summary>
    private bool isClosing;

    private Node Bubble => btn_Buy.Node;

    private static bool IsPricedInDiamonds => MainPanel.isFestivalRoom && !FestivalRoom.EventRuns(FestivalRoom.Shown);

    /// <summary>Offers the step, pointing at a world position.</summary>
    public void Init(Vector2 targetPos, float width, float height, Step step, int index)
    {
        this.step = step;
        order = new BuyData(index, step.rewards.Length, width, height);
        text_Price.Value = (IsPricedInDiamonds ? DiamondPrice : step.cost).ToString();
        text_Title.Value = LanguageMgr.Text(step.stepName);
        Place(Node.ToLocal(targetPos));
        Resources.Preload(step.rewards.Select(variant => variant.Path));
    }

    /// <summary>Closes the bubble without destroying it.</summary>
    public void SetVisible()
    {
        isClosing = true;
        new Sequence(Node).Append(Bubble.ScaleTo(0, 0.15f)).Call(() => Node.Active = isClosing = false);
    }

    protected override void Awake() => Bubble.Get<Image>().Sprite = sprite_bg[FestivalRoom.Shown switch
    {
        _ when IsPricedInDiamonds => 3,
        FestivalRoom.Baby => 1,
        FestivalRoom.Halloween => 2,
        FestivalRoom.Christmas => 4,
        _ => 0,
    }];

    protected override void OnEnable() => Utils.popScale(Bubble, 0, ScreenFit.Factor);

    private void OnOutsideClick()
    {
        if (isLock || isBuying || isClosing)
            return;
        SetVisible();
        Sound.Play("button2");
    }

    private void Place(Vector2 target)
    {
        var (edge, half) = (Node.Size / 2, Bubble.Size * ScreenFit.Factor / 2);
        var gap = space * ScreenFit.Factor;
        var x = target.X;
        if (x + half.X > edge.X)
        {
            x = edge.X - half.X - gap;
        }
        else if (x - half.X - gap < -edge.X)
        {
            x = -edge.X + half.X + gap;
            Log.Info($"2   {x - target.X}");
        }

        var rise = gap + half.Y;
        var above = target.Y + 2 * rise <= edge.Y;
        Bubble.Position = new Vector2(x, target.Y + (above ? rise : -rise));
        (jiangtouObj1.Active, jiangtouObj2.Active) = (above, !above);
        var pointer = above ? jiangtouObj1 : jiangtouObj2;
        pointer.Position = pointer.Position with { X = Math.Clamp((target.X - x) / ScreenFit.Factor, -90, 90) };
    }
}
