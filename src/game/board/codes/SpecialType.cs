namespace Larkspur.Game;

/// <summary>What a piece does when it fires. Level files store these numbers.</summary>
public enum SpecialType
{
    No_Clear = 0,

    /// <summary>A stripe that clears its horizontal line.</summary>
    Row_Clear = 1,

    /// <summary>A stripe that clears its vertical line.</summary>
    Col_Clear = 2,

    /// <summary>A bomb.</summary>
    Area_Clear = 3,

    /// <summary>A colour bomb.</summary>
    Color_Clear = 4,

    /// <summary>A fly seeker.</summary>
    Fly_Clear = 5,
}
