namespace Larkspur.Workshop;

/// <summary>The game threw, stalled, or did not show or allow what was expected of it.</summary>
public sealed class GameFailedException(string message) : Exception(message)
{
    /// <summary>Nothing went wrong aloud: something that was waited for never came.</summary>
    public bool IsStall { get; init; }
}
