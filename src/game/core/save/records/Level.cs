namespace Larkspur.Game;

/// <summary>The saved state of one house.</summary>
public sealed class Level
{
    public bool isUnlock;

    /// <summary>One entry for each room reached.</summary>
    public List<RoomData> roomDatas = [];
}
