namespace Larkspur.Game;

/// <summary>The four ways a piece can be swapped.</summary>
public enum Direction
{
    Left = 1,
    Down = 2,
    Right = 3,
    Up = 4,
}
