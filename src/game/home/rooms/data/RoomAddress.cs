namespace Larkspur.Game;

/// <summary>Names one room, and knows where its files and its saved record are.</summary>
public readonly record struct RoomAddress(int House, int Index)
{
    private const int FestivalHouse = -1;

    /// <summary>The room on the home screen.</summary>
    public static RoomAddress Shown => MainPanel.isFestivalRoom
        ? Festival(Saved.Progress.festivalRoom)
        : new RoomAddress(Saved.Progress.selectLevel, Saved.Progress.selectRoom);

    public bool IsFestival => House == FestivalHouse;

    public string ScenePath => IsFestival ? $"FestivalRoom/Scene{Index}" : $"Levels/Level{House}/Scene{Index}";

    public string ConfigPath => IsFestival ? FestivalRoom.ConfigPath(Index) : $"Levels/Level{House}/RoomConfig{Index}";

    /// <summary>What is drawn. A missing or broken file gives an empty room.</summary>
    public RoomScene Scene => Resources.Record<RoomScene>(ScenePath) ?? new RoomScene();

    /// <summary>The tree of steps.</summary>
    public Room Config => Resources.Record<Room>(ConfigPath) ?? new Room();

    /// <summary>Null until the room is first shown.</summary>
    public RoomData? Record
    {
        get
        {
            var index = Index;
            return IsFestival
                ? Saved.Progress.festivalDatas?.FirstOrDefault()?.roomDatas.Find(room => room.roomId == index)
                : Saved.Progress.levelDatas.ElementAtOrDefault(House)?.roomDatas.ElementAtOrDefault(index);
        }
    }

    public static RoomAddress Festival(int room) => new(FestivalHouse, room);

    /// <summary>The rooms of the houses in the order of play, then the festival rooms.</summary>
    public static IEnumerable<RoomAddress> All() => GameConfig.LevelConfig.levels.SkipLast(1)
        .SelectMany((house, number) => Enumerable.Range(0, house.roomLength).Select(room => new RoomAddress(number, room)))
        .Concat(Enumerable.Range(0, Resources.Record<LevelData>(FestivalRoom.ListPath)?.roomLength ?? 0).Select(Festival));
}
