namespace Larkspur.Game;

/// <summary>A dialog that offers a reward for watching a video.</summary>
public abstract class VideoDialog : Popup, iCabkll
{
    /// <summary>The reward is granted a moment after it is earned, outside the ad service's own call.</summary>
    public const float GrantDelay = 0.02f;

    public void onCloseCallBack()
    {
    }

    public virtual void onCompleteCallBack() => Invoke(VideoSuccess, GrantDelay);

    /// <summary>Shows a video, or the toast that says that there is none.</summary>
    protected void RequestVideo() => SDKApiToolClass.getInstance().showRewardedAds(this);

    /// <summary>Grants the reward.</summary>
    protected abstract void VideoSuccess();
}
