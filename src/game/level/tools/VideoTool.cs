/*
 * Holds a hidden video button for the level. A tap asks for a rewarded ad with this component as
 * the ad's receiver; completion schedules VideoSuccess, which hides the button and runs the
 * callback given to SetCallback.
 */
namespace Larkspur.Game;

/// <summary>The button that offers a fly seeker for a video when moves begin to run short.</summary>
public sealed class VideoTool : Component, iCabkll
{
    public Action? callback;

    public static Node Build()
    {
        var tool = new VideoTool();
        return Kit.Picture("videoTool", "level/video_pinwheel").Clickable(tool.OnVideoClick).With(tool).Breathing().Hidden();
    }

    public void SetCallback(Action reward) => callback = reward;

    public void OnVideoClick()
    {
        if (GameControl.gameControl.ControlTouch)
            SDKApiToolClass.getInstance().showRewardedAds(this);
    }

    public void onCompleteCallBack() => Invoke(VideoSuccess, VideoDialog.GrantDelay);

    public void onCloseCallBack()
    {
    }

    private void VideoSuccess()
    {
        StatsSdk.EventSdk("video_game_color_success", "level", Saved.Wallet.gameLevel);
        // Hidden before the reward runs, so one offer cannot be tapped again meanwhile.
        Node.Active = false;
        callback?.Invoke();
    }
}
