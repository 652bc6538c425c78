/*
 * Lays out the dialog shown before a level: goals, event markers, booster slots, and the Play and
 * video buttons. Build keeps the goal boxes and both buttons in fields, and StartLayer's Start
 * then fills, hides or moves them for the current level.
 */
namespace Larkspur.Game;

public sealed partial class StartLayer
{
    [Template(Template)]
    public static Node Build() => Kit.Popup<StartLayer>("", 640, 520, (popup, bg) =>
    {
        popup.Node.Add(DialogParts.Ilvie("girl", "point")).MoveToBack();
        bg.Add(Kit.Inset("goals", 520, 124).At(0, 122).Holding(Kit.Label("Text", "start_goal", 26, 110).At(-190, 2)));
        // The boxes hang on the background and not on the inset, so InitTarget can centre a lone
        // box in the same coordinates.
        popup.m_targetBox = [bg.Add(GoalBox("goal0").At(-62, 125)), bg.Add(GoalBox("goal1").At(62, 125))];
        // The three event markers share one spot beside the goals; InitTarget decides which of
        // them show.
        bg.Add(EventMarker("bear", "home/icons/coin_summer"));
        bg.Add(EventMarker("ghost", Icons.Of(RewardKind.HalloweenCoins)));
        bg.Add(EventMarker("christmas", Icons.Of(RewardKind.ChristmasCoins)));
        bg.Add(Kit.Label("hint", "start_boosters", 26).At(0, 22));
        popup.AddBoosterSlots(bg, -78);
        popup.Btn_Play = bg.Add(Kit.Button("play", "play", popup.OnPlayClick).AtFoot(-130).Breathing());
        popup.Btn_Video = bg.Add(FreeBoosterButton("play", popup.OnVideoClick).AtFoot(130));
        bg.Add(Kit.CloseButton(popup.OnCloseClick));
    });

    /// <summary>The button "video", with the colour bomb that it earns on its shoulder.</summary>
    public static Node FreeBoosterButton(string key, Action onClick) => Kit.VideoButton("video", key, onClick).Holding(
        Kit.Picture("gift", Icons.Of(RewardKind.Rainbow), 62).At(124, 42).Bobbing(4).Holding(Kit.Number("Text", "+1", 24).At(16, -20)));

    /// <summary>
    /// The picture and empty number are replaced by InitTarget with the goal's own.
    /// </summary>
    private static Node GoalBox(string name) =>
        Kit.Picture(name, GameControl.GoalPicture(PieceColor.First), 88).Holding(Kit.Number("Text", "", 34).At(32, -30));

    private static Node EventMarker(string name, string icon) =>
        Kit.Group(name, Kit.Picture("glow", "ui/glow", 130), Kit.Picture("icon", icon, 68).Bobbing(4)).At(200, 122);
}
