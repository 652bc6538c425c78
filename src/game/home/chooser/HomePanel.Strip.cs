/*
 * Fills the strip with cards and moves it. InitHouses or InitHolidayHouses replaces the cards
 * first; PlaceStrip then jumps to a room and starts loading the pictures. Drags, wheel turns and
 * taps on another card end in GlideTo, which changes selectRoom at once while the strip is still
 * travelling. scrollVecX follows the real position instead, and the cards' sizes come from it.
 */
namespace Larkspur.Game;

// The strip of room cards.
public sealed partial class HomePanel
{
    private const float GlideTime = 0.5f;
    private const float SideCardShrink = 0.2f;

    public ScrollView houseScroll = null!;
    public HouseScroll houseEvent = null!;
    public HouseItem[] houseItems = [];

    /// <summary>The strip is on its way to a tapped card, and takes no other tap.</summary>
    private bool jumping;

    /// <summary>From 0 at the first card to 1 at the last.</summary>
    private float scrollVecX;

    private int houseCount => houseItems.Length;

    private int LastCard => houseCount - 1;

    private void InitHouses(LevelData level, bool locked) => ShowCards(locked ? [] : Cards(level, (card, room) =>
        card.InitHouse(room, level.houseDatas[room], IsRoomLocked(level.id, room), level.id)));

    private void InitHolidayHouses(LevelData level) => ShowCards(Cards(level, (card, room) =>
        card.InitHolidayHouse(room, level.houseDatas[room], IsHolidayRoomLocked(room))));

    private HouseItem[] Cards(LevelData level, Action<HouseItem, int> init) => [.. Enumerable.Range(0, level.roomLength).Select(room =>
    {
        var card = houseScroll.Content.Add(HouseItem.Build(room)).Get<HouseItem>();
        init(card, room);
        return card;
    })];

    /// <summary>
    /// The new cards already hang in the strip when this runs, since the argument is built first;
    /// only those in houseItems are destroyed. An empty array clears the strip.
    /// </summary>
    private void ShowCards(HouseItem[] cards)
    {
        Array.ForEach(houseItems, card => card.Node.Destroy());
        houseItems = cards;
    }

    /// <summary>The margins let the first and the last card stand in the middle. Without the list of houses it spans the screen.</summary>
    private void FitStrip()
    {
        // InitAdapt scales the strip by the same factor, so dividing here keeps its width on the
        // screen. The strip's centre lies 92 to the right, and the added 184 brings its left edge
        // back to the screen's.
        var width = (isHolidayPage ? Screen.CanvasWidth + 2 * StripX : StripWidth) / ScreenFit.Factor;
        houseScroll.Node.Sized(width, StripHeight);
        houseScroll.Content.Get<LayoutGroup>().Padding = new Insets((width - HouseItem.Width) / 2, 0);
    }

    private void PlaceStrip(int room)
    {
        StopGlide();
        selectRoom = room;
        // A negative room means no choice: selectRoom keeps it, but the strip rests at the first
        // card.
        houseScroll.NormalizedPosition = PositionOf(Math.Max(room, 0));
        OnHouseScrollValueChanged(PositionOf(Math.Max(room, 0)));
        btn_Enter.Active = Chosen.Record != null;
        // The nearest cards load first: for room 2 of five the order is 2, 1, 3, 0, 4.
        foreach (var card in houseItems.OrderBy(card => Math.Abs(card.m_roomId - room)))
            card.LoadPicture();
    }

    private Tween GlideTo(int room)
    {
        StopGlide();
        selectRoom = room;
        if (isHolidayPage)
            background.Sprite = holidayBgSp[room];
        btn_Enter.Active = Chosen.Record != null;
        return houseScroll.ScrollTo(PositionOf(room), GlideTime);
    }

    private void StopGlide()
    {
        houseScroll.Node.KillTweens();
        jumping = false;
    }

    /// <summary>
    /// With five cards room 3 lies at 0.75. The lower bound of 1 avoids a division by zero when
    /// there is a single card.
    /// </summary>
    private Vector2 PositionOf(int room) => new((float)room / Math.Max(1, LastCard), 0);

    private void OnHouseScrollValueChanged(Vector2 position)
    {
        scrollVecX = position.X;
        // With five cards and a position of 0.625 the middle falls at 2.5, so cards 2 and 3 get
        // 0.9 and the others 0.8.
        foreach (var (index, card) in houseItems.Index())
            card.Node.SetScale(1 - SideCardShrink * Math.Min(Math.Abs(index - scrollVecX * LastCard), 1));
    }

    private void OnHouseScrollDragBegin() => StopGlide();

    private void OnHouseScrollDragEnd()
    {
        if (LastCard > 0)
            GlideTo(Math.Clamp((int)MathF.Floor(scrollVecX * LastCard + 0.5f), 0, LastCard));
    }

    private void OnWheel(float notches)
    {
        // Counts from selectRoom, the target of a running glide, so quick notches add up. Without
        // cards LastCard is -1, and Math.Clamp would throw on such a maximum.
        if (LastCard > 0)
            GlideTo(Math.Clamp(selectRoom - Math.Sign(notches), 0, LastCard));
    }

    private void ScrollToHouse(int room)
    {
        if (jumping)
            return;
        Sound.Play("button");
        if (room == selectRoom)
        {
            OnEnterClick();
            return;
        }
        GlideTo(room).OnComplete(() => jumping = false);
        // Set after GlideTo, because StopGlide inside it clears the flag.
        jumping = true;
    }
}
