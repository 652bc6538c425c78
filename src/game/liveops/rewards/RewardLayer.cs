/*
 * Adds rewards to the save and shows them as a grid of cells that a tap dismisses. The static Show
 * and ShowCredited create the popup and end in the private SetReward, which credits and saves
 * unless told that this has been done, lays out the cells and then arms the tap. OnClick fades
 * everything out, and GoDestroy schedules the callback, raises ON_GET_REWARD and closes. Code that
 * calls Credit or SaveData directly must call Saved.Write itself.
 */
namespace Larkspur.Game;

/// <summary>The popup that nearly every grant goes through. It credits and saves first, so that closing it early loses nothing.</summary>
public sealed partial class RewardLayer : Popup, IClickHandler
{
    public const string Template = "Prefabs/RewardLayer";

    /// <summary>
    /// Serves as column and row distance alike: two rows lie at 100 and -100.
    /// </summary>
    private const float CellPitch = 200;
    private const int MostInOneRow = 5;
    private const int MostInTwoRows = 9;
    private const float Stagger = 0.1f;

    /// <summary>Long enough for the icons to fly to the home screen's counters.</summary>
    private const float CallbackDelay = 1.7f;

    private Node rewardItem = null!;
    private Node obj_reward = null!;
    private Graphic obj_Tap = null!;
    /// <summary>
    /// Stays false until the cells and the hint have been started, and goes back to false on the
    /// first tap, so that a second tap can't schedule GoDestroy and the callback twice.
    /// </summary>
    private bool canClick;
    private RewardDict rewardDict = [];
    private Action? m_action;

    public static void Show(Node parent, RewardDict rewards, Action? callback = null) =>
        Resources.Instantiate<RewardLayer>(Template, parent).SetReward(rewards, callback);

    public static void Show(Node parent, IEnumerable<RewardStep> rewards, Action? callback = null) =>
        Resources.Instantiate<RewardLayer>(Template, parent).SetReward(rewards, callback);

    /// <summary>Shows rewards that the granter has credited and saved already, with what it saved them for.</summary>
    public static void ShowCredited(Node parent, RewardDict rewards, Action? callback = null) =>
        Resources.Instantiate<RewardLayer>(Template, parent).SetReward(rewards, callback, isCredited: true);

    /// <summary>Credits every reward without saving.</summary>
    public static void Credit(RewardDict rewards)
    {
        foreach (var (kind, amount) in rewards)
            SaveData(kind, amount);
    }

    /// <summary>Credits one reward without saving.</summary>
    public static void SaveData(RewardKind kind, float amount)
    {
        // The cast drops any fraction, so only UnlimitedLives, which reads amount itself, can be
        // granted in parts.
        var (wallet, count) = (Saved.Wallet, (int)amount);
        switch (kind)
        {
            // These kinds must stay contiguous and in the order of toolNums, because the distance
            // from Bombs is the index: Bombs itself lands in slot 0.
            case >= RewardKind.Bombs and <= RewardKind.Windmill:
                wallet.toolNums[kind - RewardKind.Bombs] += count;
                break;
            case RewardKind.UnlimitedLives:
                // The amount is in hours and is passed on in seconds: 0.5 becomes 1800.
                SaveManager.Instance.SetUnlimit((int)(amount * 3600));
                break;
            case RewardKind.Diamonds:
                wallet.diamond += count;
                break;
            case RewardKind.Coins:
                wallet.gold += count;
                break;
            case RewardKind.Milk:
                wallet.minigardenMilk += count;
                break;
            case RewardKind.HalloweenCoins:
                wallet.ghostGold += count;
                break;
            case RewardKind.ChristmasCoins:
                wallet.christmasGold += count;
                break;
        }
    }

    /// <summary>
    /// Gives the centre of a cell relative to the group: up to five cells share one row, six to
    /// nine are split over two, and a larger count yields the centre for each index.
    /// </summary>
    public static Vector2 CellPosition(int index, int count)
    {
        if (count > MostInTwoRows)
            return Vector2.Zero;
        if (count <= MostInOneRow)
            return InRow(index, count, 0);

        // The upper row takes the odd cell. With seven cells it holds four, at x -300, -100, 100
        // and 300, and the lower row holds three, at -200, 0 and 200.
        var upper = (count + 1) / 2;
        return index < upper ? InRow(index, upper, CellPitch / 2) : InRow(index - upper, count - upper, -CellPitch / 2);

        static Vector2 InRow(int place, int places, float y) => new(CellPitch * (place - (places - 1) / 2f), y);
    }

    public void SetReward(IEnumerable<RewardStep> rewards, Action? callback = null) => SetReward(RewardDict.From(rewards), callback);

    /// <summary>Credits, saves and shows the rewards. The callback runs a moment after the popup has closed.</summary>
    public void SetReward(RewardDict rewards, Action? callback = null) => SetReward(rewards, callback, isCredited: false);

    /// <summary>
    /// Common end of all the Show and SetReward overloads. With isCredited true it leaves the save
    /// alone, since the granter has already added the amounts and a second pass would double them.
    /// </summary>
    private void SetReward(RewardDict rewards, Action? callback, bool isCredited)
    {
        // Runs before the layout, so that rewards.Count covers only the cells that will be drawn.
        // ToList copies the keys first because the loop removes entries, and it removes them from
        // the caller's own dictionary.
        foreach (var unknown in rewards.Keys.Where(kind => !Enum.IsDefined(kind)).ToList())
        {
            Log.Warning($"There is no reward of kind {unknown}; it is skipped.");
            rewards.Remove(unknown);
        }

        (rewardDict, m_action) = (rewards, callback);
        foreach (var (index, (kind, amount)) in rewards.Index())
        {
            if (!isCredited)
                SaveData(kind, amount);
            var cell = rewardItem.Copy(obj_reward).At(CellPosition(index, rewards.Count));
            cell.Child("icon").Get<Image>().Sprite = Resources.Sprite(Icons.Of(kind));
            cell.SetText(RewardDict.AmountText(kind, amount));
            Utils.popScale(cell, index * Stagger, 1);
        }

        // One write after the loop stores all the rewards together.
        if (!isCredited)
            Saved.Write();
        // Both delays grow with the number of cells, so the hint follows the last one. With three
        // rewards it comes at 0.5 seconds and taps count from 0.7.
        Utils.popTrans(obj_Tap, rewards.Count * Stagger + 0.2f);
        Invoke(() => canClick = true, rewards.Count * Stagger + 0.4f);
    }

    public void OnClick(Pointer pointer)
    {
        if (!canClick)
            return;
        canClick = false;
        Utils.hideScale(obj_reward, 0);
        Utils.hideTrans(obj_Tap.Node, 0.3f, 0);
        // The fade waits 0.2 seconds and takes 0.2, so it ends just as GoDestroy is due at 0.4.
        Node.FadeTo(0, 0.2f).SetDelay(0.2f);
        Invoke(GoDestroy, 0.4f);
    }

    protected override void Start() => FitToScreen("GameObject", "title", "tap");

    private void GoDestroy()
    {
        // The sequence has no owner, so that it outlives the popup.
        if (m_action != null)
            new Sequence().Wait(CallbackDelay).OnComplete(m_action);
        EventMgr.Instance.TriggerEvent(EventType.ON_GET_REWARD, rewardDict);
        Close();
    }
}
