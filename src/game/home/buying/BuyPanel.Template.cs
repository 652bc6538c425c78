/*
 * Builds the node trees of the price bubble and of the coins that fly to it on payment. The bubble
 * starts as a frame: Awake picks its picture, Init fills in title and price, and Place moves it
 * and turns on one of the two pointers. Deliver instantiates the coin trail by its path.
 */
namespace Larkspur.Game;

public sealed partial class BuyPanel
{
    private const string CoinTrailPath = "lizi/particle_coin";

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node("root") { Size = Screen.CanvasSize };
        var panel = root.AddComponent<BuyPanel>();
        root.With(new Button(panel.OnOutsideClick) { ShowsFeedback = false });
        panel.space = 64;
        // Awake picks from these by number, 3 for diamonds for instance, so the order must match
        // its switch.
        panel.sprite_bg = Resources.Sprites(
            "home/price_coins", "home/price_summer", "home/price_halloween", "home/price_diamonds", "home/price_christmas");

        var bubble = root.Add(Image.Create("Btn_Buy", panel.sprite_bg[0]));
        panel.btn_Buy = bubble.AddComponent(new Button(panel.OnBuyClick));
        panel.text_Title = bubble.Add(Kit.Label("title", "", 27, 220, 54).At(0, 37)).Get<Text>();
        panel.text_Price = bubble.Add(Kit.Number("price", "", 36, 116, Palette.Green).At(22, -21)).Get<Text>();
        panel.jiangtouObj1 = bubble.Add(Kit.Picture("pointerDown", "home/pointer_down").At(0, -84));
        panel.jiangtouObj2 = bubble.Add(Kit.Picture("pointerUp", "home/pointer_up").At(0, 88).Hidden());
        return root;
    }

    [Template(CoinTrailPath)]
    private static Node BuildCoinTrail() => Kit.Group(
        "root",
        Trail("coins", new Particles(Icons.Coin) { Rate = 36, Size = (40, 56), Speed = (10, 70), Spin = (-200, 200), EndScale = 0.6f }),
        Trail("sparkles", new Particles("ui/sparkle") { Rate = 60, Size = (14, 32), Speed = (40, 160), Color = Palette.Gold }));

    /// <summary>
    /// The 0.42 just outlasts the 0.4 second flight in Deliver, which destroys the trail 0.2
    /// seconds after landing.
    /// </summary>
    private static Node Trail(string name, Particles particles)
    {
        (particles.Trails, particles.Duration, particles.Life) = (true, 0.42f, (0.2f, 0.3f));
        return new Node(name).With(particles);
    }
}
