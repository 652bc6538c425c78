/*
 * Draws one slot of a bar and reports taps on it. Init stores the slot's place and picture and
 * shows it as selected; after that OnSelect and OnDisSelect only swap its background, both through
 * Show. A tap changes nothing here: it raises ON_SELECT_TOGGLE_CLICK with the index, and the look
 * changes when a caller answers with one of those two methods.
 */
namespace Larkspur.Game;

/// <summary>One slot of the variant bar.</summary>
public sealed class SelectToggle : Component
{
    /// <summary>
    /// Show picks a background by its place in this list, 0 to 3, so a new name must not shift the
    /// others.
    /// </summary>
    private static readonly string[] Backgrounds = ["plain", "video", "halloween", "christmas"];

    public int index;
    public Image graphic = null!;
    public Sprite[] NoselectBg = [], SelectBg = [];
    public Image furniture = null!;

    /// <summary>The video badge.</summary>
    public Node obj_watch = null!;
    /// <summary>
    /// Has to be set before Init, which copies it to the badge and draws the background from it.
    /// </summary>
    public bool isVideo;

    /// <summary>The badge of the Halloween offer's variant.</summary>
    public Node img_Tips = null!;

    public static Node Build()
    {
        var root = Kit.Picture("slot", "home/slot_plain");
        var slot = root.AddComponent(new SelectToggle
        {
            graphic = root.Get<Image>(),
            NoselectBg = Array.ConvertAll(Backgrounds, name => Resources.Sprite($"home/slot_{name}")),
            SelectBg = Array.ConvertAll(Backgrounds, name => Resources.Sprite($"home/slot_{name}_selected")),
            furniture = root.Add(Kit.Picture("furniture", "home/icons/roller", 110).At(0, 1)).Get<Image>(),
            obj_watch = root.Add(Kit.Picture("video", "ui/video", 52).At(46, 48).Hidden()),
            img_Tips = root.Add(Kit.Picture("tip", "ui/icons/coin_halloween", 48).At(-48, 48).Hidden()),
        });
        return root.Clickable(slot.OnClick);
    }

    public void Init(int index, Sprite? icon)
    {
        // Stored before OnSelect runs, because Show compares it with the offer's variant.
        this.index = index;
        furniture.Sprite = icon ?? furniture.Sprite;
        obj_watch.Active = isVideo;
        OnSelect();
    }

    public void OnSelect() => Show(SelectBg);

    public void OnDisSelect() => Show(NoselectBg);

    private void OnClick() => EventMgr.Instance.TriggerEvent(EventType.ON_SELECT_TOGGLE_CLICK, index);

    private void Show(Sprite[] backgrounds)
    {
        var offerRoom = index == SelectPanel.OfferVariant ? FestivalRoom.Shown : FestivalRoom.None;
        img_Tips.Active = offerRoom == FestivalRoom.Halloween;
        // An offer outranks the video look: a video slot that holds the Halloween offer gets
        // background 2, not 1.
        graphic.Sprite = backgrounds[offerRoom switch
        {
            FestivalRoom.Halloween => 2,
            FestivalRoom.Christmas => 3,
            FestivalRoom.None when isVideo => 1,
            _ => 0,
        }];
    }
}
