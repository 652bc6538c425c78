namespace Larkspur.Engine;

/// <summary>A wall clock that moves only when told to, backwards too.</summary>
public sealed class SteppedClock(DateTime start, TimeZoneInfo? zone = null) : TimeProvider
{
    /// <summary>The local time.</summary>
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow()
    {
        var local = DateTime.SpecifyKind(Now, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, LocalTimeZone.GetUtcOffset(local)).ToUniversalTime();
    }
}
