/*
 * Gives the daily video popup its Halloween look and prizes, on the same saved count as VideoCoin.
 */
using static Larkspur.Game.RewardKind;

namespace Larkspur.Game;

/// <summary>The daily videos during Halloween, which pay its coins as well.</summary>
public sealed class VideoCoinActive : DailyVideoPopup
{
    public const string Template = "ghostActive/VideoCoinActive";

    [Template(Template)]
    public static Node Build() => Build<VideoCoinActive>("video_halloween", "liveops/video/halloween", RibbonColor.Violet);

    /// <summary>
    /// The fifth prize has three kinds against the first one's two, which makes AddPrize wrap it.
    /// </summary>
    protected override RewardDict PrizeOf(int number) => number < Video_Max
        ? new() { [Diamonds] = 10, [HalloweenCoins] = 30 }
        : new() { [Diamonds] = 50, [UnlimitedLives] = 0.5f, [HalloweenCoins] = 30 };
}
