/*
 * Compares the language tables with English and with the keys that the game's source asks for. Run
 * reads each table twice, once parsed for FaultsOf and once as raw text for RepeatedKeys, then
 * searches the source with KeyInCall. MissingText also serves the dialog and room checks.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Larkspur.Workshop;

/// <summary>
/// English has every key that the source names, and each table has English's keys and placeholders, in characters that a font can show.
/// </summary>
public sealed partial class LanguageCheck : IContentCheck
{
    public static string? MissingText(string key) => LanguageMgr.Find(key) == null ? $"there is no text \"{key}\"" : null;

    public void Run(Findings findings)
    {
        // Table 0 is the English one. If it cannot be read, an empty table takes its place, and
        // keys that have a text are then reported as not in English.
        var english = LanguageMgr.ReadTable(0) ?? [];
        foreach (var (language, name) in LanguageMgr.TableNames.Index())
        {
            var path = "data/" + name;
            findings.Add(path, LanguageMgr.ReadTable(language) is { } table
                ? RepeatedKeys(Resources.Text(path)!).Concat(FaultsOf(table, english))
                : ["the table is missing or cannot be read"]);
        }
        findings.Add("src/game", GameSources.Read().SelectMany(source => KeyInCall().Matches(source)).Select(key => MissingText(key.Value)));
    }

    /// <summary>
    /// Works on the JSON elements, which keep repeated members; a dictionary of the texts could
    /// hold each key only once. The texts are in the object under the first member.
    /// </summary>
    private static IEnumerable<string> RepeatedKeys(string json) =>
        from member in Json.Parse<OrderedDictionary<string, JsonElement>>(json).GetAt(0).Value.EnumerateObject()
        group member by member.Name into same
        where same.Count() > 1
        select $"\"{same.Key}\" is there more than once";

    private static IEnumerable<string> FaultsOf(Dictionary<string, string> table, Dictionary<string, string> english) =>
        from key in english.Keys.Union(table.Keys)
        let fault = FaultOf(table.GetValueOrDefault(key), english.GetValueOrDefault(key))
        where fault != null
        select $"\"{key}\" {fault}";

    private static string? FaultOf(string? text, string? english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "is missing";
        if (english == null)
            return "is not in the English table";
        // Compared as sets, so a translation may reorder or repeat them: "{1}: {0}" fits "{0} of
        // {1}", but "{0}" alone does not.
        if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(english)))
            return "has other placeholders than in English";
        if (Placeholder().Replace(text, "").ContainsAny('{', '}'))
            return "has a brace that is no placeholder";
        // Goes by runes, so that a character made of two UTF-16 units is looked up whole. Only the
        // first one without a glyph is reported.
        return text.EnumerateRunes()
            .Where(rune => !Rune.IsControl(rune) && !Fonts.HasGlyph(rune.Value))
            .Select(rune => $"has U+{rune.Value:X4}, which no font can show")
            .FirstOrDefault();
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[0-9]+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Matches just the key between the quotes, and only where a literal is the whole first
    /// argument; keys put together at run time are not seen.
    /// </summary>
    [GeneratedRegex("""(?<=LanguageMgr\.(Text|Find)\(")[^"]+(?="[,)])""")]
    private static partial Regex KeyInCall();
}
