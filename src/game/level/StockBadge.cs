namespace Larkspur.Game;

/// <summary>The corner of a booster slot or a tool button: a count, a plus for an empty stock, the word "free" or a video mark.</summary>
public sealed class StockBadge : Component
{
    /// <summary>The word is wider than a count, so it stands nearer the slot's middle.</summary>
    private const float FreeX = -20;

    private Node Disc => Node.Child("numBg");
    private Node Count => Node.Child("Text");

    public static Node Build(float x, float y) => Kit.Group(
        "stock",
        Kit.Picture("numBg", "ui/badge"),
        Kit.Picture("freebg", "ui/video", 44).Hidden(),
        Kit.Sliced("plate", "ui/pill_dark", 92, 32, new Insets(22, 0)).At(FreeX, 0).Hidden(),
        Kit.Number("Text", "", 22, 30, Palette.Red).At(0, 2)).At(x, y).With(new StockBadge());

    public void ShowCount(int stock)
    {
        Show(stock > 0 ? stock.ToString() : "", Color.White, Palette.Red, width: 30, x: 0);
        Disc.Active = true;
        Disc.Get<Image>().Sprite = Resources.Sprite(stock > 0 ? "ui/badge" : "ui/plus");
    }

    public void ShowFree()
    {
        Show(LanguageMgr.Text("free"), Palette.Free, Color.Hex(0x0d3b0a), width: 66, FreeX);
        Node.Child("plate").Active = true;
    }

    public void ShowVideoOffer()
    {
        Show("", Color.White, Palette.Red, width: 30, x: 0);
        Node.Child("freebg").Active = true;
    }

    private void Show(string words, Color color, Color outline, float width, float x)
    {
        Disc.Active = Node.Child("freebg").Active = Node.Child("plate").Active = false;
        var text = Count.Sized(width, 0).At(x, 2).Get<Text>();
        (text.Value, text.Color) = (words, color);
        text.Style = text.Style.Edged(outline);
    }
}
