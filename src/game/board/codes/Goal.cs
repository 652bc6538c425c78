namespace Larkspur.Game;

/// <summary>The goal ids of <see cref="Target.type"/>. Ids 1 to 6 are the piece colours themselves.</summary>
public static class Goal
{
    /// <summary>Shown in the bonus phase; no level asks for it.</summary>
    public const int Coins = 0;

    public const int Bottle = 7;
    public const int Carton = 8;
    public const int Sand = 9;
    public const int Grass = 10;
    public const int Balloon = 11;
    public const int Diamond = 12;
    public const int Duck = 13;
    public const int Cake = 14;
    public const int Jelly = 15;
    public const int WashingMachine = 16;
    public const int Lamp = 17;
    public const int Bubble = 18;
    public const int GrassBlock = 19;
    public const int Oil = 20;
    public const int Cloth = 21;
    public const int Jewelry = 22;
    public const int ShellPot = 23;
    public const int Button = 24;

    public const int Last = Button;
}
