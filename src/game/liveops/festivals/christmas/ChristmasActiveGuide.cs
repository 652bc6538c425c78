/*
 * Builds the Christmas intro notice, whose ShowTheWay hands over to the home panel's GuideGhostTip
 * instead of jumping to the room.
 */
namespace Larkspur.Game;

public sealed class ChristmasActiveGuide : FestivalIntro
{
    public const string Template = "ChristmasActive/ChristmasRoomGuide";

    [Template(Template)]
    public static Node Build() => Notice<ChristmasActiveGuide>(Festival.Christmas, "intro", "cottage", "festival_visit");

    protected override void ShowTheWay(MainPanel home) => home.GuideGhostTip();
}
