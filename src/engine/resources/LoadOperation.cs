namespace Larkspur.Engine;

/// <summary>Loading that goes on off the main thread.</summary>
public sealed class LoadOperation(int total)
{
    private int done;

    /// <summary>From 0 to 1.</summary>
    public float Progress => total == 0 ? 1 : Volatile.Read(ref done) / (float)total;

    public bool IsDone => Progress >= 1;

    internal void CountOne() => Interlocked.Increment(ref done);
}
