namespace Larkspur.Game;

/// <summary>What sort of thing an <see cref="Obstacle"/> is. Level files store these numbers.</summary>
public enum ObstacleKind
{
    /// <summary>A carton or a lamp; see <see cref="ObstacleType"/>.</summary>
    Plain = 0,

    /// <summary>A <see cref="BigObstacle"/> over 2 x 2 cells; see <see cref="BigType"/>.</summary>
    Big = 1,
    WashingMachine = 2,
    ToyBox = 3,
    GiftBox = 4,
    IceMachine = 5,
    Jewelry = 6,
    ColorCarton = 7,
    ShellPot = 8,
    Button = 9,
}
