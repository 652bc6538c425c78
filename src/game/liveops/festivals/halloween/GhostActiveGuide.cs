/*
 * Builds the Halloween intro notice, whose ShowTheWay saves Halloween's room as the festival room
 * before the home panel jumps to the festival scene.
 */
namespace Larkspur.Game;

public sealed class GhostActiveGuide : FestivalIntro
{
    public const string Template = "ghostActive/GhostRoomGuide";

    [Template(Template)]
    public static Node Build() => Notice<GhostActiveGuide>(Festival.Halloween, "intro", "manor", "festival_visit");

    protected override void ShowTheWay(MainPanel home)
    {
        Saved.Progress.festivalRoom = Festival.Halloween.Room;
        home.JumpToFestivalScene();
    }
}
