/*
 * Builds the Halloween steps page, leaving showsDays at its default, and forwards the reported
 * press to the inherited OnGoClick.
 */
namespace Larkspur.Game;

/// <summary>How to win Halloween coins.</summary>
public sealed class GhostActiveLayer : FestivalPopup
{
    public const string Template = "ghostActive/GhostActiveLayer";

    [Template(Template)]
    public static Node Build() => Steps<GhostActiveLayer>(Festival.Halloween, "event", "patch", popup => popup.OnPlayClick);

    public void OnPlayClick() => OnGoClick();
}
