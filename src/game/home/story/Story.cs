namespace Larkspur.Game;

/// <summary>Which numbered dialog plays when.</summary>
public static class Story
{
    public const int Opening = 2;
    public const int FirstWin = 3;

    /// <summary>Plays when <see cref="FarewellRoom"/>, the cottage's last, is finished.</summary>
    public const int Farewell = 10;

    public static RoomAddress FarewellRoom => new(0, 5);

    /// <summary>The dialog that opens a room, and the highest <see cref="SingleData.storySection"/> at which it is still due.</summary>
    public static (int Dialog, int Section)? ChapterOf(RoomAddress room) => room switch
    {
        (0, >= 1 and <= 5) => (room.Index + 3, room.Index + 2),
        (1, 0) => (11, 9),
        _ => null,
    };

    public static string PathOf(int dialog) => $"dialog/d{dialog}";

    /// <summary>The numbers of all dialogs that the game asks for.</summary>
    public static IEnumerable<int> Dialogs() =>
        [Opening, FirstWin, Farewell, .. RoomAddress.All().Select(room => ChapterOf(room)?.Dialog).OfType<int>()];
}
