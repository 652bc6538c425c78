namespace Larkspur.Engine;

/// <summary>Which part of an image shows while its fill amount is below 1.</summary>
public enum Fill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand from twelve.</summary>
    Clockwise,
}
