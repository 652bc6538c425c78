namespace Larkspur.Game;

/// <summary>How far the decorating has come. A "level" here is a house, not a puzzle.</summary>
public sealed class GameProgress
{
    /// <summary>The house and room being decorated: the furthest reached.</summary>
    public int currentLevel;
    public int currentRoom;

    /// <summary>The house and room on the home screen.</summary>
    public int selectLevel;
    public int selectRoom;

    /// <summary>One entry for each house reached.</summary>
    public List<Level> levelDatas = [];

    /// <summary>Absent until a festival room is entered; its first entry holds them all.</summary>
    public List<Level>? festivalDatas;

    /// <summary>The festival room on show: 0 summer, 1 Halloween, 2 Christmas, -1 none.</summary>
    public int festivalRoom;

    /// <summary>Every room with a record, festival rooms included.</summary>
    public IEnumerable<RoomData> AllRooms() => levelDatas.Concat(festivalDatas ?? []).SelectMany(house => house.roomDatas);

    /// <summary>Makes the next room current and selected. False, with the selection left alone, when there is none to show.</summary>
    public bool MoveToNextRoom()
    {
        var houses = GameConfig.LevelConfig.levels;
        if (currentRoom + 1 < houses.ElementAtOrDefault(currentLevel)?.roomLength)
        {
            currentRoom++;
        }
        else
        {
            (currentLevel, currentRoom) = (currentLevel + 1, 0);
            if (currentLevel >= houses.Length - 1)
            {
                Log.Info("全部解锁");
                return false;
            }
        }
        (selectLevel, selectRoom) = (currentLevel, currentRoom);
        return true;
    }
}
