namespace Larkspur.Game;

/// <summary>The local clock in the units that the save records use.</summary>
public static class GameClock
{
    /// <summary>Whole seconds since the start of year 1.</summary>
    public static long Seconds => Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    public static int DayOfYear => Clock.Now.DayOfYear;

    public static DateTime ToLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Clock.Zone).DateTime;
}
