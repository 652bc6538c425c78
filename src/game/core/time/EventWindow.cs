namespace Larkspur.Game;

/// <summary>The days on which a dated event runs, by the local clock.</summary>
public readonly record struct EventWindow(DateTime FirstDay, int Length)
{
    /// <summary>Whole days since the first day's midnight. They are cut toward zero, so the eve counts as day 0 too.</summary>
    public int DaysGone => (Clock.Now - FirstDay).Days;

    public int DaysLeft => Length - DaysGone;

    public bool IsOpen => DaysGone >= 0 && DaysGone < Length;

    /// <summary>Calendar days since the first day: the eve is -1.</summary>
    public int DayIndex => (Clock.Now.Date - FirstDay).Days;

    /// <summary>As <see cref="IsOpen"/>, without the eve.</summary>
    public bool IsOpenToday => DayIndex >= 0 && DayIndex < Length;
}
