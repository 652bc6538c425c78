namespace Larkspur.Game;

/// <summary>The ad units, and which rewarded slots are waiting for an answer.</summary>
public static class SDKApiConfig
{
    public const int RewardedSlots = 3;

    public static bool[] IsRewardedAdLoading = new bool[RewardedSlots];

    public static string AndroidRewardedAdID_1 => GameSettings.Current.RewardedAdUnit;

    public static string InterstitialID => GameSettings.Current.InterstitialAdUnit;

    public static string[] AndroidRewardedAdIDs => [.. Enumerable.Repeat(AndroidRewardedAdID_1, RewardedSlots)];
}
