namespace Larkspur.Game;

/// <summary>Tells a player who is not far enough yet when the Christmas room opens.</summary>
public sealed class ChristmasRoomLayer : FestivalPopup
{
    public const string Template = "ChristmasActive/ChristmasRoomLayer";

    [Template(Template)]
    public static Node Build() => Notice<ChristmasRoomLayer>(Festival.Christmas, "locked", "door", "play");
}
