namespace Larkspur.Game;

/// <summary>Tells a player who is not far enough yet when the Halloween room opens.</summary>
public sealed class GhostRoomLayer : FestivalPopup
{
    public const string Template = "ghostActive/GhostRoomLayer";

    [Template(Template)]
    public static Node Build() => Notice<GhostRoomLayer>(Festival.Halloween, "locked", "door", "play");
}
