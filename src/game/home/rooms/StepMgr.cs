namespace Larkspur.Game;

/// <summary>The room on the home screen: restores it from the save, offers its open steps and advances its tree after a purchase.</summary>
public sealed partial class StepMgr : Component
{
    /// <summary>The parent of the look buttons.</summary>
    public Node selectBtnGrid = null!;

    /// <summary>The pictures that show whatever is bought.</summary>
    public List<Node> initObjs = [];

    /// <summary>The furniture, back to front.</summary>
    public StepObj[] steps = [];
    public Room currentRoom = null!;
    public RoomData roomData = null!;

    /// <summary>The look buttons, in the order of <see cref="steps"/>.</summary>
    public OpenBuyButton[] stepButtons = [];

    /// <summary>The steps that can be bought now.</summary>
    public List<Step> currentSteps = [];

    /// <summary>Their buy buttons. From a purchase until the tree advances, the bought step's hidden button is still among them.</summary>
    public List<OpenBuyButton> openBuys = [];

    /// <summary>Look mode is on.</summary>
    public bool lookStatus;

    /// <summary>The tree advance that waits for the progress bar.</summary>
    private Action? _action;

    private Node PopupHost => Node.Parent!.Parent!;

    public void InitMapData(int levelIndex, int roomIndex)
    {
        var address = new RoomAddress(levelIndex, roomIndex);
        SetUp(address, address.Record ?? AddRecord(Saved.Progress.levelDatas, levelIndex, roomId: 0));
    }

    public void InitFestivalData()
    {
        var address = RoomAddress.Festival(Saved.Progress.festivalRoom);
        if (address is { Index: FestivalRoom.Christmas, Record: null })
            Saved.Single.MaxChristmasGold += steps.Sum(each => each.selfStep.cost);
        SetUp(address, address.Record ?? AddRecord(Saved.Progress.festivalDatas ??= [], house: 0, address.Index));
    }

    public void SetSelectBtnsActive(bool active) => selectBtnGrid.Active = active;

    public void SetOpenBuysActive(bool active)
    {
        openBuys.ForEach(button => button.Node.Active = active);
        SetFurnitureTappable(active);
        lookStatus = !active;
    }

    /// <summary>Appends the first unbought step of each branch to <see cref="currentSteps"/>.</summary>
    public void FindCurrentSteps(Step[] parentSteps) => currentSteps.AddRange(OpenAmong(parentSteps));

    public StepObj? FindStepObj(Step step)
    {
        var found = Array.Find(steps, each => each.selfStep.stepName == step.stepName);
        if (found == null)
            Log.Error("can not Find StepObj");
        return found;
    }

    protected override void Awake()
    {
        Node.SetScale(ScreenFit.Factor);
        steps = [.. Node.GetAll<StepObj>()];
        stepButtons = [.. steps.Select(AddLookButton)];
        this.Listen(EventType.ON_BUY_STEP, buy => OnBuyStep((BuyData)buy!));
        this.Listen(EventType.HIDE_MAIN_BTN, HideMainBtn);
        this.Listen(EventType.SHOW_MAIN_BTN, ShowMainBtn);
        this.Listen(EventType.SET_PROGRESS, SetProgressBar);
        this.Listen(EventType.REWARD_GIFTBOX, type => RewardGiftBox((int)type!));
        this.Listen(EventType.ON_GOLD_CHANGED, ShowWhatIsAffordable);
    }

    private static RoomData AddRecord(List<Level> houses, int house, int roomId)
    {
        if (house >= houses.Count)
            houses.Add(new Level { isUnlock = true });
        var record = new RoomData { isUnlock = true, roomId = roomId };
        houses[Math.Min(house, houses.Count - 1)].roomDatas.Add(record);
        return record;
    }

    private void SetUp(RoomAddress address, RoomData record)
    {
        (currentRoom, roomData) = (address.Config, record);
        foreach (var furniture in steps)
        {
            var stepName = furniture.selfStep.stepName;
            record.steps.TryAdd(stepName, new StepData { stepName = stepName });
            var variant = record.VariantOf(furniture.selfStep);
            furniture.isUnlock = variant != null;
            furniture.ShowVariant(variant ?? 0);
            furniture.SetShown(furniture.isUnlock);
            furniture.openBuyButton.Init(variant ?? 0, furniture);

            // A festival room's look buttons keep their plain face until a purchase there refreshes them all.
            if (!address.IsFestival)
                furniture.openBuyButton.SetReflesh();
        }
        initObjs.ForEach(picture => picture.Active = true);

        FindCurrentSteps(currentRoom.startSteps);
        for (var i = 0; i < currentSteps.Count; i++)
        {
            var button = AddBuyButton();
            Offer(button, i);
            button.Node.Scaled(0).ScaleTo(1, 0.5f);
        }
    }

    /// <summary>A step without furniture cannot be bought, so the walk goes on to its children.</summary>
    private IEnumerable<Step> OpenAmong(Step[] siblings) =>
        siblings.SelectMany(step => FindStepObj(step) == null || roomData.steps[step.stepName].isUnlock ? OpenAmong(step.nextArr) : [step]);

    private OpenBuyButton AddLookButton(StepObj furniture)
    {
        // The set-up makes it a look button, once it knows what is bought.
        var button = furniture.openBuyButton = Resources.Instantiate<OpenBuyButton>(OpenBuyButton.TemplatePath, selectBtnGrid);
        button.PointAt(furniture);
        return button;
    }

    private OpenBuyButton AddBuyButton()
    {
        openBuys.Add(Resources.Instantiate<OpenBuyButton>(OpenBuyButton.TemplatePath, Node));
        return openBuys[^1];
    }

    private void Offer(OpenBuyButton button, int index)
    {
        var furniture = FindStepObj(currentSteps[index])!;
        button.PointAt(furniture);
        button.Init(index, furniture.selfStep, furniture.Node.Size.X, furniture.Node.Size.Y);
    }

    private void ShowWhatIsAffordable() => openBuys.ForEach(button => button.SetEnoughCost());

    private void SetFurnitureTappable(bool tappable) => Array.ForEach(steps, furniture => furniture.SetButtonEnable(tappable));

    private void HideMainBtn()
    {
        if (lookStatus)
            selectBtnGrid.Active = false;
        else
            openBuys.ForEach(button => button.Node.Active = false);
    }

    private void ShowMainBtn()
    {
        if (lookStatus)
            selectBtnGrid.Active = true;
        else
            openBuys.ForEach(button => Utils.popScale(button.Node));
    }
}
