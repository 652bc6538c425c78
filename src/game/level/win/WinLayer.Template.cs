/*
 * Builds the win screen's tree and hands the nodes that change later to the fields of WinLayer.
 * The other nodes are looked up by name when the result is set, when the screen starts and when it
 * is left, so the names here must match those lookups. Much of it starts hidden or off to the
 * side, and is brought in by the Set methods, Start or HideBtn.
 */
namespace Larkspur.Game;

public sealed partial class WinLayer
{
    private const float BarShownY = -50;

    /// <summary>
    /// The root is itself the button that leads home, but gets no handler here: AddClickEvent
    /// attaches it one second after the start.
    /// </summary>
    [Template(Template)]
    public static Node Build() => Kit.Screen<WinLayer>((win, root) =>
    {
        // Most of the darkness belongs to the fireworks behind this screen, so that they shine on top of it.
        root.Tinted(Palette.Veil.WithAlpha(0.12f)).With(new Button { ShowsFeedback = false });
        win.WinCoin = root.Add(CoinPile().At(0, 50));
        // She waits at -200; Start slides her to 200 and HideBtn sends her back.
        win.img_gril = root.Add(DialogParts.Ilvie("girl", "cheer").At(-200, -4)).Get<Image>();
        root.Add(Kit.Heading("goodjob", "win_title", 520).At(0, 208))
            .Add(LevelTag().At(0, 60));
        win.text_GetCoin = root.Add(Kit.Panel("Text", 270, 100).At(0, -58).Holding(
            Kit.Picture("icon", Icons.Coin, 60).At(-72, 3),
            Kit.Number("Text", "", 56, 140).At(30, 4)));
        // The three offers share one place, and only the diamonds show at first. ShowEventCoins
        // swaps them for the child named by the season plus "double", such as "ghostdouble".
        win.videoBtn = root.Add(Kit.BlankButton("video", win.OnVideoClick, ButtonColor.Green, 300).At(0, -164).Breathing().Holding(
            Kit.Picture("icon", "ui/video", 58).At(-96, 6),
            VideoOffer("reward", Icons.Diamond, $"+{VideoDiamonds}"),
            VideoOffer("ghostdouble", Icons.Of(RewardKind.HalloweenCoins), "x2").Hidden(),
            VideoOffer("christmasdouble", Icons.Of(RewardKind.ChristmasCoins), "x2").Hidden()));
        root.Add(Kit.TapHint("tap"));

        // These three signs share one place. The milk sign hangs 156 further left, which clears
        // the board's width of 144, so it can show beside any of them.
        root.Add(EventSign("bear", "home/icons/coin_summer", -96));
        root.Add(EventSign("ghostgarden", Icons.Of(RewardKind.HalloweenCoins), -96));
        root.Add(EventSign("christmasgarden", Icons.Of(RewardKind.ChristmasCoins), -96));
        root.Add(EventSign("minigarden", Icons.Of(RewardKind.Milk), -252)).SetText("+1");
        root.Add(Kit.Counter("milknum", Icons.Of(RewardKind.Milk), 140).Anchored(Anchor.TopRight).At(-246, -320).Hidden())
            .Add(Kit.Picture("milkplus1", Icons.Of(RewardKind.Milk), 76).At(0, 150).Hidden());

        // Both bars stay hidden until HideBtn drops them in, yet their texts are filled earlier,
        // by SetCoinNum.
        win.text_Coin = root.Add(Bar("GoldBar", Icons.Coin, 56)).Child("Text");
        win.text_Diamond = root.Add(Bar("DiamondBar", Icons.Diamond, 363)).Child("Text");
    });

    private static Node LevelTag() => Kit.Sliced("level", "ui/button_teal", 200, 50, new Insets(42, 0))
        .Holding(Kit.Number("Text", "", 26, 160, Palette.Teal).At(0, 4));

    /// <summary>
    /// Start plays "coin" once and queues "coinIdle". The first ends with the pile at scale 1 and
    /// the second begins there, so the change does not show.
    /// </summary>
    private static Node CoinPile() => Kit.Group(
        "WinCoin",
        Fx.Soft(Fx.Glow, 1000, "light").Tinted(Fx.Fire.WithAlpha(0.75f)).Lit(),
        Kit.Rays("rays", 720),
        Fx.Debris(Icons.Coin, 16, 56, 900).Delayed(0.2f),
        Kit.Picture("pile", "level/coin_pile").At(0, 10),
        Kit.Twinkles("twinkles", 320, 170)).Playing(
        new Clip("coin", 0.5f).Scale("pile", (0, 0), (0.5f, 1, Ease.OutBack)).Alpha("", (0, 0), (0.3f, 1)),
        new Clip("coinIdle", 2, loops: true).Scale("pile", (0, 1), (1, 1.03f), (2, 1)));

    private static Node VideoOffer(string name, string icon, string amount) =>
        Kit.Group(name, Kit.Number("Text", amount, 42, 100, Palette.Green).At(-4, 6), Kit.Picture("icon", icon, 60).At(86, 6));

    /// <summary>
    /// Built at SignDrop above the top edge and hidden; LowerSign activates it and brings it down.
    /// </summary>
    private static Node EventSign(string name, string icon, float x) => Kit.Group(
        name,
        DialogParts.Sign("board", 144, 176).At(0, -44.5f),
        Kit.Picture("icon", icon, 84).At(0, -18),
        Kit.Number("Text", "", 36, 100).At(0, -82)).Anchored(Anchor.TopRight).At(x, SignDrop).Hidden();

    /// <summary>
    /// The pivot is on the left, so x is the bar's left edge: the gold bar runs from 56 to 286,
    /// clear of the diamonds at 363.
    /// </summary>
    private static Node Bar(string name, string icon, float x) =>
        Kit.Counter(name, icon, 230).Anchored(Anchor.TopLeft).Pivoted(Anchor.Left).At(x, BarShownY).Bumping("icon").Hidden();
}
