namespace Larkspur.Game;

/// <summary>
/// The parts that every screen is made of. Each builder takes the node's name first and returns the node, ready for
/// <see cref="Node.At(float, float)"/>. A parameter called key is a key of the language tables.
/// </summary>
public static partial class Kit
{
    /// <summary>The wood, the shadow and the air round the cream of a <see cref="Frame"/>, on each side.</summary>
    public const float FrameMargin = 44;

    /// <summary>A popup of the usual size, 620 by 500.</summary>
    public static Node Popup<T>(string titleKey, Action<T, Node> fill) where T : Component, new() => Popup(titleKey, 620, 500, fill);

    /// <summary>A veil over the screen and the panel "bg" under its ribbon "bg/title". Up to 620 high fits every screen.</summary>
    public static Node Popup<T>(string titleKey, float width, float height, Action<T, Node> fill, RibbonColor color = RibbonColor.Rose)
        where T : Component, new() => Screen<T>((popup, root) =>
    {
        // A tall panel sits lower, so that the sprigs over its ribbon stay on the screen.
        var bg = root.Add(Frame("bg", width, height).At(0, -Math.Max(14, (height - 556) / 2) * ScreenFit.Factor));
        bg.Add(Heading("title", titleKey, Math.Clamp(width - 170, 380, 560), color).Anchored(Anchor.Top).At(0, -20));
        fill(popup, bg);
    });

    /// <summary>A veil over the screen that takes every tap, with nothing on it yet.</summary>
    public static Node Screen<T>(Action<T, Node> fill) where T : Component, new()
    {
        var root = Image.Create("root", Sprite.Solid).Tinted(Palette.Veil).TakingHits();
        root.Size = Engine.Screen.CanvasSize;
        fill(root.AddComponent<T>(), root);
        return root;
    }

    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Holding(children);

    /// <summary>A picture at its native size.</summary>
    public static Node Picture(string name, string path) => Image.Create(name, path);

    /// <summary>A picture fitted into a square. Whatever sprite it is given later is fitted too.</summary>
    public static Node Picture(string name, string path, float size)
    {
        var node = Image.Create(name, path).Sized(size, size);
        node.Get<Image>().PreservesAspect = true;
        return node;
    }

    /// <summary>A picture whose middle stretches.</summary>
    public static Node Sliced(string name, string path, float width, float height, Insets borders)
    {
        var node = Image.Create(name, path).Sized(width, height);
        node.Get<Image>().Borders = borders;
        return node;
    }

    /// <summary>The heavy frame of a popup.</summary>
    public static Node Frame(string name, float width, float height) => Sliced(name, "ui/frame", width, height, new Insets(64, 64, 64, 74));

    /// <summary>The light frame of a bar or a side panel.</summary>
    public static Node Panel(string name, float width, float height) => Sliced(name, "ui/panel", width, height, new Insets(36, 36, 36, 42));

    /// <summary>A hollow in the cream, to group things in.</summary>
    public static Node Inset(string name, float width, float height) => Sliced(name, "ui/inset", width, height, new Insets(28));

    /// <summary>A raised card: "ui/card", "ui/card_gold", "ui/card_green" or "ui/card_teal".</summary>
    public static Node Card(string name, float width, float height, string path = "ui/card") =>
        Sliced(name, path, width, height, new Insets(28, 28, 28, 32));

    /// <summary>A speech bubble whose child "tail" points down from the middle.</summary>
    public static Node Bubble(string name, float width, float height) => Sliced(name, "ui/bubble", width, height, new Insets(36, 36, 36, 40))
        .Holding(Picture("tail", "ui/bubble_tail").Anchored(Anchor.Bottom).At(0, -1.5f));

    /// <summary>A ribbon with the child "Text".</summary>
    public static Node Ribbon(string name, string key, float width = 440, RibbonColor color = RibbonColor.Rose)
    {
        var path = color == RibbonColor.Rose ? "ui/ribbon" : $"ui/ribbon_{Lower(color)}";
        return Sliced(name, path, width, 100, new Insets(90, 0))
            .Holding(Title("Text", key, 42, width - 130, 54, Palette.OutlineOf(color)).At(0, 8));
    }

    /// <summary>A ribbon between two sprigs of larkspur. Its words are the child "Text".</summary>
    public static Node Heading(string name, string key, float width = 440, RibbonColor color = RibbonColor.Rose)
    {
        var ribbon = Ribbon("ribbon", key, width, color);
        var reach = width / 2 - 46;
        return Group(
            name,
            Picture("sprigLeft", "ui/sprig").Scaled(0.9f).At(-reach - 8, 50),
            Picture("sprigRight", "ui/sprig").Scaled(-0.9f, 0.9f).At(reach + 8, 50),
            ribbon,
            ribbon.Child("Text"));
    }

    /// <summary>Sets the words of a text node, or of the child "Text" of a button, counter, badge or ribbon.</summary>
    public static void SetText(this Node node, string value) => node.TextOf().Value = value;

    public static void SetText(this Node node, int value) => node.SetText(value.ToString());

    /// <summary>The node's own text, or else that of its child "Text".</summary>
    public static Text TextOf(this Node node) => node.GetOrNull<Text>() ?? node.Child("Text").Get<Text>();

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
