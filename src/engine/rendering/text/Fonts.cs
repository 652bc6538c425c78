/*
 * Resolves a character, weight and language to a typeface by trying a Latin family, then a
 * regional CJK family, then the system's own match. HasGlyph and For both go through Find, whose
 * answers stay in a concurrent dictionary that threads can share. HasGlyph reports a failed
 * search, while For puts the default typeface in its place.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Picks the installed typeface for each character.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface?> Families = new();
    /// <summary>
    /// A null is stored too, so a character that no font has is not searched for again. The
    /// language belongs to the key because it decides the regional family.
    /// </summary>
    private static readonly ConcurrentDictionary<(int Character, bool Bold, string Language), SKTypeface?> Faces = new();

    /// <summary>The language of the texts ("ja", "ko", "zh-Hant", "zh-Hans"), which decides the forms of Chinese characters.</summary>
    public static string Language
    {
        get => App.Current.TextLanguage;
        set => App.Current.TextLanguage = value;
    }

    /// <summary>Whether some installed font can show the character.</summary>
    public static bool HasGlyph(int character) => Find(character, bold: true, Language) != null;

    internal static void WarmUp() => Family("Quicksand", bold: true);

    internal static SKTypeface For(int character, bool bold, string language) => Find(character, bold, language) ?? SKTypeface.Default;

    private static SKTypeface? Find(int character, bool bold, string language) => Faces.GetOrAdd((character, bold, language), static key =>
    {
        var region = key.Language switch { "ja" => "JP", "ko" => "KR", "zh-Hant" => "TC", _ => "SC" };
        // In "ja", '…' skips the Latin family, whose narrow form would otherwise win, and goes on
        // to Noto Sans CJK JP.
        var latin = Scripts.IsWideMark(key.Character, key.Language) ? null : Family(key.Bold ? "Quicksand" : "Quicksand Medium", key.Bold);
        return Having(latin)
            ?? Having(Family($"Noto Sans CJK {region}", key.Bold))
            ?? SKFontManager.Default.MatchCharacter(null, key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal, [key.Language], key.Character);

        SKTypeface? Having(SKTypeface? face)
        {
            using var font = face == null ? null : new SKFont(face);
            return font?.ContainsGlyph(key.Character) == true ? face : null;
        }
    });

    private static SKTypeface? Family(string family, bool bold) => Families.GetOrAdd(
        (family, bold), static key => SKFontManager.Default.MatchFamily(key.Family, key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal));
}
