/*
 * Sells the Christmas room's extra set, with a furnished picture of the room and a button for a
 * closer look. Build reads the saved christmasRoom2021 flag to decide whether the unlock button
 * appears. A purchase runs from BuyGoods through a short delay to Buysucces, which saves the flag
 * before it finishes the unlocking.
 */
namespace Larkspur.Game;

/// <summary>The offer of the Christmas room's fourth set.</summary>
public sealed class ChristmasRoomPack : RoomOfferPopup
{
    public const string Template = "ChristmasActive/ChristmasRoomPack";

    public Text text_tips = null!;

    [Template(Template)]
    public static Node Build() => OfferKit.SidePopup<ChristmasRoomPack>(
        "christmas_set", "liveops/christmas/room_offer", RibbonColor.Green, (pack, bg) =>
        {
            const float x = OfferKit.ColumnX;
            pack.text_day = OfferKit.AddTimer(bg, DaysLeft.Of(Global.ChristmasWindow));
            bg.Add(Kit.Panel("sample", OfferKit.ColumnWidth, 214).At(x, 20))
                .Add(Furnished(Festival.Christmas, new Vector2(334, 174)).At(0, 3));
            bg.Add(Kit.Button("look", "offer_look", pack.OnLookClick, ButtonColor.Teal, 160, 54).At(x, -74));
            pack.text_tips = bg.Add(Kit.Label("tips", "christmas_set_tip", 20, OfferKit.ColumnWidth).At(x, -118)).Get<Text>();
            // The tick and the unlock button share one place. Once the set is owned the button is
            // inactive, which leaves the tick to be seen.
            bg.Add(Kit.Picture("owned", "ui/tick", 64).At(x, -176));
            pack.btn_payroom = bg.Add(Kit.Button("unlock", "offer_unlock", pack.BuyGoods, width: 280).At(x, -178)).Get<Button>();
            pack.btn_payroom.Node.Active = !Saved.Wallet.christmasRoom2021;
            Kit.CloseButton(bg, pack.OnCloseClick);
            pack.AddPreview(Festival.Christmas);
        });

    public void BuyGoods()
    {
        Sound.Play("ui_purchase");
        Invoke(Buysucces, 0.02f);
    }

    private void Buysucces()
    {
        text_tips.Node.Active = false;
        Saved.Wallet.christmasRoom2021 = true;
        // The popup can finish without a home panel or left bar; the shortcut is then simply not
        // retired.
        if (MainPanel.mainPanel?.leftBar is { } sideBar)
            sideBar.Retire(sideBar.christmasRoomBtn);
        FinishUnlocking();
    }
}
