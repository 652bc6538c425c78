/*
 * Measures each character once in ems, then breaks the text into lines at ever smaller font sizes
 * until the block fits its box or the smallest size is reached. Because advances do not depend on
 * the size, a retry only repeats BreakLines with a wider limit in ems. Centred text of several
 * lines is then narrowed by EvenOutLines. All of this happens in the constructor, and Draw replays
 * the stored glyphs and lines.
 */
using System.Text;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A text broken into lines at the largest size that fits its box.</summary>
internal sealed class TextLayout
{
    private const float MeasuringSize = 100;

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private readonly TextStyle style;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        var language = style.Language ?? Fonts.Language;
        using var font = NewFont(MeasuringSize);
        foreach (var rune in text.EnumerateRunes())
        {
            font.Typeface = Fonts.For(Rune.IsControl(rune) ? ' ' : rune.Value, style.Bold, language);
            // A control character takes no room, but stays in the list so that BreakLines can find
            // '\n'.
            var advance = Rune.IsControl(rune) ? 0 : font.MeasureText(rune.ToString()) / MeasuringSize + Tracking;
            var breakBefore = glyphs.Count == 0 ? LineBreak.Never : Scripts.Between(glyphs[^1].Rune, rune, language);
            glyphs.Add(new Glyph(rune, font.Typeface, advance, breakBefore));
        }

        var smallest = style.ShrinksToFit ? style.FontSize * style.SmallestShare : style.FontSize;
        for (FontSize = style.FontSize; ; FontSize = Math.Max(smallest, FontSize * 0.95f))
        {
            // At size 40 a box 400 wide holds 10 ems; at the next size, 38, it holds about 10.5.
            BreakLines(style.Wraps && box.X > 0 ? box.X / FontSize : float.MaxValue);
            // A box side of zero or less sets no limit. Half a unit of excess is tolerated.
            Overflows = box.X > 0 && Size.X > box.X + 0.5f || box.Y > 0 && Size.Y > box.Y + 0.5f;
            if (!Overflows || FontSize <= smallest)
                break;
        }
        if (style.Wraps && style.Align.X == Anchor.Center.X && lines.Count > 1)
            EvenOutLines();
    }

    private readonly record struct Glyph(Rune Rune, SKTypeface Face, float Advance, LineBreak BreakBefore);

    /// <summary>
    /// End is exclusive and leaves out trailing spaces, so the next line's Start can lie beyond it.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);

    public float FontSize { get; }
    public bool Overflows { get; }
    public Vector2 Size => new Vector2(Widest, 1 + (lines.Count - 1) * style.LineHeight) * FontSize;
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(glyphs[line.Start..line.End].Select(glyph => glyph.Rune)));

    /// <summary>In ems.</summary>
    private float Widest => lines.Max(line => line.Width);

    /// <summary>
    /// An empty last line starts past the final glyph, hence the bounds check.
    /// </summary>
    private int PoorBreaks => lines.Count(line => line.Start < glyphs.Count && glyphs[line.Start].BreakBefore == LineBreak.Poor);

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
            // Shares out the slack beside the widest line: with a block of 300, a line of 200 and
            // an alignment of 0.5, x starts at 50.
            var x = (Size.X - line.Width * FontSize) * style.Align.X;
            foreach (var glyph in glyphs[line.Start..line.End])
            {
                font.Typeface = glyph.Face;
                setUp(paint, Scripts.IsWide(glyph.Rune));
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
        int start = 0, lastGood = 0, lastPoor = 0;
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Rune.Value == '\n')
            {
                lines.Add(Measure(start, i));
                start = i + 1;
                continue;
            }
            if (glyphs[i].BreakBefore == LineBreak.Good)
                lastGood = i;
            else if (glyphs[i].BreakBefore == LineBreak.Poor)
                lastPoor = i;
            // A good place wins even if a poor one comes later. Places at or before start belong
            // to earlier lines and do not count.
            var lastBreak = lastGood > start ? lastGood : lastPoor;
            // Without a usable place the line runs on past the width until one turns up.
            if (lastBreak > start && Measure(start, i + 1).Width > width)
            {
                lines.Add(Measure(start, lastBreak));
                start = lastBreak;
            }
        }
        // Added even when empty, so there is at least one line and Widest has something to take
        // the maximum of.
        lines.Add(Measure(start, glyphs.Count));
    }

    /// <summary>Narrows the block for as long as that costs no line and splits no word, so that no scrap stands alone on the last line.</summary>
    private void EvenOutLines()
    {
        const float Step = 0.25f;
        var (count, poor, width) = (lines.Count, PoorBreaks, Widest);
        // Each try starts a quarter em below the widest line so far. Requiring Widest to shrink
        // ends the loop when an unbreakable word holds the width.
        for (BreakLines(width - Step); lines.Count == count && PoorBreaks <= poor && Widest < width; BreakLines(width - Step))
            width = Widest;
        // The last try failed and left its lines behind, so the last accepted width is laid out
        // again.
        BreakLines(width);
    }

    private Line Measure(int start, int end)
    {
        // Spaces at the end neither push a line over the limit nor shift its alignment.
        while (end > start && glyphs[end - 1].Rune.Value == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        return new Line(start, end, width);
    }
}
