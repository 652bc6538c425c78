using System.Text;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A text broken into lines at the largest size that fits its box.</summary>
internal sealed class TextLayout
{
    private const float MeasuringSize = 100;
    private const string NeverFirst = ",.!?:;)]}%、。，．！？：；）」』】〉》…・ー～ぁぃぅぇぉっゃゅょァィゥェォッャュョ々";
    private const string NeverLast = "([{（「『【〈《";

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private readonly TextStyle style;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        using var font = NewFont(MeasuringSize);
        foreach (var rune in text.EnumerateRunes())
        {
            font.Typeface = Fonts.For(Rune.IsControl(rune) ? ' ' : rune.Value, style.Bold);
            glyphs.Add(new Glyph(rune, font.Typeface, Rune.IsControl(rune) ? 0 : font.MeasureText(rune.ToString()) / MeasuringSize + Tracking));
        }

        var smallest = style.ShrinksToFit ? style.FontSize * style.SmallestShare : style.FontSize;
        for (FontSize = style.FontSize; ; FontSize = Math.Max(smallest, FontSize * 0.95f))
        {
            BreakLines(style.Wraps && box.X > 0 ? box.X / FontSize : float.MaxValue);
            Size = new Vector2(lines.Max(line => line.Width), 1 + (lines.Count - 1) * style.LineHeight) * FontSize;
            Overflows = box.X > 0 && Size.X > box.X + 0.5f || box.Y > 0 && Size.Y > box.Y + 0.5f;
            if (!Overflows || FontSize <= smallest)
                break;
        }
    }

    private readonly record struct Glyph(Rune Rune, SKTypeface Face, float Advance);

    private readonly record struct Line(int Start, int End, float Width);

    public float FontSize { get; }
    public Vector2 Size { get; }
    public bool Overflows { get; }

    /// <summary>Extra room after each letter, in ems, for the weight that bold letters put on.</summary>
    private float Tracking => style.Bold ? 0.012f : 0;

    /// <summary>Draws every line with the top left of the block at the origin.</summary>
    public void Draw(SKCanvas canvas, Action<SKPaint, bool> setUp)
    {
        using var font = NewFont(FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        for (var number = 0; number < lines.Count; number++)
        {
            var line = lines[number];
            var x = (Size.X - line.Width * FontSize) * style.Align.X;
            foreach (var glyph in glyphs[line.Start..line.End])
            {
                font.Typeface = glyph.Face;
                setUp(paint, IsWide(glyph.Rune));
                if (glyph.Advance > 0)
                    canvas.DrawText(glyph.Rune.ToString(), x, (0.86f + number * style.LineHeight) * FontSize, SKTextAlign.Left, font, paint);
                x += glyph.Advance * FontSize;
            }
        }
    }

    private static SKFont NewFont(float size) => new() { Size = size, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private void BreakLines(float width)
    {
        lines.Clear();
        int start = 0, lastBreak = 0;
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Rune.Value == '\n')
            {
                lines.Add(Measure(start, i));
                start = lastBreak = i + 1;
                continue;
            }
            if (i > start && MayBreakBetween(glyphs[i - 1].Rune, glyphs[i].Rune))
                lastBreak = i;
            if (lastBreak > start && Measure(start, i + 1).Width > width)
            {
                lines.Add(Measure(start, lastBreak));
                start = lastBreak;
            }
        }
        lines.Add(Measure(start, glyphs.Count));
    }

    private Line Measure(int start, int end)
    {
        while (end > start && glyphs[end - 1].Rune.Value == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        return new Line(start, end, width);
    }

    /// <summary>After a space or a hyphen, and anywhere in Chinese and Japanese but beside clinging marks. Korean breaks at spaces.</summary>
    private static bool MayBreakBetween(Rune before, Rune after) =>
        after.Value != ' ' && !NeverFirst.Contains((char)after.Value) && !NeverLast.Contains((char)before.Value)
        && (before.Value is ' ' or '-' || BreaksFreely(before) || BreaksFreely(after));

    private static bool BreaksFreely(Rune rune) => IsWide(rune) && rune.Value is not (>= 0xAC00 and <= 0xD7AF);

    private static bool IsWide(Rune rune) => rune.Value >= 0x2E80;
}
