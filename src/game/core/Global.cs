namespace Larkspur.Game;

/// <summary>Process-wide settings and flags. Nothing here is saved: every launch starts from these values.</summary>
public static class Global
{
    /// <summary>The level being played or about to be played.</summary>
    public static int curLevel = 1;

    /// <summary>The last level; above it Play says "coming soon".</summary>
    public static int MaxLevel = 1250;

    /// <summary>A level was just won; the home screen reads and clears it.</summary>
    public static bool playNext;

    /// <summary>The home screen is being entered from a level, won or not.</summary>
    public static bool backtoMain;

    /// <summary>A video earned one free booster for the next level.</summary>
    public static bool freeBoosts;

    /// <summary>Which of the three pre-level boosters were chosen for the next level.</summary>
    public static bool[] bringBoosts = new bool[3];

    /// <summary>Above 0 the level shows a difficulty badge and pays more coins.</summary>
    public static int difficulty;

    /// <summary>The title has done its once-per-process start-up.</summary>
    public static bool isSdkInit;

    /// <summary>A win has made the gold reserve ready to open, or full.</summary>
    public static bool popSaveBoxLayer;

    /// <summary>The day of the year by the network's clock; 0 until it is known.</summary>
    public static int netDayOfYear;

    /// <summary>The win streak is offered above this level.</summary>
    public static int OpenStreakLv = 25;

    /// <summary>The season pass is offered above this level.</summary>
    public static int OpenPassLv = 35;

    /// <summary>A season pass is running.</summary>
    public static bool OpenPassSwitch;

    /// <summary>The day of the year on which the running season pass ends.</summary>
    public static int passOverDay = 191;

    // Each dated event has a "running" flag, a first level, a first day and a length in days.
    public static bool OpenFestivalActive;
    public static int OpenCoolLevel = 20;
    public static int CoolActiveYear = 2021, CoolActiveMonth = 1, CoolActiveDay = 1, CoolActiveTime;

    public static bool OpenMiniActive;
    public static int OpenMiniLevel = 20;
    public static int MiniActiveYear = 2021, MiniActiveMonth = 1, MiniActiveDay = 1, MiniActiveTime;

    public static bool OpenGhostActive;
    public static int OpenGhostLevel = 20;
    public static int GhostActiveYear = 2021, GhostActiveMonth = 11, GhostActiveDay = 1, GhostActiveTime = 20;

    public static bool OpenChristmasActive;
    public static int OpenChristmasLevel = 20;
    public static int ChristmasActiveYear = 2021, ChristmasActiveMonth = 11, ChristmasActiveDay = 27, ChristmasActiveTime = 40;

    /// <summary>The summer event.</summary>
    public static EventWindow CoolWindow => new(new(CoolActiveYear, CoolActiveMonth, CoolActiveDay), CoolActiveTime);

    public static EventWindow MiniWindow => new(new(MiniActiveYear, MiniActiveMonth, MiniActiveDay), MiniActiveTime);

    /// <summary>Halloween.</summary>
    public static EventWindow GhostWindow => new(new(GhostActiveYear, GhostActiveMonth, GhostActiveDay), GhostActiveTime);

    public static EventWindow ChristmasWindow =>
        new(new(ChristmasActiveYear, ChristmasActiveMonth, ChristmasActiveDay), ChristmasActiveTime);
}
