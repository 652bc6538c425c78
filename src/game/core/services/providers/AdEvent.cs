namespace Larkspur.Game;

/// <summary>What an <see cref="IFullScreenAd"/> reports.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    FailedToShow,
    EarnedReward,
    Closed,
}
