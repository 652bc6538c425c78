using System.Globalization;
using System.Text.Json;

namespace Larkspur.Game;

/// <summary>The game's texts in the player's language.</summary>
public sealed class LanguageMgr : BaseSingelton<LanguageMgr>
{
    public const string FirstLoadPreference = "first_load_language";

    /// <summary>By language index: English, Japanese, Traditional Chinese, Korean, Spanish, German, French, Simplified Chinese.</summary>
    public static readonly IReadOnlyList<string> TableNames = ["英语", "日本语", "中文繁体", "韩语", "西班牙", "德国", "法语", "中文简体"];

    public static readonly IReadOnlyList<string> Tags = ["en", "ja", "zh-Hant", "ko", "es", "de", "fr", "zh-Hans"];

    private static Dictionary<string, string>? english;

    private Dictionary<string, string>? languageDict;

    /// <summary>The text of a key in the player's language, else in English, else null.</summary>
    public static string? Find(string key) =>
        Instance.GetStringByKey(key) is { Length: > 0 } text ? text : (english ??= ReadTable(0) ?? []).GetValueOrDefault(key);

    /// <summary>The text of a key for showing; the key itself when no table has it.</summary>
    public static string Text(string key) => Find(key) ?? key;

    /// <summary>The text of a key with {0}, {1}... filled in.</summary>
    public static string Text(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, Text(key), values);

    /// <summary>The table of a language, or null when it is missing or cannot be read.</summary>
    public static Dictionary<string, string>? ReadTable(int language)
    {
        if (language < 0 || language >= TableNames.Count || Resources.Text("data/" + TableNames[language]) is not { Length: > 0 } json)
            return null;
        try
        {
            // The texts are the value of the table's first member, whatever its name.
            return Json.Parse<OrderedDictionary<string, JsonElement>>(json).Values.Take(1)
                .Select(texts => texts.Deserialize<Dictionary<string, string>>()).FirstOrDefault();
        }
        catch (JsonException error)
        {
            Log.Error($"data/{TableNames[language]}: {error.Message}");
            return null;
        }
    }

    /// <summary>The language index for a culture name such as "de-AT" or "zh-TW"; English for any that has no table.</summary>
    public static int IndexOfCulture(string culture)
    {
        var tags = culture.ToLowerInvariant().Split('-', '_', '.');
        return tags[0] switch
        {
            "ja" => 1,
            "zh" when !tags.Contains("hans") && tags.Any(tag => tag is "hant" or "tw" or "hk" or "mo") => 2,
            "ko" => 3,
            "es" => 4,
            "de" => 5,
            "fr" => 6,
            "zh" => 7,
            _ => 0,
        };
    }

    /// <summary>The text of a key in the player's language; null when its table lacks it.</summary>
    public string? GetStringByKey(string key)
    {
        if (languageDict is null)
            LoadLanguage();
        return languageDict!.GetValueOrDefault(key);
    }

    /// <summary>Loads the table of <see cref="SingleData.languageId"/>, which the very first load takes from the system.</summary>
    public void LoadLanguage()
    {
        languageDict = [];
        var single = Saved.Single;
        if (Prefs.GetInt(FirstLoadPreference) == 0)
        {
            Prefs.SetInt(FirstLoadPreference, 1);
            single.languageId = IndexOfCulture(App.Current.Options.SystemLanguage);
        }
        if (ReadTable(single.languageId) is not { } table)
            return;
        languageDict = table;
        Fonts.Language = Tags[single.languageId];
        Log.Info($"{table.Count} texts in {TableNames[single.languageId]}");
        EventMgr.Instance.TriggerEvent(EventType.ON_CHANGE_LANGUAGE);
    }
}
