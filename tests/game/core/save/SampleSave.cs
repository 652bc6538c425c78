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
        data.singleData.languageId = 7;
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

    /// <summary>A number of the records: a field of type int or long, or a booster count.</summary>
    public sealed record Number(string Name, Func<long> Get, Action<long> Set);

    /// <summary>Every number of the wallet, the counters and the progress record, booster counts included.</summary>
    public static IEnumerable<Number> Numbers(SaveData data)
    {
        Type[] numeric = [typeof(int), typeof(long)];
        foreach (var record in new object[] { data.walletData, data.singleData, data.gameProgress })
        {
            foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic && numeric.Contains(field.FieldType)))
            {
                yield return new Number(field.Name, () => Convert.ToInt64(field.GetValue(record)),
                    value => field.SetValue(record, field.FieldType == typeof(int) ? (object)(int)value : value));
            }
        }
        var tools = data.walletData.toolNums;
        for (var i = 0; i < tools.Length; i++)
        {
            var index = i;
            yield return new Number($"toolNums[{index}]", () => tools[index], value => tools[index] = (int)value);
        }
    }

    /// <summary>Every value of the records as a text, made without the code under test.</summary>
    public static string Describe(SaveData data) => JsonSerializer.Serialize(
        new { data, steps = data.gameProgress.AllRooms().Select(room => room.steps) }, new JsonSerializerOptions { IncludeFields = true });
}
