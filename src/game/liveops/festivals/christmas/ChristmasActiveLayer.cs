/*
 * Builds the Christmas steps page with showsDays switched off, and forwards the press that Steps
 * reports to the inherited OnGoClick.
 */
namespace Larkspur.Game;

/// <summary>How to win Christmas coins.</summary>
public sealed class ChristmasActiveLayer : FestivalPopup
{
    public const string Template = "ChristmasActive/ChristmasActiveLayer";

    [Template(Template)]
    public static Node Build() =>
        Steps<ChristmasActiveLayer>(Festival.Christmas, "event", "snowman", popup => popup.OnPlayClick, showsDays: false);

    public void OnPlayClick() => OnGoClick();
}
