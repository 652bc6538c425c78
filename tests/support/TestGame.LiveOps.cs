using System.Globalization;

namespace Larkspur.Tests;

public sealed partial class TestGame
{
    /// <summary>A game at noon on a day such as "2021-11-10".</summary>
    public static TestGame OnDay(string day, int netDay = 0) =>
        new(new RunOptions { Now = DateTime.Parse(day, CultureInfo.InvariantCulture).AddHours(12), NetDay = netDay });

    /// <summary>Every amount of the player's by reward kind, unlimited lives in hours.</summary>
    public static float[] Holdings()
    {
        var wallet = Saved.Wallet;
        return
        [
            .. wallet.toolNums.Select(count => (float)count), Saved.Single.unlimitNum / 3600f, wallet.diamond, 0, wallet.gold,
            wallet.minigardenMilk, wallet.ghostGold, wallet.christmasGold,
        ];
    }

    /// <summary>What has been gained since <see cref="Holdings"/>, as "kind:amount" in the order of the kinds.</summary>
    public static string GainedSince(float[] before) => string.Join(' ',
        from change in Holdings().Zip(before, (now, then) => now - then).Index()
        where change.Item != 0
        select FormattableString.Invariant($"{change.Index + 1}:{change.Item:0.##}"));

    /// <summary>The home screen as it follows the win that led to the level.</summary>
    public HeadlessGame ComeHomeFromWin(int level)
    {
        Global.backtoMain = Global.playNext = true;
        return ComeHome(level);
    }

    /// <summary>Opens a popup and waits until all of it has popped in.</summary>
    public HeadlessGame OpenSettled(string template)
    {
        Open(template);
        return Wait(1.3f);
    }

    /// <summary>Taps the reward popup away and waits for the icons to land.</summary>
    public HeadlessGame CollectReward() => Until("RewardLayer").Wait(1.4f).Tap("RewardLayer").UntilGone("RewardLayer").Wait(2.4f);
}
