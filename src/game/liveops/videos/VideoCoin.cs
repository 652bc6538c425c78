/*
 * Pays 10 diamonds for each of the day's first four videos and the contents of a gift box for the
 * fifth.
 */
namespace Larkspur.Game;

/// <summary>Diamonds for a video, and a gift box for the day's last.</summary>
public sealed class VideoCoin : DailyVideoPopup
{
    public const string Template = "Prefabs/VideoCoin";

    protected override string AnalyticsParameter => "level";

    [Template(Template)]
    public static Node Build() => Build<VideoCoin>("video_diamonds", "liveops/video/garden", RibbonColor.Teal);

    protected override RewardDict PrizeOf(int number) =>
        number < Video_Max ? new() { [RewardKind.Diamonds] = 10 } : GiftReward.Contents(GiftReward.FifthVideo);

    protected override void Pay(int number)
    {
        if (number < Video_Max)
            base.Pay(number);
        else
        {
            // The contents are credited before the box opens, so the box only has to present them.
            // This branch skips base.Pay and so does not raise ON_GET_REWARD itself.
            RewardLayer.Credit(PrizeOf(number));
            Resources.Instantiate<GiftReward>(GiftReward.Template, Host).Init(GiftReward.FifthVideo);
        }
    }
}
