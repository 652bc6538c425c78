/*
 * Pays 15 Christmas coins for each of three videos, using the flow of FreeVideoPopup.
 */
namespace Larkspur.Game;

/// <summary>Christmas coins for a video, three times in the whole event.</summary>
public sealed class ChristmasVideoCoinActive : FreeVideoPopup
{
    public const string Template = "ChristmasActive/ChristmsVideoCoinActive";
    public const int Video_Max = 3;

    protected override int Limit => Video_Max;

    protected override int Watched
    {
        // A plain saved count with no reset by day here, unlike the one in DailyVideoPopup.
        get => Saved.Single.ChristmasvideoNum;
        set => Saved.Single.ChristmasvideoNum = value;
    }

    [Template(Template)]
    public static Node Build() => Build<ChristmasVideoCoinActive>("video_christmas", "liveops/video/christmas", RibbonColor.Green);

    protected override RewardDict PrizeOf(int number) => new() { [RewardKind.ChristmasCoins] = 15 };

    protected override void Pay(int number)
    {
        base.Pay(number);
        // The third video uses up the offer, so its side bar button is hidden, provided a main
        // panel exists.
        if (number >= Video_Max)
            MainPanel.mainPanel?.rightBar.btn_ChristmasVideo.Node.Hidden();
    }
}
