namespace Larkspur.Workshop;

// Setting the home screen up, and decorating by hand.
public partial class HeadlessGame
{
    /// <summary>A level at which the home screen gives no hints, and offers nothing yet.</summary>
    public const int QuietLevel = 8;

    private const int WholeStory = 10;

    public MainPanel Home => MainPanel.mainPanel ?? throw new GameFailedException("The home screen is not up.");

    public StepMgr ShownRoom => Home.stepMgr ?? throw new GameFailedException("No room is shown.");

    /// <summary>The steps of a room in an order in which a player could buy them: nearest the roots first.</summary>
    public static List<Step> BuyingOrder(RoomAddress room)
    {
        var order = room.Config.startSteps.ToList();
        for (var i = 0; i < order.Count; i++)
            order.AddRange(order[i].nextArr);
        return order;
    }

    /// <summary>Makes the save that of a player who has finished every room before this one and bought some of its steps.</summary>
    public HeadlessGame Reach(RoomAddress room, int bought = 0, int variant = 0)
    {
        var progress = SaveManager.Instance.GetGameProgress();
        Saved.Single.storySection = WholeStory;
        Saved.Wallet.gameLevel = Math.Max(Saved.Wallet.gameLevel, QuietLevel);
        MainPanel.isFestivalRoom = room.IsFestival;
        if (room.IsFestival)
        {
            progress.festivalRoom = room.Index;
            progress.festivalDatas ??= [new Level { isUnlock = true }];
            progress.festivalDatas[0].roomDatas.Add(Furnished(room, bought, variant));
            return this;
        }

        (progress.currentLevel, progress.currentRoom) = (progress.selectLevel, progress.selectRoom) = (room.House, room.Index);
        progress.levelDatas = [.. Enumerable.Range(0, room.House + 1).Select(_ => new Level { isUnlock = true })];
        foreach (var earlier in RoomAddress.All().TakeWhile(each => each != room))
            progress.levelDatas[earlier.House].roomDatas.Add(Furnished(earlier, int.MaxValue, variant));
        progress.levelDatas[room.House].roomDatas.Add(Furnished(room, bought, variant));
        return this;
    }

    /// <summary>Goes to the home screen and waits until its overlay has lifted.</summary>
    public HeadlessGame GoHome() => Load(SceneNames.Home).UntilGone("Loading");

    /// <summary>Taps a step's buy button, then its price.</summary>
    public HeadlessGame Pay(Step step) => TapWhenReady($"buy_{step.stepName}").Wait(0.5f).Tap("Btn_Buy");

    /// <summary>Pays for a step and confirms a variant. The progress bar has yet to run.</summary>
    public HeadlessGame Buy(Step step, int variant = 0) => Pay(step).Until("SelectPanel").Wait(0.7f).Tap($"slot{variant}").Tap("ok");

    private static RoomData Furnished(RoomAddress room, int bought, int variant) => new()
    {
        isUnlock = true,
        roomId = room.IsFestival ? room.Index : 0,
        steps = BuyingOrder(room)
            .Select((step, place) => new StepData { stepName = step.stepName, isUnlock = place < bought, selectIndex = variant })
            .ToDictionary(step => step.stepName),
    };
}
