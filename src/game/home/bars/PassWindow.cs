namespace Larkspur.Game;

/// <summary>The days of the running season pass, which ends on <see cref="Global.passOverDay"/>.</summary>
public static class PassWindow
{
    /// <summary>From the first day to the last.</summary>
    public const int Span = 30;

    /// <summary>0 on the last day, negative after it.</summary>
    public static int DaysLeft => Global.passOverDay - Today;

    /// <summary>The network day, counted on past New Year from the year in which the window opened.</summary>
    private static int Today => Global.netDayOfYear < Global.passOverDay - Span
        ? Global.netDayOfYear + Utils.DaysInYear(Clock.Now.Year - 1)
        : Global.netDayOfYear;
}
