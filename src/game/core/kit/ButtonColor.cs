namespace Larkspur.Game;

/// <summary>The one action of a screen that matters is green; the others are teal.</summary>
public enum ButtonColor
{
    Green,
    Teal,
    Orange,
    Grey,
    Red,
    Violet,
}
