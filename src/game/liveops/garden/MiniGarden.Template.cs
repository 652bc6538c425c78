/*
 * Builds the garden popup and fills the per-box arrays that the rest of the class reads by index.
 * Build adds the shared parts and calls AddBox for each box; texts, bar levels and button states
 * stay unset here, because Start fills them in from the saved milk and claims.
 */
namespace Larkspur.Game;

public sealed partial class MiniGarden
{
    [Template(Template)]
    public static Node Build() => OfferKit.ScenePopup<MiniGarden>("garden", "liveops/garden/parlour", RibbonColor.Green, (garden, bg) =>
    {
        garden.milk_day = OfferKit.AddTimer(bg, DaysLeft.Of(Global.MiniWindow));
        garden.milk_num = bg.Add(Kit.Counter("milk", Icons.Of(RewardKind.Milk), 140).At(-396, -182)).TextOf();
        bg.Add(Kit.Button("play", "play", garden.OnStartClick, width: 270, height: 84).At(0, -222));
        bg.Add(Kit.Button("help", "pass_howto", garden.OnHelpClick, ButtonColor.Teal, 200, 58).At(386, -234));
        for (var i = 0; i < BoxCount; i++)
            garden.AddBox(bg, i);
        Kit.CloseButton(bg, garden.OnCloseClick);
    });

    /// <summary>A sundae on the cart's counter, over its bar of milk.</summary>
    private void AddBox(Node bg, int i)
    {
        // Boxes 0, 1 and 2 stand at -202, 0 and 202.
        var x = (i - 1) * 202;
        img_color[i] = Resources.Sprite($"liveops/garden/sundae{i + 1}");
        img_black[i] = Resources.Sprite($"liveops/garden/sundae{i + 1}_eaten");

        var box = bg.Add(Kit.Group($"box{i}").At(x, 0));
        // The handler captures AddBox's own parameter, so each box keeps its index. Written
        // straight into Build's for loop, the handlers would share one variable that ends at 3.
        show_buttons[i] = box.Add(Kit.Picture("sundae", img_color[i].Path, 200).At(0, 42).Clickable(() => OnShowClick(i))).Get<Button>();
        var bar = box.Add(Kit.Bar("bar", 150, 36).At(10, -120));
        slider[i] = bar.Child("fill").Get<Image>();
        reawd_num[i] = bar.Add(Kit.Number("Text", "", 22, 100).At(4, 1)).Get<Text>();
        bar.Add(Kit.Picture("bottle", Icons.Of(RewardKind.Milk), 58).At(-76, 2));
        var make = Kit.Button("make", "garden_make", () => OnMakeClick(i), ButtonColor.Green, 156, 58);
        make_buttons[i] = box.Add(make.At(0, -58)).Get<Button>();

        var offer = new Offer(RewardOf(i));
        // Grows with the number of goods: two rewards give 186, four give 342, and 30 of that is
        // margin.
        var width = offer.Rewards.Count * 78 + 30;
        // Starts hidden at scale 0, the state from which OnShowClick grows it.
        img_reawd[i] = bg.Add(Kit.Bubble($"preview{i}", width, 116).Pivoted(Anchor.Bottom).At(x, 100).Scaled(0).Hidden());
        img_reawd[i].Add(OfferKit.Goods(offer, width - 30, 84).At(0, 4));
    }
}
