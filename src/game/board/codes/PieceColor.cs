namespace Larkspur.Game;

/// <summary>The colour codes of <see cref="BaseBox.m_type"/> and of a level's spawn weights.</summary>
public static class PieceColor
{
    /// <summary>A special has no colour.</summary>
    public const int Special = -1;

    public const int First = 1;
    public const int Last = 6;
    public const int Balloon = 7;

    /// <summary>A blocker that falls like a piece but never matches. Of kind <see cref="PieceKind.Plain"/> it is a bottle.</summary>
    public const int Box = 8;

    /// <summary>Whether the code is one of the six plain colours.</summary>
    public static bool IsPlain(int code) => code is >= First and <= Last;
}
