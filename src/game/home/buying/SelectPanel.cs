/*
 * Runs the choice of a variant from opening to storing. Open creates the bar, then Init fills it
 * and InitPosition places it, in that order because placing reads the furniture and the sizes that
 * Init sets. Slot taps arrive as events and change only the preview; OnOKClick either opens a
 * popup that can lift a lock or goes on to Apply, which stores the choice and closes the bar with
 * a hop or a wipe. A tap outside brings back the stored variant, except after a purchase, when a
 * choice must be confirmed.
 */
namespace Larkspur.Game;

/// <summary>The variant bar: previews a step's variants on the furniture itself until one is confirmed.</summary>
public sealed partial class SelectPanel : Component
{
    public const string TemplatePath = "Prefabs/SelectPanel";

    /// <summary>In the Halloween and Christmas rooms this variant comes with the room's offer.</summary>
    public const int OfferVariant = 3;

    /// <summary>
    /// From one slot's centre to the next; Init also makes the bar this wide per slot, so three
    /// slots take 438.
    /// </summary>
    private const float SlotPitch = 146;

    public Image bg_banzi = null!;

    /// <summary>The first slot; the others are copies of it.</summary>
    public Node tog_Selection = null!;
    public Node selectRoot = null!;
    public Button btn_OK = null!;
    public LayoutGroup selectBar = null!;

    /// <summary>The pointer between the bar and the furniture.</summary>
    public Node jiantouObj = null!;
    public Sprite jiantouUpSp = null!;

    /// <summary>The looks of OK: plain, then locked.</summary>
    public Sprite[] gouSprites = [];

    /// <summary>The board in a house, and in a festival room.</summary>
    public Sprite[] sp_banzi = [];
    public SelectToggle[] selects = [];

    private readonly List<OnSelectClosedHandle> onSelectClosed = [];
    private StepObj current = null!;

    /// <summary>The stored variant, as against the one being previewed.</summary>
    private int selectIndex;
    /// <summary>
    /// Lifts the video lock of this step; Store keeps it in the record, so it still holds when the
    /// bar is opened again.
    /// </summary>
    private bool watchVideo;
    private bool isFromBuyPanel;

    /// <summary>The bar has only just opened.</summary>
    private bool isShow;
    private Image currLight = null!;
    private Tween sequence = null!;

    private Step Step => current.selfStep;

    private Image currImg => current.image;

    /// <summary>Opens the bar at a world position or, given none, at the furniture.</summary>
    public static SelectPanel Open(Node parent, StepObj furniture, bool isFromBuy, Vector2? targetPos = null)
    {
        var bar = Resources.Instantiate<SelectPanel>(TemplatePath, parent);
        bar.Init(furniture, furniture.selfStep.rewards.Length, isFromBuy);
        bar.InitPosition(targetPos ?? bar.FurnitureSpot);
        return bar;
    }

    public void AddOnSelectClosedListener(OnSelectClosedHandle listener) => onSelectClosed.Add(listener);

    public void RemoveOnSelectClosedListener(OnSelectClosedHandle listener) => onSelectClosed.Remove(listener);

    /// <summary>
    /// The step must already have an entry in the room's record, as Deliver writes on purchase,
    /// since its watchVideo is read here. Without a stored variant the first is taken.
    /// </summary>
    public void Init(StepObj stepObj, int count, bool isFromBuy)
    {
        (current, isFromBuyPanel) = (stepObj, isFromBuy);
        Resources.Preload(Step.rewards.Concat(current.otherSps).Select(picture => picture.Path));
        var record = RoomAddress.Shown.Record!;
        selectIndex = record.VariantOf(Step) ?? 0;
        watchVideo = record.steps[Step.stepName].watchVideo;

        selects = [.. Enumerable.Range(0, count).Select(AddSlot)];
        for (var i = 0; i < count; i++)
        {
            selects[i].isVideo = NeedsVideo(i);
            selects[i].Init(i, Step.smalls.ElementAtOrDefault(i) ?? Step.rewards[i]);
            Utils.popScale(selects[i].Node);
        }
        selectBar.Node.Size = new Vector2(SlotPitch * count, selectBar.CellSize.Y);
        bg_banzi.Sprite = sp_banzi[MainPanel.isFestivalRoom ? 1 : 0];
        bg_banzi.Node.Size = bg_banzi.Sprite.Size with { X = selectBar.Node.Size.X + 44 };
        Utils.popScale(btn_OK.Node, 0.2f);
        Utils.popScale(jiantouObj, 0.2f);

        Resources.Preload(Step.rewards.Select(variant => variant.Path));
        // Preview writes to the glow, so the glow comes first. CopySurface follows Preview, so
        // that the copy carries the stored look.
        StartGlow();
        Preview(selectIndex);
        my_current = current.IsSurface ? CopySurface() : null;
        EventMgr.Instance.TriggerEvent(EventType.HIDE_MAIN_BTN);
        isShow = true;
        Node.After(0.4f, () => isShow = false);
    }

