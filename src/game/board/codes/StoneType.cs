namespace Larkspur.Game;

/// <summary>The variants of <see cref="PieceKind.Stone"/>, kept in <see cref="BaseBox.m_type"/>.</summary>
public static class StoneType
{
    public const int Stone = 1;
    public const int GrassBlock = 2;
}
