namespace Larkspur.Game;

/// <summary>The time left of the dated events, as their buttons and popups show it.</summary>
public static class DaysLeft
{
    public static string Of(EventWindow window) => window.DaysLeft + LanguageMgr.Text("day");

    public static string OfThanksgiving() => $"{Thanksgiving.LastDay - Clock.Now.Day} Days";
}
