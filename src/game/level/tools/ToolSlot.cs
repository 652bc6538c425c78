namespace Larkspur.Game;

/// <summary>The places of the tool bar, from the top.</summary>
public static class ToolSlot
{
    public const int None = -1;
    public const int Hammer = 0;
    public const int Cross = 1;
    public const int Bomb = 2;
    public const int Windmill = 3;
    public const int Count = 4;
}
