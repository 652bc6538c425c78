namespace Larkspur.Game;

/// <summary>One good, pack or gift.</summary>
public sealed class RewardConfig
{
    /// <summary>A label for whoever edits the table.</summary>
    public string ids = "";

    /// <summary>What it grants, in order.</summary>
    public List<RewardStep> dict = [];
}
