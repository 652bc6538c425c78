namespace Larkspur.Game;

/// <summary>The paths of the pictures that many screens show.</summary>
public static class Icons
{
    public const string Coin = "ui/icons/coin";
    public const string Diamond = "ui/icons/diamond";
    public const string Heart = "ui/icons/heart";
    public const string Clock = "ui/icons/clock";

    public static string Of(RewardKind kind) => $"reward/tool{(int)kind}";
}
