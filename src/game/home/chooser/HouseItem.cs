namespace Larkspur.Game;

/// <summary>One room's card. It shows the room as the player has furnished it or, behind a lock, as it could become.</summary>
public sealed class HouseItem : Component
{
    public const float Width = 520;

    /// <summary>The window of the frame takes in the middle of the room, from wall to wall.</summary>
    private const float RoomScale = 0.37f;

    /// <summary>Its parent is the counter's pill.</summary>
    public Text text_Step = null!;
    public Text text_Name = null!;
    public Node img_Lock = null!, img_Hui = null!;
    public int m_roomId;

    private Node view = null!;
    private LoadOperation? loading;

    public static Node Build(int number)
    {
        var root = new Node($"card{number}").Sized(Width, 450);
        var card = root.AddComponent<HouseItem>();
        root.Add(Image.Create("paper", Sprite.Solid).Tinted(Color.Hex(0xf0dcb4)).Sized(466, 322).At(0, 37));
        card.view = root.Add(new Node("view") { ClipsChildren = true }.Sized(466, 322).At(0, 37).Hidden());
        card.img_Hui = root.Add(Image.Create("dim", Sprite.Solid).Tinted(Palette.Veil.WithAlpha(0.55f)).Sized(466, 322).At(0, 37));
        root.Add(Kit.Picture("frame", "home/chooser/card_frame"));
        card.img_Lock = root.Add(Kit.Picture("lock", "ui/lock", 110).At(0, 40));
        card.text_Name = root.Add(Kit.Label("name", "", 36, 330).At(0, -168)).Get<Text>();
        var counter = root.Add(Kit.Sliced("counter", "ui/pill_dark", 112, 44, new Insets(22, 0)).At(166, 166).Hidden());
        card.text_Step = counter.Add(Kit.Number("Text", "", 26, 92).At(0, 2)).Get<Text>();
        return root.With(new Button(card.OnClick) { ShowsFeedback = false });
    }

    public void InitHouse(int roomId, HouseData house, bool locked, int levelId) => Show(new RoomAddress(levelId, roomId), house, locked);

    public void InitHolidayHouse(int id, HouseData house, bool locked) => Show(RoomAddress.Festival(id), house, locked);

    /// <summary>A house has hundreds of pictures, so they are drawn off the main thread and each room appears when it is ready.</summary>
    public void LoadPicture() => loading ??= Resources.Preload(view);

    protected override void Update() => view.Active = loading is { IsDone: true };

    private void Show(RoomAddress room, HouseData house, bool locked)
    {
        m_roomId = room.Index;
        text_Name.Value = LanguageMgr.Text(house.houseName);
        img_Lock.Active = img_Hui.Active = locked;

        var record = locked ? null : room.Record;
        view.Add(house.houseSp == null
            ? RoomPicture.Build(room, step => record == null ? 0 : record.VariantOf(step), RoomScale)
            : Image.Create("room", house.houseSp).Stretched());
        if (record == null)
            return;
        text_Step.Value = $"{record.BoughtCount()}/{record.steps.Count}";
        text_Step.Node.Parent!.Active = record.BoughtCount() < record.steps.Count;
    }

    private void OnClick() => EventMgr.Instance.TriggerEvent(EventType.SCROLL_TO_HOUSE, m_roomId);
}
