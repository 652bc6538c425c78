namespace Larkspur.Game;

/// <summary>How it stands with the one tool that a video earns in each level.</summary>
public enum FreeTool
{
    Used = -1,
    Available = 0,

    /// <summary>It stays selected until it is used.</summary>
    Granted = 1,
}
