namespace Larkspur.Game;

/// <summary>The season panel: thirty levels, each with a free and a gold reward.</summary>
public sealed partial class SeasonLayer : Popup
{
    public const string Template = "Season/Season";

    private const float LevelWidth = 160;

    /// <summary>The width of all that the track holds besides its levels.</summary>
    private const float TrackExtras = 450;

    public ScrollView scrollRect = null!;

    /// <summary>The pattern of one level.</summary>
    public Node item = null!;

    /// <summary>The chain between the reached and the unreached levels.</summary>
    public Node suoLine = null!;

    /// <summary>The frame round the level being worked on, which stands just after it.</summary>
    public Node suoKong = null!;

    /// <summary>Takes every tap while a level-up plays.</summary>
    public Node panel = null!;
    public Text textLv = null!;
    public Text textExp = null!;
    public Image imgExpBar = null!;
    public Button btnUpgrade = null!;
    public Button btnGoldPass = null!;

    /// <summary>The markers of an unreached and of a reached level.</summary>
    public Sprite spIcon2 = null!, spIcon1 = null!;
    public PassItem firstFreeItem = null!;
    public Node firstGoldLock = null!;
    public Text text_day = null!;

    private readonly List<PassItem> freePassItems = [];
    private readonly List<PassItem> goldPassItems = [];
    private List<SeasonLevel> passList = [];
    private int passLv;
    private int passExp;

    /// <summary>The need of the level being worked on.</summary>
    private int curExp;
    private bool buyGoldPass;

    private bool IsComplete => passLv >= SeasonData.LevelCount;

    private Image HeaderMarker => textLv.Node.Parent!.Child("Image").Get<Image>();

    public void OnUpgradeClick() => CoveringPopup.OpenOver(Node, BuyGoldPass.Template);

    public void OnHowToClick() => CoveringPopup.OpenOver(Node, BuyGoldPass.HowToTemplate);

    public void OnGuideClick() => CoveringPopup.OpenOver(Node, GoldPassGuide.Template);

    public void OnCloseClick() => Dismiss();

    public void OnBuyGoldSuccess(object? payload) => Close();

    protected override void Start()
    {
        if (SeasonData.Load() is not { } levels)
        {
            Close();
            return;
        }
        var single = Saved.Single;
        (passList, passLv, passExp, buyGoldPass) = (levels, single.passLv, single.passExp, single.buyGoldPass);
        PopIn();
        LayTrack();
        imgExpBar.FillAmount = ShowExperience();
        if (!IsComplete && passExp >= curExp)
        {
            HeaderMarker.Sprite = spIcon1;
            panel.Active = true;
            Invoke(DoExpLv, 0.6f);
        }

        scrollRect.ScrollTo(new Vector2(Math.Min(1, passLv / 28.1f), 0), passLv == 0 ? 0.1f : 0.02f);
        btnUpgrade.Node.Active = btnGoldPass.Interactable = firstGoldLock.Active = !buyGoldPass;
        firstFreeItem.InitFirst();
        firstFreeItem.SetClaim(single.passFreeClaimList.Contains(PassItem.Welcome));
        ShowDaysLeft();
        PlaceLock(suoKong, suoLine);
        this.Listen(EventType.ON_BUY_GOLDPASS, OnBuyGoldSuccess);
    }

    protected override void OnDestroy() => EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI, Node);

    /// <summary>The shop also opens a season that is over, or one whose days cannot be counted for want of the network's day.</summary>
    private void ShowDaysLeft()
    {
        text_day.Node.Parent!.Active = Utils.GetNetDateTime() != 0;
        text_day.Value = $"{Math.Max(0, PassWindow.DaysLeft)}day";
    }

    private void LayTrack()
    {
        var track = scrollRect.Content;
        track.Size = track.Size with { X = LevelWidth * passList.Count + TrackExtras };
        foreach (var (k, level) in passList.Index())
            AddLevel(item.Copy(track), level, k + 1);
        item.Active = false;
        track.Child("finish").MoveToFront();
    }

    private void AddLevel(Node column, SeasonLevel level, int number)
    {
        var (gold, free) = (column.Child("gold").Get<PassItem>(), column.Child("free").Get<PassItem>());
        column.Name = $"level{number}";
        column.Child("level").SetText(number);
        gold.InitGold(level.Gold, number);
        free.InitFree(level.Free, number);
        goldPassItems.Add(gold);
        freePassItems.Add(free);
        if (buyGoldPass)
            gold.SetUnLock();

        if (passLv < number)
        {
            column.Child("Image").Get<Image>().Sprite = spIcon2;
            return;
        }
        free.SetClaim(Saved.Single.passFreeClaimList.Contains(number));
        if (buyGoldPass)
            gold.SetClaim(Saved.Single.passGoldClaimList.Contains(number));
    }

    /// <summary>Writes the header for the level being worked on and returns how full its bar should be.</summary>
    private float ShowExperience()
    {
        curExp = IsComplete ? 0 : passList[passLv].Need;
        textLv.Value = (passLv + 1).ToString();
        textExp.Value = IsComplete ? "0/0" : $"{passExp}/{curExp}";
        HeaderMarker.Sprite = spIcon2;
        return IsComplete ? 0 : (float)passExp / curExp;
    }

    /// <summary>
    /// Three children come before the levels. Moving either piece shifts the other's index, so the one that has further to go is first.
    /// </summary>
    private void PlaceLock(params Node[] pieces)
    {
        foreach (var piece in pieces)
            piece.SiblingIndex = passLv + (piece == suoLine ? 3 : 5);
        suoKong.Active = suoLine.Child("chain").Active = suoLine.Child("lock").Active = !IsComplete;
    }
}
