namespace Larkspur.Engine;

/// <summary>Game time. It stands still between frames and skips what a very long frame lost.</summary>
public static class Time
{
    public static double Now => App.Current.Time;
    public static float Delta => App.Current.DeltaTime;
}
