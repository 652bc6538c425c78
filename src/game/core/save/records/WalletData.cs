namespace Larkspur.Game;

/// <summary>Currencies, lives and boosters. A new record holds what a new player starts with.</summary>
public sealed class WalletData
{
    public const int ToolKinds = 7;
    public const int MilkPrizes = 3;

    /// <summary>Coins.</summary>
    public int gold = 500;
    public int diamond;

    /// <summary>Lives.</summary>
    public int energy = 5;

    /// <summary>The next level to play.</summary>
    public int gameLevel = 1;

    /// <summary>Booster counts by reward code less one: three pre-level boosters, then four in-level tools.</summary>
    public int[] toolNums = [3, 3, 3, 3, 3, 3, 3];

    /// <summary>Interstitials are off.</summary>
    public bool removeAds;

    /// <summary>The warm-up pack was taken.</summary>
    public bool isWarmPack;

    /// <summary>Summer event coins.</summary>
    public int festivalGold;
    public int minigardenMilk;

    /// <summary>Which mini-garden prizes were claimed; absent until that event first opens.</summary>
    public bool[]? milkreawd;
    public bool ismilkPackShow;

    /// <summary>Halloween coins.</summary>
    public int ghostGold;

    /// <summary>The Halloween room pack was taken.</summary>
    public bool ghostRoom2021;
    public bool isSmallGhostPack2021;
    public int christmasGold;

    /// <summary>The Christmas room pack was taken.</summary>
    public bool christmasRoom2021;
}
