namespace Larkspur.Game;

/// <summary>Seconds left, as the timers show them.</summary>
public static class Countdown
{
    /// <summary>"18:20"; the minutes may pass 59.</summary>
    public static string Minutes(long seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>"04:00:00"; the hours may pass 23.</summary>
    public static string Hours(long seconds) => $"{seconds / 3600:D2}:{Minutes(seconds % 3600)}";
}
