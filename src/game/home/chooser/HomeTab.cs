/*
 * Keeps the look of two tabs and passes clicks on to the owner. A click first moves the highlight
 * and redresses both tabs in Choose, then runs the action registered for that tab, if there is
 * one. Start marks the design tab without running its action, so the owner has to show its first
 * page itself, as HomePanel does in OnEnable.
 */
namespace Larkspur.Game;

/// <summary>The chooser's two tabs.</summary>
public sealed class HomeTab : Component
{
    public Node designBtn = null!, holidayBtn = null!;

    /// <summary>The highlight behind the chosen tab.</summary>
    public Node selectObj = null!;

    /// <summary>Each tab's icon: at rest, then chosen.</summary>
    public Sprite[] designSps = [], holidaySps = [];

    private Action? designAction, holidayAction;

    public static Node Build()
    {
        var root = Kit.Panel("tabs", 500, 100);
        var tabs = root.AddComponent<HomeTab>();
        tabs.designSps = Resources.Sprites("home/chooser/tab_design", "home/chooser/tab_design_selected");
        tabs.holidaySps = Resources.Sprites("home/chooser/tab_holiday", "home/chooser/tab_holiday_selected");
        // Added before the tabs, so that it lies behind their icons and titles.
        tabs.selectObj = root.Add(Kit.Picture("highlight", "home/chooser/tab_selected").At(-116, 2));
        tabs.designBtn = root.Add(Tab("design", "tab_design", tabs.designSps[0], tabs.OnDesignClick).At(-116, 2));
        tabs.holidayBtn = root.Add(Tab("holiday", "tab_holiday", tabs.holidaySps[0], tabs.OnHolidaynClick).At(116, 2));
        return root;
    }

    /// <summary>
    /// Replaces the earlier action rather than adding to it, unlike the handlers of HouseScroll.
    /// </summary>
    public void SetDesignAction(Action action) => designAction = action;

    public void SetHolidayAction(Action action) => holidayAction = action;

    public void OnDesignClick()
    {
        Choose(designBtn);
        designAction?.Invoke();
    }

    public void OnHolidaynClick()
    {
        Choose(holidayBtn);
        holidayAction?.Invoke();
    }

    protected override void Start() => Choose(designBtn);

    /// <summary>
    /// Dress finds the picture by the child name "icon", so the two must change together.
    /// </summary>
    private static Node Tab(string name, string key, Sprite icon, Action onClick) =>
        Kit.Group(name, Image.Create("icon", icon).At(-72, 2), Kit.Title("Text", key, 29, 136).At(32, 3)).Sized(232, 76).Clickable(onClick);

    private static void Dress(Node tab, Sprite[] icons, bool chosen)
    {
        tab.Child("icon").Get<Image>().Sprite = icons[chosen ? 1 : 0];
        var label = tab.TextOf();
        label.Color = chosen ? Color.White : Color.Bytes(213, 99, 55);
        // The copy made by "with" changes two colours and keeps the label's other style settings.
        label.Style = label.Style with
        {
            OutlineColor = chosen ? Color.Bytes(180, 53, 3) : Color.White,
            ShadowColor = chosen ? Color.Bytes(189, 73, 28) : Color.White,
        };
    }

    private void Choose(Node tab)
    {
        selectObj.Position = tab.Position;
        // Both tabs are dressed at each choice, which returns the one that lost it to its resting
        // icon and colours.
        Dress(designBtn, designSps, tab == designBtn);
        Dress(holidayBtn, holidaySps, tab == holidayBtn);
    }
}
