namespace Larkspur.Game;

public static partial class Kit
{
    /// <summary>A currency counter with the children "icon" and "Text", and the button "plus" if it has something to do.</summary>
    public static Node Counter(string name, string icon, float width = 190, Action? onPlus = null)
    {
        // The words keep clear of the icon on the left and the "+" on the right.
        var (left, right) = (-width / 2 + 50, width / 2 - (onPlus == null ? 16 : 56));
        var pill = Sliced(name, "ui/pill", width, 56, new Insets(30, 0)).Holding(
            Label("Text", "", 27, right - left).At((left + right) / 2, 3),
            Picture("icon", icon, 68).At(-width / 2 + 8, 2));
        if (onPlus != null)
            pill.Add(Picture("plus", "ui/plus").At(width / 2 - 27, 1).Clickable(onPlus));
        return pill;
    }

    /// <summary>A dark pill with a clock and the child "Text", for time that is left.</summary>
    public static Node Timer(string name, float width = 170) => Sliced(name, "ui/pill_dark", width, 40, new Insets(22, 0)).Holding(
        Number("Text", "", 23, width - 50).At(13, 1),
        Picture("icon", Icons.Clock, 52).At(-width / 2 + 8, 3));

    /// <summary>A round badge with the child "Text": "ui/badge", "ui/badge_green" or "ui/badge_teal".</summary>
    public static Node Badge(string name, string text = "", string path = "ui/badge") =>
        Picture(name, path).Holding(Text.Create("Text", text, new TextStyle { FontSize = 22 }, Color.White).Sized(28, 0).At(0, 1));

    /// <summary>A progress bar, empty at first. Its child "fill" is an image with a fill amount.</summary>
    public static Node Bar(string name, float width, float height = 36, string fillPath = "ui/bar_fill")
    {
        var fill = Sliced("fill", fillPath, width - height / 3, height * 2 / 3, new Insets(14, 0));
        fill.Get<Image>().Fill = Fill.FromLeft;
        fill.Get<Image>().FillAmount = 0;
        return Sliced(name, "ui/bar", width, height, new Insets(20, 0)).Holding(fill);
    }

    /// <summary>A reward's picture "icon" with its amount "Text" at its foot, in a square of the given size.</summary>
    public static Node RewardTile(string name, RewardKind kind, float amount, float size = 96) => new Node(name).Sized(size, size).Holding(
        Picture("icon", Icons.Of(kind), size * 0.86f).At(0, size * 0.07f),
        Number("Text", RewardDict.AmountText(kind, amount), Math.Max(18, size * 0.28f), size * 1.15f).At(0, -size * 0.37f));
}
