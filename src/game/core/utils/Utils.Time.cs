namespace Larkspur.Game;

public static partial class Utils
{
    /// <summary>Above this level the time server is not asked, and the day comes from the web site alone.</summary>
    private const int LastLevelThatWaitsForTime = 9;

    /// <summary>The day of the year by the time server, or 0 while it is not known. The first call may block for a second.</summary>
    public static int GetNetDateTime()
    {
        if (Global.netDayOfYear > 0 || Global.curLevel > LastLevelThatWaitsForTime)
            return Global.netDayOfYear;
        if (NetworkTime.AskTimeServer() is not { } time)
        {
            Log.Warning("获取网络时间错误222");
            return 0;
        }
        Log.Info($"Network time: {time}");
        return Global.netDayOfYear = time.DayOfYear;
    }

    /// <summary>As <see cref="GetNetDateTime"/>, by the web site's "Date" header.</summary>
    public static int GetNetDateTime2()
    {
        if (Global.netDayOfYear > 0)
            return Global.netDayOfYear;
        if (NetworkTime.AskWebSite(NetworkTime.ShortWait).Result.Date is { } date)
            return Global.netDayOfYear = GameClock.ToLocal(date).DayOfYear;
        Log.Warning("获取网络时间错误");
        return 0;
    }

    public static int DaysInYear(int year) => DateTime.IsLeapYear(year) ? 366 : 365;

    /// <summary>The day of the month, once the date is known to exist.</summary>
    public static int DaysInData(int year, int month, int day) => new DateTime(year, month, day).Day;
}
