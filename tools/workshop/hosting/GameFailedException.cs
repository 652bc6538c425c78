namespace Larkspur.Workshop;

/// <summary>The game threw, stalled, or did not show or allow what was expected of it.</summary>
public sealed class GameFailedException(string message) : Exception(message);
