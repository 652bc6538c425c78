namespace Larkspur.Game;

// All lettering shrinks to fit its box. An empty key leaves the words to the code.
public static partial class Kit
{
    /// <summary>Brown words on cream. Given a height they wrap.</summary>
    public static Node Label(string name, string key, float size = 28, float width = 480, float height = 0) =>
        Localised(Text.Create(name, "", new TextStyle { FontSize = size, Wraps = height > 0 }, Palette.Ink).Sized(width, height), key);

    /// <summary>White words with a dark outline, for buttons, ribbons and bare backgrounds. Given room for two lines they wrap.</summary>
    public static Node Title(string name, string key, float size = 40, float width = 480, float height = 0, Color? outline = null)
    {
        var style = Outlined(size, outline) with { Wraps = height >= 2 * size };
        return Localised(Text.Create(name, "", style, Color.White).Sized(width, height), key);
    }

    /// <summary>A count or a price in the lettering of <see cref="Title"/>. The text is shown as given.</summary>
    public static Node Number(string name, string text, float size = 32, float width = 0, Color? outline = null) =>
        Text.Create(name, text, Outlined(size, outline), Color.White).Sized(width, 0);

    /// <summary>The line at the foot of the screen that says what a tap anywhere does.</summary>
    public static Node TapHint(string name, string key = "tap_to_continue") =>
        Title(name, key, 30, 560).Anchored(Anchor.Bottom).At(0, 44).Breathing();

    /// <summary>Moves a text to one side of its box; see <see cref="Anchor"/>.</summary>
    public static Node Aligned(this Node node, Vector2 side)
    {
        var text = node.Get<Text>();
        text.Style = text.Style with { Align = side };
        return node;
    }

    private static TextStyle Outlined(float size, Color? outline) => new()
    {
        FontSize = size,
        OutlineColor = outline ?? Palette.Bark,
        OutlineWidth = 1 + size * 0.065f,
        ShadowColor = outline ?? Palette.Bark,
        ShadowOffset = new Vector2(0, -size * 0.06f),
    };

    private static Node Localised(Node text, string key) => key.Length == 0 ? text : text.With(new LoadText(key));
}
