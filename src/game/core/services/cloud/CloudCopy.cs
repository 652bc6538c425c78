using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Larkspur.Game;

/// <summary>The save records as the three JSON children of an account's node in the cloud.</summary>
public static class CloudCopy
{
    public const string GameChild = "gameData", WalletChild = "walletData", SingleChild = "singleData";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { WriteAbsentListsEmpty } },
    };

    /// <summary>The account's node, or null for an id that is not one plain name and so could point somewhere else.</summary>
    public static string? PathOf(string accountId) =>
        accountId.Any(char.IsLetterOrDigit) && !accountId.Contains("..") && accountId.All(IsPlain) ? "users/" + accountId : null;

    /// <summary>The children, in the order they are to be written.</summary>
    public static (string Child, string Json)[] Write(SaveData data)
    {
        foreach (var room in data.gameProgress.AllRooms())
            room.DictToList();
        var progress = JsonSerializer.Serialize(data.gameProgress, Format);
        foreach (var room in data.gameProgress.AllRooms())
            room.stepList = null;
        return
        [
            (GameChild, progress),
            (WalletChild, JsonSerializer.Serialize(data.walletData, Format)),
            (SingleChild, JsonSerializer.Serialize(data.singleData, Format)),
        ];
    }

    /// <exception cref="InvalidDataException">A child is missing, is not JSON or has the wrong shape.</exception>
    public static SaveData Read(IReadOnlyDictionary<string, string> children)
    {
        var data = new SaveData
        {
            walletData = ReadChild<WalletData>(children, WalletChild, nameof(WalletData.toolNums)),
            gameProgress = ReadChild<GameProgress>(children, GameChild, nameof(GameProgress.currentRoom)),
            singleData = ReadChild<SingleData>(children, SingleChild, nameof(SingleData.storySection)),
        };
        SaveShape.Ensure(data);
        foreach (var room in data.gameProgress.AllRooms())
            room.ListToDict();
        return data;
    }

    /// <summary>Any object would read as a record of first-launch values; <paramref name="telltale"/> shows it is the right one.</summary>
    private static T ReadChild<T>(IReadOnlyDictionary<string, string> children, string name, string telltale)
    {
        try
        {
            using var document = JsonDocument.Parse(children.GetValueOrDefault(name) ?? throw new JsonException("it is missing"));
            if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty(telltale, out _))
                throw new JsonException($"it has no {telltale}");
            return document.Deserialize<T>(Format)!;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{name}: {error.Message}", error);
        }
    }

    private static bool IsPlain(char letter) => char.IsLetterOrDigit(letter) || letter is '-' or '_' or '.' or '@' or '+';

    private static void WriteAbsentListsEmpty(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            var type = member.PropertyType;
            if (member.Get is { } get && (type.IsArray || SaveLayout.IsList(type)))
                member.Get = owner => get(owner) ?? Activator.CreateInstance(type, 0);
        }
    }
}
