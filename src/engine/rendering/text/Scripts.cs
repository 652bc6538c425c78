using System.Text;

namespace Larkspur.Engine;

/// <summary>What the writing systems ask of a line of text.</summary>
internal static class Scripts
{
    private const string NeverFirst = " \u00a0,.!?:;)]}%”’、。，．！？：；）」』】〉》…・ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "\u00a0([{“‘（「『【〈《";

    public static bool IsWide(Rune rune) => rune.Value >= 0x2E80;

    /// <summary>Marks that share their code with Latin ones, but fill a whole square in Chinese and Japanese.</summary>
    public static bool IsWideMark(int character, string language) =>
        language is "ja" or "zh-Hant" or "zh-Hans" && character is '…' or '—' or '“' or '”' or '‘' or '’';

    /// <summary>Latin and Korean break after a space or a hyphen; Chinese and Japanese anywhere but beside a clinging mark.</summary>
    public static LineBreak Between(Rune before, Rune after, string language)
    {
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return LineBreak.Never;
        if (before.Value == ' ' || before.Value == '-' && Rune.IsLetter(after))
            return LineBreak.Good;
        if (!NeedsNoSpace(before, language) && !NeedsNoSpace(after, language))
            return LineBreak.Never;
        var splitsWord = language == "ja" ? !StartsPhrase(before, after) : Rune.IsDigit(before) || Rune.IsDigit(after);
        return splitsWord ? LineBreak.Poor : LineBreak.Good;
    }

    /// <summary>A Japanese phrase is a word and the hiragana that follow it. お and ご are taken for a word's polite prefix.</summary>
    private static bool StartsPhrase(Rune before, Rune after) =>
        Rune.IsPunctuation(before) || IsHiragana(before) && !IsIn("おご", before) && (!IsHiragana(after) || IsIn("おご", after) || before.Value == 'を');

    private static bool NeedsNoSpace(Rune rune, string language) =>
        IsWideMark(rune.Value, language) || IsWide(rune) && rune.Value is not (>= 0xAC00 and <= 0xD7AF);

    private static bool IsHiragana(Rune rune) => rune.Value is >= 0x3041 and <= 0x309F;

    private static bool IsIn(string marks, Rune rune) => rune.IsBmp && marks.Contains((char)rune.Value);
}
