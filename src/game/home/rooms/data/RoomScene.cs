namespace Larkspur.Game;

/// <summary>What a room is drawn from, back to front.</summary>
public sealed class RoomScene
{
    public RoomObject[] objects = [];
}
