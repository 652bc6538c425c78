/*
 * Lays out the shop: two counters, a row of featured cards and, in the same place, a hidden list
 * of all the entries. Build fills the fields that the rest of ShopLayer works with. Cell and
 * PassCell both start from Card and add their contents and a button. The names given to cells are
 * looked up later, by Start to remove a card and by PopCells to choose which ones glitter, so they
 * must change together.
 */
namespace Larkspur.Game;

public sealed partial class ShopLayer
{
    private const string Glitter = "lizi/particlesshop";
    private const float CellWidth = 272, CellHeight = 470, CellsY = 4, ButtonY = -189;

    private static readonly IReadOnlyList<RibbonColor> NicheColors =
        [RibbonColor.Green, RibbonColor.Orange, RibbonColor.Teal, RibbonColor.Rose, RibbonColor.Violet];

    [Template(Template)]
    public static Node Build() => Kit.Screen<ShopLayer>((shop, root) =>
    {
        var bg = root.Add(Kit.Group("bg", Kit.Picture("stall", "liveops/shop/stall")));
        bg.Add(Kit.Ribbon("title", "shop", 400).At(0, 300));
        shop.text_Coin = bg.Add(Kit.Counter("coins", Icons.Coin, 170).At(-520, 312)).TextOf();
        shop.text_Diamond = bg.Add(Kit.Counter("diamonds", Icons.Diamond, 160).At(-328, 312)).TextOf();
        bg.Add(Kit.Picture("close", "ui/close").At(580, 306).Clickable(shop.OnCloseClick));

        // The pass sits at gift2, so gift3 to gift5 show entries 2 to 4. Start destroys either
        // gift2 or gift3, which leaves four cards.
        shop.m_panel2 = bg.Add(new Node("featured").At(0, CellsY).With(LayoutGroup.Row(22)).Holding(
            shop.Cell("gift1", 1), shop.PassCell("gift2"), shop.Cell("gift3", 2), shop.Cell("gift4", 3), shop.Cell("gift5", 4)));
        shop.m_more = bg.Add(Kit.Button("more", "shop_more", shop.OnMoreClick, ButtonColor.Teal, 280, 72).At(0, -304));

        var all = ScrollView.Create("all", vertical: false).Sized(1280, CellHeight + 60);
        // Stays hidden until OnMoreClick shows it and hides the featured row and the button.
        shop.m_panel1 = bg.Add(all.At(0, CellsY).Hidden()).Get<ScrollView>();
        shop.m_panel1.Content.With(new LayoutGroup { Spacing = new Vector2(18), Padding = new Insets(40, 0) })
            .Holding(Enumerable.Range(1, EntryCount).Select(n => shop.Cell($"item{n}", n)));
    });

    /// <summary>Sparkles that drift down over a cell's picture.</summary>
    [Template(Glitter)]
    public static Node BuildGlitter() => Kit.Group("glitter", Kit.Twinkles("twinkles", 210, 130).At(0, -66));

    /// <summary>A card with its picture in a niche of the given colour, over the empty hollow "contents".</summary>
    private static Node Card(string name, string key, string picture, RibbonColor color, string card = "ui/card")
    {
        // Teal uses the plain picture, while another colour adds its name in lower case: Rose
        // gives "niche_rose".
        var niche = color == RibbonColor.Teal ? "niche" : $"niche_{color}".ToLowerInvariant();
        return Kit.Card(name, CellWidth, CellHeight, card).Holding(
            Kit.Picture("niche", "liveops/shop/" + niche).At(0, 119),
            Kit.Picture("picture", picture).At(0, 100),
            Kit.Title("name", key, 27, CellWidth - 40, 0, Palette.OutlineOf(color)).At(0, 201),
            Kit.Inset("contents", CellWidth - 22, 160).At(0, -73));
    }

    private Node Cell(string name, int n)
    {
        // Colours repeat after five entries: entry 6 gives (6 - 1) % 5 = 0, the green of entry 1.
        // Since n counts from 1, a 0 would index at -1 and throw.
        var cell = Card(name, $"shop_entry{n}", $"liveops/shop/goods{n}", NicheColors[(n - 1) % NicheColors.Count]);
        cell.Child("contents").Add(OfferKit.Goods(Entry(n), CellWidth - 30, 154).At(0, 2));
        return cell.Holding(OfferKit.TakeButton("take", () => BuyGoods(n), 210, 68).At(0, ButtonY));
    }

    private Node PassCell(string name)
    {
        var cell = Card(name, "pass_gold", "liveops/season/ticket", RibbonColor.Violet, "ui/card_gold");
        cell.Child("contents").Add(Kit.Label("Text", "shop_pass_text", 23, CellWidth - 50, 140));
        // Opens the season screen instead of granting anything, so this card needs no shop entry.
        return cell.Holding(Kit.Button("open", "offer_look", OnPassClick, ButtonColor.Orange, 210, 68).At(0, ButtonY));
    }
}