    public void OnSelectToggleClick(int variant)
    {
        Sound.Play("furniture_chose");
        Preview(variant);
    }

    public void OnOKClick()
    {
        var variant = current.Variant;
        var canvas = MainPanel.mainPanel!.Node.Parent!;
        if (OfferThatUnlocks(variant) is { } offer)
        {
            if (!FestivalRoom.EventRuns(FestivalRoom.Shown))
                return;
            Sound.Play("showpack");
            // Unlocking only previews the variant again, which redraws OK to match; the player
            // still has to press it.
            if (Popup.Open(offer, canvas) is { } popup)
                popup.Get<RoomOfferPopup>().Unlocked += () => Preview(variant);
        }
        else if (NeedsVideo(variant))
        {
            Sound.Play("button");
            Popup.Open(VideoFixture.TemplatePath, canvas)?.Get<VideoFixture>().SetAction(VideoSuccess);
        }
        else
        {
            Apply(variant);
        }
    }

    /// <summary>
    /// The flag is set first, so that the second pass through OnOKClick finds no video lock.
    /// </summary>
    public void VideoSuccess()
    {
        watchVideo = true;
        OnOKClick();
    }

    protected override void Awake()
    {
        selectRoot.SetScale(ScreenFit.Factor);
        this.Listen(EventType.ON_SELECT_TOGGLE_CLICK, variant => OnSelectToggleClick((int)variant!));
    }

    protected override void OnDestroy()
    {
        // After a purchase the room brings the buttons back, once the progress bar has run.
        if (!isFromBuyPanel)
            EventMgr.Instance.TriggerEvent(EventType.SHOW_MAIN_BTN);
    }

    private static string? OfferThatUnlocks(int variant) => (variant, FestivalRoom.Shown, Saved.Wallet) switch
    {
        (OfferVariant, FestivalRoom.Halloween, { ghostRoom2021: false }) => GhostPack.Template,
        (OfferVariant, FestivalRoom.Christmas, { christmasRoom2021: false }) => ChristmasRoomPack.Template,
        _ => null,
    };

    /// <summary>
    /// videoIndex counts from one: 2 locks variant 1, and 0 locks none.
    /// </summary>
    private bool NeedsVideo(int variant) => Step.videoIndex == variant + 1 && !watchVideo;

    /// <summary>
    /// Slot 0 is the template's own node; copying it for variant 0 too would leave a spare slot in
    /// the bar.
    /// </summary>
    private SelectToggle AddSlot(int variant)
    {
        var slot = variant == 0 ? tog_Selection : tog_Selection.Copy(selectBar.Node);
        slot.Name = $"slot{variant}";
        return slot.Get<SelectToggle>();
    }

    private void Preview(int variant)
    {
        current.ShowVariant(variant);
        currLight.Sprite = currImg.Sprite;
        Array.ForEach(selects, slot => slot.OnDisSelect());
        selects[variant].OnSelect();

        var needsOffer = OfferThatUnlocks(variant) != null;
        btn_OK.Node.Get<Image>().Sprite = gouSprites[needsOffer || NeedsVideo(variant) ? 1 : 0];
        btn_OK.Node.Active = NeedsVideo(variant) || !needsOffer || FestivalRoom.EventRuns(FestivalRoom.Shown);
    }

    private void Apply(int variant)
    {
        selectIndex = variant;
        Sound.Play("ui_fixture_change");
        // The endless glow would otherwise go on changing the alpha that Hop fades.
        sequence.Kill();
        Sparkle();
        // Stored before the listeners run, so that they find the new variant in the record.
        Store();
        if (isFromBuyPanel)
            onSelectClosed.ForEach(listener => listener());
        if (my_current != null)
            WipeSurface(my_current);
        else
            Hop();
    }

    private void OnOutsideClick()
    {
        // selectRoot is inactive while a wipe runs, and the wipe closes the bar itself.
        if (isShow || isFromBuyPanel || !selectRoot.Active)
            return;
        Sound.Play("button3");
        current.ShowVariant(selectIndex);
        Store();
        // The glow and the surface copy hang in the room, not under the bar, so destroying the bar
        // alone would leave them there.
        currLight.Node.Destroy();
        my_current?.Node.Destroy();
        Node.Destroy();
    }

    /// <summary>The next save writes it to the file.</summary>
    private void Store()
    {
        // This replaces the whole entry, so watchVideo is passed on; left out, the lock would
        // return when the bar next opens.
        RoomAddress.Shown.Record!.steps[Step.stepName] =
            new StepData { stepName = Step.stepName, isUnlock = true, selectIndex = selectIndex, watchVideo = watchVideo };
        current.isUnlock = true;
        current.openBuyButton.Init(selectIndex, current);
    }
}
