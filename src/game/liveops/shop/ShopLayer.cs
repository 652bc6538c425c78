namespace Larkspur.Game;

/// <summary>The shop: a few featured offers, and all eleven behind "more".</summary>
public sealed partial class ShopLayer : OfferPopup
{
    public const string Template = "Prefabs/ShopLayer";
    public const string Table = "reward/ShopConfig";
    public const int EntryCount = 11;

    public Text text_Coin = null!;
    public Text text_Diamond = null!;

    /// <summary>The scrolling list of every offer.</summary>
    public ScrollView m_panel1 = null!;

    /// <summary>The featured offers.</summary>
    public Node m_panel2 = null!;
    public Node m_more = null!;

    /// <summary>Shop entry <paramref name="n"/>, counted from 1. All but the two smallest switch the ads off.</summary>
    public static Offer Entry(int n) => Offer.FromTable(Table, n - 1, removesAds: n is not (1 or 6));

    public void BuyGoods(int n) => GetRewards(n);

    public void GetRewards(int n)
    {
        if (n > 0)
            Grant(Entry(n));
        else
            Close();
    }

    public void OnMoreClick()
    {
        Sound.Play("button");
        m_panel1.Node.Active = true;
        m_panel2.Active = m_more.Active = false;
        PopCells(m_panel1.Content, i => $"item{i + 1}");
    }

    public void OnPassClick()
    {
        Sound.Play("button");
        OpenBeside(SeasonLayer.Template);
    }

    /// <summary>Whoever leaves empty-handed is offered a video, while there is one to watch.</summary>
    public override void OnCloseClick()
    {
        if (Saved.Single.videoNum < VideoCoin.Video_Max && SDKApiToolClass.getInstance().isRewardedAds())
            OpenBeside(FarewellVideo());
        base.OnCloseClick();
    }

    protected override void Start()
    {
        InitAdapt();
        ShowCounters();
        this.Listen(EventType.ON_GET_REWARD, ShowCounters);
        PopCells(m_panel2, i => $"gift{3 - i}");
        new Sequence(m_more).Append(m_more.ScaleTo(1.1f, 1)).Append(m_more.ScaleTo(1, 1)).SetLoops(Tween.Forever);

        // The pass takes the place of a third bundle while it is on offer.
        var passOffered = !Saved.Single.buyGoldPass && Global.curLevel > Global.OpenPassLv;
        m_panel2.Child(passOffered ? "gift3" : "gift2").Destroy();
    }

    private static string FarewellVideo()
    {
        if (Global.OpenGhostActive)
            return VideoCoinActive.Template;
        var needsChristmasCoins = Global.OpenChristmasActive && Saved.Wallet.christmasGold < Saved.Single.MaxChristmasGold;
        return needsChristmasCoins ? ChristmasVideoCoinActive.Template : VideoCoin.Template;
    }

    /// <summary>Pops the cells in one after another; cell i glitters if the panel has a child called <paramref name="mark"/>(i).</summary>
    private static void PopCells(Node panel, Func<int, string> mark)
    {
        foreach (var (i, cell) in panel.Children.Index())
        {
            PopScale(cell, i * 0.06f, 1);
            if (panel.Find(mark(i)) != null)
                Resources.Instantiate(Glitter, cell).At(0, 180);
        }
    }

    private static void PopScale(Node node, float delay, float scale)
    {
        node.Scaled(0.6f).Faded(0);
        new Sequence(node).Wait(delay).Append(node.ScaleTo(1.1f * scale, 0.2f)).Join(node.FadeTo(1, 0.2f)).Append(node.ScaleTo(scale, 0.1f));
    }

    private void InitAdapt()
    {
        FitToScreen("bg");
        m_panel1.Node.Size = m_panel1.Node.Size with { X = Screen.CanvasWidth / ScreenFit.Factor };
    }

    private void ShowCounters()
    {
        text_Coin.Value = Saved.Wallet.gold.ToString();
        text_Diamond.Value = Saved.Wallet.diamond.ToString();
    }
}
