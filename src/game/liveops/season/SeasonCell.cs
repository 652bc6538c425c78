namespace Larkspur.Game;

/// <summary>One reward of the season track.</summary>
/// <param name="GiftBox">The number of the gift box that stands for it; with 0 its first reward is shown instead.</param>
public sealed record SeasonCell(int GiftBox, RewardDict Rewards)
{
    public string Picture => GiftBox > 0 ? $"reward/lihe{GiftBox}" : Icons.Of(Rewards.Keys.First());
}
