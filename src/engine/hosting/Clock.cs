namespace Larkspur.Engine;

/// <summary>The host's wall clock and calendar.</summary>
public static class Clock
{
    public static DateTime Now => App.Current.Options.Clock.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => App.Current.Options.Clock.LocalTimeZone;
}
