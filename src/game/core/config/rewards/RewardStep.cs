namespace Larkspur.Game;

/// <summary>One line of a reward.</summary>
public sealed class RewardStep
{
    public RewardType type;
    public float num;
}
