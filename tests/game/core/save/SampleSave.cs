using System.Text.Json;

namespace Larkspur.Tests;

/// <summary>Save records for the tests of the file and of the cloud copy.</summary>
internal static class SampleSave
{
    public const string Library = "Test.Library";

    /// <summary>A game in progress in which no two plain fields hold the same number.</summary>
    public static SaveData Played(int gold = 1500)
    {
        var data = new SaveData();
        var next = 100;
        foreach (var record in new object[] { data.walletData, data.singleData })
        {
            foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic && field.FieldType.IsPrimitive))
                field.SetValue(record, field.FieldType == typeof(bool) ? true : next++);
        }
        data.walletData.gold = gold;
        data.walletData.milkreawd = [true, false, true];
        data.singleData.lastTime = 63_900_000_000;
        data.singleData.passFreeClaimList = [1, 2, 5];
        data.gameProgress.levelDatas = [House(Room("sofa", "窗帘", "lamp"), Room())];
        data.gameProgress.festivalDatas = [House(Room("cauldron"))];
        return data;
    }

    public static Level House(params RoomData[] rooms) => new() { isUnlock = true, roomDatas = [.. rooms] };

    /// <summary>A room whose steps are all bought.</summary>
    public static RoomData Room(params string[] steps) => new()
    {
        isUnlock = true,
        steps = steps.ToDictionary(name => name, name => new StepData { stepName = name, isUnlock = true, selectIndex = name.Length }),
    };

    /// <summary>Every value of the records as a text, made without the code under test.</summary>
    public static string Describe(SaveData data) => JsonSerializer.Serialize(
        new { data, steps = data.gameProgress.AllRooms().Select(room => room.steps) }, new JsonSerializerOptions { IncludeFields = true });
}
