using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Larkspur.Engine;

/// <summary>JSON to and from plain records, by field name and in declaration order. A sprite is written as its resource path.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new SpriteByPath(), new JsonStringEnumConverter() },
    };

    public static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), Compact) ?? throw new JsonException("The value is null.");

    public static string Write<T>(T value, bool indented = false) => JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <exception cref="BadInputException">The file is missing or malformed.</exception>
    public static T ReadFile<T>(string file)
    {
        try
        {
            return Parse<T>(File.ReadAllText(file));
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsFileFault(failure))
        {
            throw new BadInputException($"{file}: {failure.Message}");
        }
    }

    private sealed class SpriteByPath : JsonConverter<Sprite>
    {
        public override Sprite? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is { Length: > 0 } path ? Resources.Sprite(path) : null;

        public override void Write(Utf8JsonWriter writer, Sprite sprite, JsonSerializerOptions options) => writer.WriteStringValue(sprite.Path);
    }
}
