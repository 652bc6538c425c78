/*
 * Runs the mini garden's rules: saved milk is poured into three boxes in order, and a full box can
 * be claimed for a reward. Start copies the milk into n_milknum and InitView derives every box's
 * look and its isCanget entry from that. A claim goes from OnMakeClick to UpdateMilkNum, which
 * changes the saved claims and milk, pays the reward and closes the popup.
 */
using static Larkspur.Game.RewardKind;

namespace Larkspur.Game;

/// <summary>The mini garden: milk fills three boxes, drawn as sundaes, one after another. Once all are claimed they start again.</summary>
public sealed partial class MiniGarden : Popup
{
    public const string Template = "MiniGarden/MiniGarden";

    private const int BoxCount = 3;

    /// <summary>The milk that each box costs.</summary>
    private static readonly IReadOnlyList<int> numofmilk = [5, 10, 15];

    public Text milk_day = null!;
    public Text milk_num = null!;
    public Text[] reawd_num = new Text[BoxCount];
    public Button[] show_buttons = new Button[BoxCount];
    public Button[] make_buttons = new Button[BoxCount];
    public Node[] img_reawd = new Node[BoxCount];
    public Sprite[] img_color = new Sprite[BoxCount];
    public Sprite[] img_black = new Sprite[BoxCount];
    public Image[] slider = new Image[BoxCount];

    /// <summary>
    /// True for a box that is full and not yet claimed. InitView sets it, and OnMakeClick relies on
    /// it before paying.
    /// </summary>
    private readonly bool[] isCanget = new bool[BoxCount];
    private int n_milknum;

    /// <summary>A preview is playing.</summary>
    private bool isClick;

    /// <summary>
    /// Feeds both the preview bubbles and the payout, so the two agree. Any index other than 0 or 1
    /// gets the third box's reward.
    /// </summary>
    public static RewardDict RewardOf(int box) => box switch
    {
        0 => new() { [UnlimitedLives] = 0.5f, [Bombs] = 1 },
        1 => new() { [UnlimitedLives] = 1, [Bombs] = 1, [Rockets] = 1 },
        _ => new() { [UnlimitedLives] = 2, [Rainbow] = 1, [Bombs] = 1, [Rockets] = 1 },
    };

    /// <summary>Which boxes are claimed in this cycle. A list of the wrong length, as a cloud copy can bring, counts as missing.</summary>
    public static bool[] EnsureClaims() =>
        Saved.Wallet.milkreawd = Saved.Wallet.milkreawd is { Length: BoxCount } claims ? claims : new bool[BoxCount];

    public void OnShowClick(int index)
    {
        if (isClick)
            return;
        // One flag serves all three boxes, so no second preview starts during the 2.1 seconds that
        // one takes to grow, wait and shrink.
        isClick = true;
        Log.Info($"On Click Btn : {index}");
        var preview = img_reawd[index];
        preview.Active = true;
        new Sequence(preview)
            .Append(preview.ScaleTo(1, 0.3f).SetEase(Ease.InSine))
            .Wait(1.5f)
            .Append(preview.ScaleTo(0, 0.3f).SetEase(Ease.InSine))
            .OnComplete(() => isClick = preview.Active = false);
    }

    public void OnMakeClick(int index)
    {
        Sound.Play("button");
        // Sent before the check, so it counts presses and not claims.
        StatsSdk.EventSdk($"prop_icecream{index}_get", "level", Saved.Wallet.gameLevel);
        if (isCanget[index])
            UpdateMilkNum(index);
    }

    public void OnHelpClick() => CoveringPopup.OpenOver(Node, GardenerGuide.Template);

    public void OnStartClick()
    {
        Sound.Play("button");
        NextLevel.OpenInPlaceOf(Node);
    }

    public void OnCloseClick()
    {
        Sound.Play("button");
        Close();
    }

    protected override void Start()
    {
        // Must come before InitView, which reads the n_milknum that this sets.
        ShowMilk();
        PopIn();
        InitView();
    }

    private void ShowMilk() => milk_num.Value = (n_milknum = Saved.Wallet.minigardenMilk).ToString();

    private void InitView()
    {
        var milk = n_milknum;
        foreach (var (i, claimed) in EnsureClaims().Index())
        {
            var cost = numofmilk[i];
            // With 12 milk and nothing claimed, box 0 shows 5/5, box 1 takes the remaining 7 and
            // shows 7/10, and box 2 shows 0/15. The clamp matters because milk is by then below
            // zero.
            var poured = claimed ? cost : Math.Clamp(milk, 0, cost);
            // A claimed box uses up no milk here, since its cost left the saved milk when it was
            // claimed.
            if (!claimed)
                milk -= cost;

            reawd_num[i].Value = $"{poured}/{cost}";
            slider[i].FillAmount = (float)poured / cost;
            show_buttons[i].Node.Get<Image>().Sprite = claimed ? img_black[i] : img_color[i];
            show_buttons[i].Interactable = !claimed;
            make_buttons[i].Node.Active = poured == cost;
            make_buttons[i].Node.Get<Image>().Greyed = claimed;
            // A claimed box counts as full too, so its button stays visible but grey and can't be
            // pressed.
            make_buttons[i].Interactable = isCanget[i] = poured == cost && !claimed;
        }
    }

    private void UpdateMilkNum(int index)
    {
        var claims = EnsureClaims();
        // This is the saved array itself, so the write changes the wallet directly.
        claims[index] = true;
        // The third claim clears the list at once, and the next opening begins a new cycle.
        if (claims.All(claimed => claimed))
            Array.Clear(claims);
        Saved.Wallet.minigardenMilk -= numofmilk[index];

        Sound.Play("ui_purchase");
        RewardLayer.Show(Host, RewardOf(index));
        ShowMilk();
        EventMgr.Instance.TriggerEvent(EventType.REWARD_MINIGARDEN);
        Close();
    }
}
