namespace Larkspur.Engine;

/// <summary>A text in its node's rectangle. A side of length 0 sets no limit. It is measured only when drawn or asked.</summary>
public sealed class Text : Graphic
{
    [NotCopied] private (string Value, TextStyle Style, Vector2 Box, string Language) measured;
    [NotCopied] private TextLayout? layout;
    [NotCopied] private TextPicture? picture;
    [NotCopied] private bool wasShown;

    public string Value { get; set; } = "";
    public TextStyle Style { get; set; } = new();

    public Color OutlineColor
    {
        get => Style.OutlineColor;
        set => Style = Style with { OutlineColor = value };
    }

    /// <summary>The size of the block of lines as shown.</summary>
    public Vector2 MeasuredSize => Layout.Size;

    /// <summary>The font size that it has shrunk to.</summary>
    public float ShownFontSize => Layout.FontSize;

    public IEnumerable<string> Lines => Layout.Lines;

    /// <summary>Where the block of lines is drawn, in the node's space.</summary>
    public Rect BlockArea => AreaOf(Layout);

    /// <summary>Whether the text spills out of its rectangle even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    internal override Texture? WantedTexture
    {
        get
        {
            if (string.IsNullOrEmpty(Value))
                return null;

            // On a coarse screen, half as many pixels again keep letters crisp between pixel positions and while they pop.
            var (fill, density) = (Color.WithAlpha(1), Math.Max(Renderer.Density, 1.5f));
            if (picture == null || picture.Layout != Layout || picture.Fill != fill || picture.Density != density)
            {
                picture?.Texture.Release();
                picture = new TextPicture(Layout, Style, fill, density);
            }
            return picture.Texture;
        }
    }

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

    /// <summary>A new text may come a frame late, like a picture. One that changes must not flicker, so the frame waits for it.</summary>
    internal override Texture? TextureToDraw()
    {
        var wanted = WantedTexture;
        wasShown |= wanted is { IsReady: true };
        return wasShown ? wanted : null;
    }

    internal override void Draw(Painter painter, Texture texture)
    {
        var block = AreaOf(picture!.Layout);
        var area = new Rect(new Vector2(block.Min.X - picture.Margin, block.Max.Y + picture.Margin - picture.Size.Y), picture.Size);
        painter.Draw(this, texture, area, Color.White.WithAlpha(Alpha));
    }

    private Rect AreaOf(TextLayout shown) => new(Node.Rect.Min + (Node.Size - shown.Size) * Style.Align, shown.Size);

    protected override void OnDestroy() => picture?.Texture.Release();
}
