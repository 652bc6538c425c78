namespace Larkspur.Engine;

/// <summary>How well a line may end between two characters.</summary>
internal enum LineBreak
{
    Never,

    /// <summary>Only when the line has no good place.</summary>
    Poor,
    Good,
}
