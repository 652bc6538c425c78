namespace Larkspur.Game;

/// <summary>A reward cell of the season track.</summary>
public sealed class PassItem : Component
{
    /// <summary>The level number of the gift that opens every season.</summary>
    public const int Welcome = 0;

    public Image imgIcon = null!;
    public Button btnClaim = null!;
    public Text textNum = null!;

    /// <summary>Only gold cells have one.</summary>
    public Node? objLock;
    public Node spGou = null!;

    private int m_index;
    private SeasonCell m_rewordConfig = null!;

    public static SeasonCell WelcomeCell => new(0, new RewardDict { [RewardKind.UnlimitedLives] = 0.2f });

    public static Node Build(string name, bool gold)
    {
        var root = Kit.Picture(name, gold ? "liveops/season/cell_gold" : "liveops/season/cell_free");
        var cell = root.AddComponent<PassItem>();
        cell.imgIcon = root.Add(Kit.Picture("icon", Icons.Heart, 80).At(0, 12)).Get<Image>();
        cell.textNum = root.Add(Kit.Number("Text", "", 25, 112).At(0, -28)).Get<Text>();
        cell.spGou = root.Add(Kit.Picture("tick", "ui/tick", 56).At(42, 40).Hidden());
        cell.btnClaim = root.Add(Kit.Button("claim", "claim", null, ButtonColor.Green, 124, 46).At(0, -62).Hidden()).Get<Button>();
        if (gold)
            cell.objLock = root.Add(Kit.Picture("lock", "ui/lock", 46).At(48, 46));
        return root;
    }

    public void InitFree(SeasonCell config, int index) => Init(config, index, OnClaimFree);

    public void InitGold(SeasonCell config, int index) => Init(config, index, OnClaimGold);

    /// <summary>Makes this the cell of the welcome gift.</summary>
    public void InitFirst() => Init(WelcomeCell, Welcome, OnClainFirst);

    /// <summary>Shows the tick of a claimed cell, or the button of one that waits.</summary>
    public void SetClaim(bool isClaim) => (btnClaim.Node.Active, spGou.Active) = (!isClaim, isClaim);

    public void SetUnLock() => objLock?.Hidden();

    public void OnClaimFree() => Claim(Saved.Single.passFreeClaimList);

    public void OnClaimGold() => Claim(Saved.Single.passGoldClaimList);

    public void OnClainFirst() => OnClaimFree();

    private void Init(SeasonCell config, int index, Action onClaim)
    {
        (m_rewordConfig, m_index) = (config, index);
        btnClaim.Clicked += onClaim;
        imgIcon.Sprite = Resources.Sprite(config.Picture);
        if (config.GiftBox > 0)
        {
            imgIcon.Node.Sized(100, 100).At(0, 4);
            return;
        }
        var (kind, amount) = config.Rewards.First();
        textNum.Value = kind == RewardKind.UnlimitedLives ? $"{MathF.Round(amount * 60)}min" : RewardDict.AmountText(kind, amount);
    }

    private void Claim(List<int> claimed)
    {
        SetClaim(true);

        // The top bar may open a second panel over one that the player opened, and the cell may have been claimed there.
        if (claimed.Contains(m_index))
            return;
        Sound.Play("ui_booster");
        claimed.Add(m_index);
        RewardLayer.Show(Scenes.Canvas, m_rewordConfig.Rewards);
    }
}
