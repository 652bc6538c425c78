namespace Larkspur.Game;

/// <summary>A room's tree of decoration steps.</summary>
public sealed class Room
{
    /// <summary>The steps that are open from the start.</summary>
    public Step[] startSteps = [];
}
