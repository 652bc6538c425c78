namespace Larkspur.Game;

/// <summary>What sort of thing a <see cref="BaseBox"/> is. Level files store these numbers.</summary>
public enum PieceKind
{
    /// <summary>A coloured piece, a special or a bottle: <see cref="BaseBox.m_type"/> tells which.</summary>
    Plain = 0,
    Balloon = 1,
    Jelly = 2,
    Diamond = 3,
    GrassBag = 4,
    TimeBomb = 5,
    Duck = 6,

    /// <summary>A stone or a grass block; see <see cref="StoneType"/>.</summary>
    Stone = 7,
    JamJar = 8,
}
