using System.Text.Json;

namespace Larkspur.Game;

/// <summary>Reads the editor's two palettes. In both, only the order of the values counts; comments and trailing commas are allowed.</summary>
public static class PaletteFiles
{
    public const string Objects = "M3Editer/obj_cofig.json";
    public const string Goals = "M3Editer/target_cofig.json";

    private const string PictureFolder = "m3game/box/";
    private const int Categories = (int)ObjectType.ICE;

    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The kinds of each category, from <see cref="ObjectType.BOX"/> on.</summary>
    /// <exception cref="BadInputException">The file is missing or malformed.</exception>
    public static List<List<PaletteKind>> ReadObjects() =>
        Read(Objects, root => Values(root, Categories, "the categories").Take(Categories).Select(Category).ToList());

    /// <summary>The goals' names by goal id. The first stands for no goal.</summary>
    /// <exception cref="BadInputException">The file is missing or malformed.</exception>
    public static List<string> ReadGoals() => Read(Goals, root => Names(Values(root, 1, "the root")[0], "the goals"));

    /// <summary>The values of the object palette's root, as they are written.</summary>
    /// <exception cref="BadInputException">The file is missing or malformed.</exception>
    public static List<string> ReadObjectTexts() => Read(Objects, root => Values(root, 0, "the root").ConvertAll(value => value.GetRawText()));

    private static T Read<T>(string file, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folders.Content, file)), Lenient);
            return read(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsFileFault(failure))
        {
            var fault = failure is FileNotFoundException or DirectoryNotFoundException ? "the file is missing" : failure.Message;
            throw new BadInputException($"{file}: {fault}");
        }
    }

    private static List<PaletteKind> Category(JsonElement category) => Members(category, 1, "a category").ConvertAll(kind =>
        new PaletteKind(kind.Name, Values(kind.Value, 1, $"the kind \"{kind.Name}\"").ConvertAll(Type)));

    private static PaletteType Type(JsonElement type)
    {
        var members = Members(type, 2, "a type");
        var name = members[0].Name;
        var (levels, pictures) = (Names(members[0].Value, $"the levels of \"{name}\""), Names(members[1].Value, $"the pictures of \"{name}\""));
        return pictures.Count >= levels.Count
            ? new PaletteType(name, levels, pictures.ConvertAll(picture => PictureFolder + picture))
            : throw new JsonException($"\"{name}\" has more levels than pictures");
    }

    private static List<string> Names(JsonElement list, string what) => Values(list, 1, what).ConvertAll(name =>
        name.ValueKind == JsonValueKind.String ? name.GetString()! : throw new JsonException($"{what} must be texts"));

    private static List<JsonElement> Values(JsonElement holder, int least, string what) => holder.ValueKind == JsonValueKind.Array
        ? AtLeast([.. holder.EnumerateArray()], least, what)
        : Members(holder, least, what).ConvertAll(member => member.Value);

    private static List<JsonProperty> Members(JsonElement holder, int least, string what) => holder.ValueKind == JsonValueKind.Object
        ? AtLeast([.. holder.EnumerateObject()], least, what)
        : throw new JsonException($"{what} cannot be of the JSON kind {holder.ValueKind}");

    private static List<T> AtLeast<T>(List<T> entries, int least, string what) =>
        entries.Count >= least ? entries : throw new JsonException($"{what}: {entries.Count} entries, but at least {least} are needed");
}
