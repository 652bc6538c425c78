/*
 * Runs the chooser from opening to the jump into a room. Awake builds the list of houses once and
 * connects tabs, strip and events; OnEnable fades the panel in and rebuilds the page last shown.
 * Each page goes through ShowPage, then fills the strip, then places it. The choice lives in
 * selectLevel and selectRoom, read together as Chosen, and JumpToScene is where it reaches
 * Saved.Progress, so that leaving by OnExitClick keeps the saved room.
 */
namespace Larkspur.Game;

/// <summary>The room chooser: a page of houses and one of festivals. It lives, mostly hidden, as long as the home screen.</summary>
public sealed partial class HomePanel : Component
{
    private const float FadeTime = 0.2f;

    public Node btn_Exit = null!, btn_Enter = null!;

    /// <summary>The list of houses, with the panel behind it.</summary>
    public Node levelScroll = null!;
    public LevelItem[] lvItems = [];

    /// <summary>Shown in place of the cards of a locked house.</summary>
    public Image lockObj = null!;
    public HomeTab homeTab = null!;
    public Sprite designyBgSp = null!;

    /// <summary>By festival room.</summary>
    public Sprite[] holidayBgSp = [];
    public int selectLevel;

    /// <summary>The chosen card; on the holiday page that is a festival room, or none.</summary>
    public int selectRoom;
    public bool isHolidayPage;

    private Image background = null!;
    private Node levelList = null!;

    private static LevelData[] Houses => GameConfig.LevelConfig.levels;

    private static LevelData holidayLevelData => Resources.Record<LevelData>(FestivalRoom.ListPath)!;

    /// <summary>
    /// A null Record here hides the enter button and makes JumpToScene do nothing.
    /// </summary>
    private RoomAddress Chosen => isHolidayPage ? RoomAddress.Festival(selectRoom) : new RoomAddress(selectLevel, selectRoom);

    /// <summary>
    /// A place outside the saved list counts as locked, since ElementAtOrDefault yields a default
    /// that fails the pattern.
    /// </summary>
    public static bool IsLevelLocked(int level) => Saved.Progress.levelDatas.ElementAtOrDefault(level) is not { isUnlock: true };

    public static bool IsRoomLocked(int level, int room) => new RoomAddress(level, room).Record is not { isUnlock: true };

    /// <summary>Whether the player has been in the festival room.</summary>
    public static bool GetRoomId(int id) => RoomAddress.Festival(id).Record != null;

    /// <summary>
    /// For a festival room the mere existence of a record unlocks it; isUnlock is not asked, unlike
    /// in IsRoomLocked.
    /// </summary>
    public static bool IsHolidayRoomLocked(int id) => !GetRoomId(id);

    public void OnEnterClick()
    {
        Log.Info("JumpScene");
        JumpToScene();
    }

    public void OnExitClick()
    {
        Sound.Play("button3");
        Node.FadeTo(0, FadeTime).OnComplete(Hide);
    }

    protected override void Awake()
    {
        InitAdapt();
        InitLevel(Houses);
        homeTab.SetDesignAction(ShowDesignPage);
        homeTab.SetHolidayAction(ShowHolidayPage);
        houseScroll.Scrolled += OnHouseScrollValueChanged;
        houseEvent.AddBeginDragHandle(OnHouseScrollDragBegin);
        houseEvent.AddEndDragHandle(OnHouseScrollDragEnd);
        houseEvent.Wheeled += OnWheel;
        // Both payloads are unboxed as int, so whoever raises these events must send exactly an
        // int; another number type would throw.
        this.Listen(EventType.SCROLL_TO_HOUSE, room => ScrollToHouse((int)room!));
        this.Listen(EventType.ON_LEVEL_CHANGED, level => OnLevelChanged((int)level!));
    }

    protected override void OnEnable()
    {
        // Starting from 0 suits both ways of hiding: OnExitClick leaves the panel faded out,
        // JumpToScene leaves it opaque.
        Node.Faded(0).FadeTo(1, FadeTime);
        if (isHolidayPage)
            ShowHolidayPage();
        else
            ShowDesignPage();
    }

    private void InitAdapt()
    {
        foreach (var node in (Node[])[houseScroll.Node, levelScroll, btn_Enter, btn_Exit, lockObj.Node, homeTab.Node, background.Node])
            node.SetScale(ScreenFit.Factor);
        if (Screen.Width > 2 * Screen.Height)
            levelScroll.At(-534, 0);
    }

    private void InitLevel(LevelData[] levels) =>
        lvItems = Array.ConvertAll(levels, level => levelList.Add(LevelItem.Build(level.id)).Get<LevelItem>());

    private void ShowDesignPage()
    {
        ShowPage(holiday: false, designyBgSp);
        UpdateLevel();
    }

    private void ShowHolidayPage()
    {
        ShowPage(holiday: true, holidayBgSp[0]);
        lockObj.Node.Active = false;
        InitHolidayHouses(holidayLevelData);
        PlaceStrip(Saved.Progress.festivalRoom);
    }

    private void ShowPage(bool holiday, Sprite picture)
    {
        // Set before FitStrip, which chooses the strip's width by it.
        isHolidayPage = holiday;
        background.Sprite = picture;
        levelScroll.Active = !holiday;
        FitStrip();
    }

    private void UpdateLevel()
    {
        // InitItem comes first, because OnSelect, called from OnLevelChanged, reads the data it
        // stores.
        foreach (var (index, item) in lvItems.Index())
            item.InitItem(Houses[index], IsLevelLocked(index));
        OnLevelChanged(Saved.Progress.selectLevel);
        // OnLevelChanged has just placed the strip by the current room; this moves it on to the
        // room last selected.
        PlaceStrip(Saved.Progress.selectRoom);
    }

    /// <summary>
    /// Answers a tap in the list and also each opening of the design page. The level comes from
    /// LevelItem as an id but serves as an index into Houses and lvItems, so ids must equal places,
    /// from 0.
    /// </summary>
    private void OnLevelChanged(int level)
    {
        Sound.Play("button");
        // Must precede PlaceStrip, which decides on the enter button through Chosen.
        selectLevel = level;
        foreach (var (index, item) in lvItems.Index())
            item.OnSelect(index == level);

        var locked = lockObj.Node.Active = IsLevelLocked(level);
        lockObj.Sprite = Houses[level].lockImg;
        lockObj.SetNativeSize();
        InitHouses(Houses[level], locked);
        // If the current room is room 3 of house 2, choosing house 2 starts at card 3 and choosing
        // another house at card 0.
        PlaceStrip(level == Saved.Progress.currentLevel ? Saved.Progress.currentRoom : 0);
    }

    private void JumpToScene()
    {
        if (Chosen.Record == null)
            return;
        // The room already on show needs no jump, so the panel just fades away.
        if (!isHolidayPage && Chosen == RoomAddress.Shown)
        {
            OnExitClick();
            return;
        }
        Invoke(Hide, FadeTime);
        // The jumps take no argument, so the choice is stored before they are called.
        if (isHolidayPage)
        {
            Saved.Progress.festivalRoom = selectRoom;
            MainPanel.mainPanel!.JumpToFestivalScene();
        }
        else
        {
            (Saved.Progress.selectLevel, Saved.Progress.selectRoom) = (selectLevel, selectRoom);
            MainPanel.mainPanel!.JumpToScene();
        }
    }

    /// <summary>The cards go too, so that the pictures of their rooms can be unloaded.</summary>
    private void Hide()
    {
        Node.Active = false;
        // OnEnable fills the strip again at the next showing; until then houseItems is empty.
        ShowCards([]);
    }
}
