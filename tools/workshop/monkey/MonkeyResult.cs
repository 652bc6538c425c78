namespace Larkspur.Workshop;

/// <summary>What a <see cref="MonkeyRun"/> did, up to its first fault.</summary>
public sealed record MonkeyResult
{
    public long Frames { get; set; }
    public int Gestures { get; set; }
    public int Wins { get; set; }

    /// <summary>Steps bought in the rooms.</summary>
    public int Purchases { get; set; }

    /// <summary>The scenes and templates that were built.</summary>
    public HashSet<string> Reached { get; init; } = [];

    public string? Fault { get; set; }
    public bool Stalled { get; set; }
}
