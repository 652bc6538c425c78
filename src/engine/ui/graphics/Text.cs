using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A text in its node's rectangle. A side of length 0 sets no limit. It is measured only when drawn or asked.</summary>
public sealed class Text : Graphic
{
    [NotCopied] private (string Value, TextStyle Style, Vector2 Box, string Language) measured;
    [NotCopied] private TextLayout? layout;
    [NotCopied] private TextPicture? picture;

    public string Value { get; set; } = "";
    public TextStyle Style { get; set; } = new();

    public Color OutlineColor
    {
        get => Style.OutlineColor;
        set => Style = Style with { OutlineColor = value };
    }

    /// <summary>The size of the block of lines as shown.</summary>
    public Vector2 MeasuredSize => Layout.Size;

    /// <summary>Whether the text spills out of its rectangle even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Value, Style, Node.Size, Fonts.Language);
            if (layout == null || measured != wanted)
                (layout, measured) = (new TextLayout(Value, Style, Node.Size), wanted);
            return layout;
        }
    }

    public static Node Create(string name, string value, TextStyle style, Color color) =>
        new Node(name).With(new Text { Value = value, Style = style, Color = color });

    internal override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Value))
            return;

        // Half as many pixels again keep letters crisp between pixel positions and while they pop.
        var (fill, density) = (Color.WithAlpha(1), Renderer.Density * 1.5f);
        if (picture == null || picture.Layout != Layout || picture.Fill != fill || picture.Density != density)
        {
            picture?.Dispose();
            picture = new TextPicture(Layout, Style, fill, density);
        }
        var corner = Node.Rect.Min + (Node.Size - Layout.Size) * Style.Align;
        var area = SKRect.Create(
            corner.X - picture.Margin, -corner.Y - Layout.Size.Y - picture.Margin, picture.Image.Width / density, picture.Image.Height / density);
        painter.Canvas.DrawImage(picture.Image, area, Painter.Smooth, painter.PaintFor(this, Color.White));
    }

    protected override void OnDestroy() => picture?.Dispose();
}
