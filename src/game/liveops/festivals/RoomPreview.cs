namespace Larkspur.Game;

/// <summary>A still picture of a festival room, furnished throughout with the variant that its offer unlocks.</summary>
public static class RoomPreview
{
    public static Node Build(string name, int festivalRoom, Vector2 size)
    {
        var room = RoomPicture.Build(RoomAddress.Festival(festivalRoom), step => step.rewards.Length - 1, size.X / Screen.CanvasWidth);
        return new Node(name) { Size = size, ClipsChildren = true }.Holding(room);
    }
}
