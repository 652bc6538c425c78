namespace Larkspur.Game;

/// <summary>The numbers of the festival rooms, as <see cref="GameProgress.festivalRoom"/> stores them, and what belongs to each.</summary>
public static class FestivalRoom
{
    public const int None = -1, Baby = 0, Halloween = 1, Christmas = 2;

    public const string ListPath = "FestivalRoom/FestivalDataConfig";

    /// <summary>The festival room on the home screen, or <see cref="None"/>.</summary>
    public static int Shown => MainPanel.isFestivalRoom ? Saved.Progress.festivalRoom : None;

    public static string ConfigPath(int room) => room switch
    {
        Baby => "FestivalRoom/room0BabyRoomConfig",
        Halloween => "FestivalRoom/room1GhostRoomConfig",
        _ => "FestivalRoom/room2ChristmasRoomConfig",
    };

    public static bool EventRuns(int room) => room switch
    {
        Baby => Global.OpenFestivalActive,
        Halloween => Global.OpenGhostActive,
        Christmas => Global.OpenChristmasActive,
        _ => false,
    };

    /// <summary>The wallet's count of the room's event coins.</summary>
    public static ref int Coins(int room)
    {
        var wallet = Saved.Wallet;
        return ref room == Baby ? ref wallet.festivalGold : ref room == Halloween ? ref wallet.ghostGold : ref wallet.christmasGold;
    }
}
