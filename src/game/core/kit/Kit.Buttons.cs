namespace Larkspur.Game;

// A button plays no sound by itself: its handler chooses one. Its words are the child "Text" and its picture the child "icon".
public static partial class Kit
{
    public const float ButtonHeight = 88;

    /// <summary>Lettering sits this much above the middle, on the face of the button rather than its lip.</summary>
    private const float FaceLift = 6f / ButtonHeight;

    /// <summary>In heights of the button: the room that its words keep from each round end, so that a long word never fills it.</summary>
    private const float EndRoom = 0.4f;

    public static Node Button(
        string name, string key, Action? onClick, ButtonColor color = ButtonColor.Green, float width = 240, float height = ButtonHeight) =>
        BlankButton(name, onClick, color, width, height)
            .Holding(Title("Text", key, height * 0.42f, width - 2 * EndRoom * height, 0, Palette.OutlineOf(color)).At(0, height * FaceLift));

    /// <summary>A button with a picture to the left of its words.</summary>
    public static Node IconButton(
        string name, string icon, string key, Action? onClick, ButtonColor color, float width = 240, float height = ButtonHeight)
    {
        var (size, lift) = (height * 0.64f, height * FaceLift);
        var left = -width / 2 + height * 0.22f + size;
        var right = width / 2 - height * EndRoom;
        return BlankButton(name, onClick, color, width, height).Holding(
            Picture("icon", icon, size).At(left - size / 2, lift),
            Title("Text", key, height * 0.38f, right - left - 6, 0, Palette.OutlineOf(color)).At((left + right) / 2 + 3, lift));
    }

    /// <summary>A green button that shows a price, in diamonds unless told otherwise.</summary>
    public static Node PriceButton(
        string name, int price, Action? onClick, string currency = Icons.Diamond, float width = 240, float height = ButtonHeight)
    {
        var (size, lift) = (height * 0.58f, height * FaceLift);
        var room = Math.Min(height * 0.95f, width - size - height * 0.4f);
        return BlankButton(name, onClick, ButtonColor.Green, width, height).Holding(
            Picture("icon", currency, size).At(-room / 2, lift),
            Number("Text", price.ToString(), height * 0.45f, room, Palette.Green).At(size / 2 + 2, lift));
    }

    /// <summary>A button that starts a rewarded video and says "Free".</summary>
    public static Node VideoButton(string name, Action? onClick) => VideoButton(name, "free", onClick);

    public static Node VideoButton(string name, string key, Action? onClick, float width = 240, float height = ButtonHeight) =>
        IconButton(name, "ui/video", key, onClick, ButtonColor.Teal, width, height);

    /// <summary>A round button of any colour but violet.</summary>
    public static Node RoundButton(string name, string icon, Action? onClick, ButtonColor color = ButtonColor.Teal, float size = 96) =>
        Picture(name, $"ui/round_{Lower(color)}", size).Clickable(onClick).Holding(Picture("icon", icon, size * 0.64f).At(0, size * 0.04f));

    /// <summary>The button "close", which places itself on the upper right corner of the frame that it is added to.</summary>
    public static Node CloseButton(Action? onClick) => Picture("close", "ui/close").Anchored(Anchor.TopRight).At(-30, -30).Clickable(onClick);

    /// <summary>Adds a <see cref="CloseButton(Action)"/> to the frame.</summary>
    public static Node CloseButton(Node frame, Action? onClick) => frame.Add(CloseButton(onClick));

    public static Node BlankButton(string name, Action? onClick, ButtonColor color, float width, float height = ButtonHeight) =>
        Sliced(name, $"ui/button_{Lower(color)}", width, height, new Insets(42, 0)).Clickable(onClick);

    /// <summary>Places a button astride the lower edge of the frame that it is added to.</summary>
    public static Node AtFoot(this Node button, float x = 0) => button.Anchored(Anchor.Bottom).At(x, 27);

    /// <summary>Makes any node a button.</summary>
    public static Node Clickable(this Node node, Action? onClick) => node.With(onClick == null ? new Button() : new Button(onClick));
}
