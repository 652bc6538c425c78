namespace Larkspur.Game;

/// <summary>What sets the two festivals with a room of their own apart.</summary>
/// <param name="Name">The prefix of its text keys and the folder of its pictures.</param>
/// <param name="Room">Its value of <see cref="GameProgress.festivalRoom"/>.</param>
public sealed record Festival(string Name, int Room, RewardKind Coins, RibbonColor Color, string RoomIcon, EventWindow Window, int OpenLevel)
{
    public static Festival Halloween => new(
        "halloween", FestivalRoom.Halloween, RewardKind.HalloweenCoins, RibbonColor.Violet, "liveops/icons/treats",
        Global.GhostWindow, Global.OpenGhostLevel);

    public static Festival Christmas => new(
        "christmas", FestivalRoom.Christmas, RewardKind.ChristmasCoins, RibbonColor.Green, "liveops/icons/christmas_room",
        Global.ChristmasWindow, Global.OpenChristmasLevel);
}
