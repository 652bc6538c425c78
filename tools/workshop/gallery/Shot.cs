namespace Larkspur.Workshop;

/// <summary>One picture of the gallery: its file name without extension, and how a fresh game gets to what it shows.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    /// <summary>Changes the run's options, such as the date, for this picture.</summary>
    public Func<RunOptions, RunOptions> Options { get; init; } = options => options;

    /// <summary>False for a sheet of pictures side by side, which is no screen: a sign of a wait may show on it twice.</summary>
    public bool IsScreen { get; init; } = true;
}
