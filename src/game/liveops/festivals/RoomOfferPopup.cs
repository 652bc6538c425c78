namespace Larkspur.Game;

/// <summary>An offer of a festival room's fourth set of furniture, with a preview of it in the child "show".</summary>
public abstract class RoomOfferPopup : OfferPopup
{
    public Text text_day = null!;
    public Button btn_payroom = null!;

    /// <summary>The set has been unlocked and saved.</summary>
    public event Action? Unlocked;

    private Node Preview => Node.Child("show");

    public void OnLookClick()
    {
        Sound.Play("button3");
        Utils.popScale(Preview);
    }

    public void OnClostImageClick()
    {
        if (!Preview.Active)
            return;
        Sound.Play("button3");
        Preview.Active = false;
    }

    /// <summary>A window on the room with the offered variant of everything in it.</summary>
    protected static Node Furnished(Festival festival, Vector2 size) => new Node("view") { Size = size, ClipsChildren = true }
        .Holding(RoomPicture.Build(RoomAddress.Festival(festival.Room), _ => SelectPanel.OfferVariant, size.X / Screen.CanvasWidth));

    /// <summary>Saves the unlocked set and shows it. The popup stays open.</summary>
    protected void FinishUnlocking()
    {
        btn_payroom.Node.Active = false;
        Saved.Write();
        Utils.popScale(Preview);
        Unlocked?.Invoke();
    }

    protected void AddPreview(Festival festival)
    {
        var frame = Kit.Frame("frame", 1012, 604).Holding(
            Furnished(festival, new Vector2(924, 512)).At(0, 4),
            Kit.Heading("title", $"{festival.Name}_set", 540, festival.Color).Anchored(Anchor.Top).At(0, -20),
            Kit.Sliced("tap", "ui/pill_dark", 400, 46, new Insets(22, 0)).AtFoot()
                .Holding(Kit.Title("Text", "tap_to_continue", 26, 360).At(0, 1)));

        // Larger than any screen, so that a tap anywhere closes it and nothing behind can be pressed.
        Node.Add(Image.Create("show", Sprite.Solid).Sized(4000, 4000).Tinted(Palette.Veil).Hidden()
            .With(new Button(OnClostImageClick) { ShowsFeedback = false })
            .Holding(frame.At(0, -24 * ScreenFit.Factor).Scaled(ScreenFit.Factor)));
    }
}
