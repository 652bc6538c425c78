namespace Larkspur.Game;

public sealed partial class MiniGarden
{
    [Template(Template)]
    public static Node Build() => OfferKit.BannerPopup<MiniGarden>("garden", "liveops/garden/parlour", RibbonColor.Green, (garden, bg) =>
    {
        garden.milk_day = OfferKit.AddTimer(bg, DaysLeft.Of(Global.MiniWindow));
        garden.milk_num = bg.Add(Kit.Counter("milk", Icons.Of(RewardKind.Milk), 150).At(-250, -218)).TextOf();
        bg.Add(Kit.Button("play", "play", garden.OnStartClick, width: 250, height: 76).At(0, -220));
        bg.Add(Kit.Button("help", "pass_howto", garden.OnHelpClick, ButtonColor.Teal, 200, 58).At(256, -220));
        for (var i = 0; i < BoxCount; i++)
            garden.AddBox(bg, i);
        Kit.CloseButton(bg, garden.OnCloseClick);
    });

    private void AddBox(Node bg, int i)
    {
        var x = (i - 1) * 243;
        img_color[i] = Resources.Sprite($"liveops/garden/sundae{i + 1}");
        img_black[i] = Resources.Sprite($"liveops/garden/sundae{i + 1}_eaten");

        var box = bg.Add(Kit.Card($"box{i}", 234, 182).At(x, -88));
        show_buttons[i] = box.Add(Kit.Picture("sundae", img_color[i].Path, 130).At(-54, 22).Clickable(() => OnShowClick(i))).Get<Button>();
        var bar = box.Add(Kit.Bar("bar", 200, 32, "ui/bar_fill_teal").At(0, -58));
        slider[i] = bar.Child("fill").Get<Image>();
        reawd_num[i] = bar.Add(Kit.Number("Text", "", 21, 140).At(0, 1)).Get<Text>();
        box.Add(Kit.RewardTile("cost", RewardKind.Milk, numofmilk[i], 58).At(54, 12));
        var make = Kit.Button("make", "garden_make", () => OnMakeClick(i), ButtonColor.Green, 112, 60);
        make_buttons[i] = box.Add(make.At(52, 12)).Get<Button>();

        var offer = new Offer(RewardOf(i));
        var width = offer.Rewards.Count * 78 + 30;
        img_reawd[i] = bg.Add(Kit.Bubble($"preview{i}", width, 116).Pivoted(Anchor.Bottom).At(x - 54, 4).Scaled(0).Hidden());
        img_reawd[i].Add(OfferKit.Goods(offer, width - 30, 80).At(0, 4));
    }
}
