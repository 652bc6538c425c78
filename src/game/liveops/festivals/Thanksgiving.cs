namespace Larkspur.Game;

/// <summary>The one event that returns every year.</summary>
public static class Thanksgiving
{
    public const int OpenLevel = 16;
    public const int FirstDay = 12, LastDay = 26;

    public static bool IsOpenToday => Clock.Now is { Month: 11, Day: >= FirstDay and <= LastDay };
}
