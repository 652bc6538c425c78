namespace Larkspur.Game;

/// <summary>How what is laid out for 1280 × 720 fits this screen. The canvas is always 1280 wide, so only its height differs.</summary>
public static class ScreenFit
{
    /// <summary>A hair above 16:9, so that rounded sizes such as 1366 × 768 do not count as wide.</summary>
    private const float WideAbove = 1.7791667f;

    public static bool IsWide => (float)Screen.Width / Screen.Height > WideAbove;

    /// <summary>The canvas's height over 720: below 1 on a wide screen, above 1 on a tall one.</summary>
    public static float HeightRatio => Screen.Height * 1280f / (Screen.Width * 720f);

    /// <summary>The scale at which a layout fits: <see cref="HeightRatio"/> on a wide screen, otherwise 1.</summary>
    public static float Factor => IsWide ? HeightRatio : 1;
}
