namespace Larkspur.Game;

/// <summary>The most hits that each layered blocker can start with. There is a picture for every level from 1 to these.</summary>
public static class MaxLevels
{
    public const int Jelly = 3;
    public const int GrassBag = 3;
    public const int Stone = 3;
    public const int GrassBlock = 3;
    public const int JamJar = 3;
    public const int Ice = 3;
    public const int Rubber = 3;
    public const int Cage = 3;
    public const int PaoPao = 3;
    public const int Sand = 3;
    public const int Carton = 3;
    public const int Lamp = 3;
    public const int ToyBox = 3;
    public const int GiftBox = 3;
    public const int Jewelry = 3;
    public const int ColorCarton = 3;
    public const int ShellPot = 3;
    public const int Button = 3;
    public const int Cake = 8;

    /// <summary>The limit of an obstacle, or 0 if its level is not read.</summary>
    public static int Of(ObstacleKind kind, int type) => kind switch
    {
        ObstacleKind.Plain => type == ObstacleType.Lamp ? Lamp : Carton,
        ObstacleKind.Big when type == BigType.Cake => Cake,
        ObstacleKind.ToyBox => ToyBox,
        ObstacleKind.GiftBox => GiftBox,
        ObstacleKind.Jewelry => Jewelry,
        ObstacleKind.ColorCarton => ColorCarton,
        ObstacleKind.ShellPot => ShellPot,
        ObstacleKind.Button => Button,
        _ => 0,
    };

    /// <summary>The limit of a piece, or 0 if its level is no count of hits.</summary>
    public static int Of(PieceKind kind, int type) => kind switch
    {
        PieceKind.Jelly => Jelly,
        PieceKind.GrassBag => GrassBag,
        PieceKind.Stone => type == StoneType.GrassBlock ? GrassBlock : Stone,
        PieceKind.JamJar => JamJar,
        _ => 0,
    };
}
