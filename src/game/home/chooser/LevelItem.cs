/*
 * Shows one house and asks for its selection. InitItem has to run before OnSelect, which reads the
 * data stored there. A tap only raises ON_LEVEL_CHANGED; HomePanel answers by calling OnSelect on
 * each item, and that is how m_isSelect changes.
 */
namespace Larkspur.Game;

/// <summary>One house in the chooser's list.</summary>
public sealed class LevelItem : Component
{
    /// <summary>Dims the picture of a locked house.</summary>
    public Image img_Hui = null!;
    public Node img_Lock = null!;
    public Text text_Name = null!;

    private LevelData m_lvData = null!;
    private bool m_isSelect;

    public static Node Build(int number)
    {
        var root = Kit.Picture($"house{number}", "home/chooser/house_next");
        var item = root.AddComponent(new LevelItem
        {
            img_Hui = root.Add(Kit.Picture("dim", "home/chooser/house_next").Tinted(Color.Hex(0x6a6488, 0.7f))).Get<Image>(),
            img_Lock = root.Add(Kit.Picture("lock", "ui/lock").At(0, 4)),
            text_Name = root.Add(Kit.Label("name", "", 23, 184).At(0, -84)).Get<Text>(),
        });
        return root.Clickable(item.OnToggleValueChanged);
    }

    public void InitItem(LevelData data, bool locked)
    {
        m_lvData = data;
        // The dimming layer takes the same picture, so its tint follows the outline of the house.
        Node.Get<Image>().Sprite = img_Hui.Sprite = data.img;
        text_Name.Value = LanguageMgr.Text(data.name);
        img_Lock.Active = img_Hui.Node.Active = locked;
    }

    public void OnSelect(bool selected)
    {
        m_isSelect = selected;
        Node.Get<Image>().Sprite = selected ? m_lvData.guangImg : m_lvData.img;
        Node.ScaleTo(selected ? 1 : 0.9f, 0.1f);
    }

    private void OnToggleValueChanged()
    {
        // A tap on the chosen house is ignored; it would rebuild the cards and move the strip.
        if (!m_isSelect)
            EventMgr.Instance.TriggerEvent(EventType.ON_LEVEL_CHANGED, m_lvData.id);
    }
}
