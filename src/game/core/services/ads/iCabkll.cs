namespace Larkspur.Game;

/// <summary>Whoever asks for a rewarded video. Dialogs get it from <see cref="VideoDialog"/>.</summary>
public interface iCabkll
{
    /// <summary>Never called: a video that is closed early is simply not completed.</summary>
    void onCloseCallBack();

    /// <summary>The viewer has earned the reward.</summary>
    void onCompleteCallBack();
}
