namespace Larkspur.Game;

/// <summary>
/// A gift box that jumps for two seconds and then bursts into a reward popup. Its opener credits and saves the contents first, so
/// that a game closed while the box jumps, or before it is even shown, has them.
/// </summary>
public sealed partial class GiftReward : Popup
{
    public const string Template = "Prefabs/GiftReward";

    public const int RoomFinished = 1, RoomHalfDone = 2, FifthVideo = 3, FestivalSmall = 4, FestivalMiddle = 5, FestivalLarge = 6;

    private const float HalfAnHour = 0.5f;

    private int rewardType;

    public static RewardDict Contents(int type) => type switch
    {
        RoomFinished => new() { [RewardKind.UnlimitedLives] = HalfAnHour, [RewardKind.Bomb] = 1, [RewardKind.Diamonds] = 50 },
        RoomHalfDone => new() { [RewardKind.Rainbow] = 1, [RewardKind.UnlimitedLives] = HalfAnHour },
        FifthVideo => new() { [RewardKind.Diamonds] = 50, [RewardKind.UnlimitedLives] = HalfAnHour },
        FestivalSmall => new() { [RewardKind.Diamonds] = 50 },
        FestivalMiddle => new() { [RewardKind.Diamonds] = 60, [RewardKind.Rainbow] = 1 },
        FestivalLarge => new() { [RewardKind.Diamonds] = 100, [RewardKind.Rainbow] = 1, [RewardKind.UnlimitedLives] = 1 },
        _ => [],
    };

    public void Init(int type)
    {
        rewardType = type;
        if (type != RoomHalfDone)
            Node.Child("giftBox").Get<Animator>().Play("boxJump_3", loop: false);
        Invoke(OnReward, 2);
    }

    protected override void Start() => FitToScreen("title", "giftBox");

    private void OnReward()
    {
        Resources.Instantiate(Celebration.GiftBurst, Host.Parent ?? Host).Destroy(1);
        Sound.Play("ui_gift_showup");
        RewardLayer.ShowCredited(Host, Contents(rewardType), () => EventMgr.Instance.TriggerEvent(EventType.SET_PROGRESS));
        Close();
    }
}
