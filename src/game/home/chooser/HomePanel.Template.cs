/*
 * Builds the chooser's nodes and hands them to the fields that the rest of HomePanel works with.
 * The list of houses and the strip start empty and are filled later by InitLevel and ShowCards,
 * and the strip gets its size from FitStrip.
 */
namespace Larkspur.Game;

public sealed partial class HomePanel
{
    private const float StripX = 92, StripWidth = 1095, StripHeight = 534;

    public static Node Build()
    {
        var fit = ScreenFit.Factor;
        var root = new Node("HomePanel").Stretched().TakingHits();
        var panel = root.AddComponent<HomePanel>();
        panel.designyBgSp = Resources.Sprite("home/chooser/page_design");
        // GlideTo uses the room number as an index here, so the order must match the festival
        // rooms.
        panel.holidayBgSp = Resources.Sprites("home/chooser/page_baby", "home/chooser/page_halloween", "home/chooser/page_christmas");
        panel.background = root.Add(Image.Create("page", panel.designyBgSp)).Get<Image>();

        var strip = root.Add(ScrollView.Create("cards", vertical: false).At(StripX, 4));
        panel.houseScroll = strip.Get<ScrollView>();
        // Without inertia the strip does not drift on after a drag, which leaves the glide to the
        // nearest card undisturbed.
        panel.houseScroll.HasInertia = false;
        panel.houseScroll.Content.With(LayoutGroup.Row());
        panel.houseEvent = strip.AddComponent<HouseScroll>();
        panel.lockObj = root.Add(Image.Create("locked", sprite: null).At(StripX, 0).Hidden()).Get<Image>();

        // The panel runs off the screen on three sides, and its fourth hides the edge at which the cards are cut off.
        var height = Screen.CanvasSize.Y / fit;
        // The group is scaled by the factor later, hence the division above. A canvas height of
        // 720 and a factor of 0.8 give 900: the list stays at 720 and the board gets 1000.
        var list = ScrollView.Create("list", vertical: true).Sized(200, Math.Min(height, 720));
        panel.levelList = list.Get<ScrollView>().Content.With(new LayoutGroup { Columns = 1, Spacing = new(44), Padding = new(0, 84) });
        panel.levelScroll = root.Add(Kit.Group("houses", Kit.Panel("board", 400, height + 100).At(-80, 0).TakingHits(), list).At(-540, 0));

        panel.homeTab = root.Add(HomeTab.Build().Anchored(Anchor.Top).At(StripX, -62 * fit)).Get<HomeTab>();
        panel.btn_Enter = root.Add(Kit.Button("enter", "enter", panel.OnEnterClick, width: 260).Anchored(Anchor.Bottom).At(StripX, 66 * fit));
        panel.btn_Exit = root.Add(Kit.CloseButton(panel.OnExitClick).At(-60 * fit, -58 * fit));
        return root;
    }
}
