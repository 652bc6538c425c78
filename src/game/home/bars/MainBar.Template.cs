/*
 * Builds the nodes of the top bar in three separate pieces: the counters, the settings button and
 * the row of event buttons. Build makes the component, and the other two must then be called on
 * that same component before it starts, because its Start and the side bar use the buttons they
 * create. The last part supplies the templates for the tickets and sparkles that ShowExperience
 * plays on the pass button after a win.
 */
namespace Larkspur.Game;

public sealed partial class MainBar
{
    private const string TicketsPath = "Season/ski_3";
    private const string TicketSparklePath = "lizi/+3";
    private const float CounterWidth = 172;

    /// <summary>The row of counters. The buttons on the right slide by themselves, so they are built apart.</summary>
    public static MainBar Build()
    {
        var root = new Node("mainBar").Anchored(Anchor.TopLeft);
        var bar = root.AddComponent<MainBar>();
        // Counters are 172 wide and InitAdapt scales them by the same factor, so the gap between
        // them scales too: 34 at factor 1, 17 at factor 0.5.
        var pitch = 206 * ScreenFit.Factor;

        bar.btn_Energy = AddCounter(root, "lives", 0.62f * pitch, Icons.Heart, bar.OnEnergyClick, out bar.text_Energy);
        bar.btn_Gold = AddCounter(root, "coins", 1.62f * pitch, Icons.Coin, bar.OnGoldClick, out bar.text_Gold);
        bar.btn_Diamond = AddCounter(root, "diamonds", 2.62f * pitch, Icons.Diamond, bar.OnDiamondClick, out bar.text_Diamond);
        // The text beside the heart serves as the clock of LifeMgr; the number of lives stands on
        // the heart itself.
        AddLives(bar.btn_Energy.Node, bar.text_Energy);

        // Scaled as a whole, since InitAdapt scales just the three wallet counters.
        var events = root.Add(new Node("events").Pivoted(Anchor.Left).At(3.2f * pitch, 0).Scaled(ScreenFit.Factor).With(LayoutGroup.Row(22)));
        bar.btn_GiftBar = AddEventCounter(events, "summer", "home/icons/coin_summer", bar.OnGiftBarClick, out bar.text_GiftBar);
        bar.btn_MiniBar = AddEventCounter(events, "milk", "ui/icons/milk", bar.OnMiniBarClick, out bar.text_milknum);
        bar.btn_GolstBar = AddEventCounter(events, "halloween", "ui/icons/coin_halloween", bar.OnGhostBarClick, out bar.text_ghostnum);
        bar.btn_ChristmasBar =
            AddEventCounter(events, "christmas", "ui/icons/coin_christmas", bar.OnChristmasBarClick, out bar.text_christmastnum);
        bar.text_ghostday = AddCaption(bar.btn_GolstBar, 10, -33);
        bar.text_christmasday = AddCaption(bar.btn_ChristmasBar, 10, -33);
        return bar;
    }

    /// <summary>A small dark label under a button or a counter.</summary>
    public static Text AddCaption(Button button, float x, float y) => button.Node
        .Add(Kit.Sliced("caption", "ui/pill_dark", 82, 28, new Insets(14, 0)).At(x, y))
        .Add(Kit.Number("Text", "", 18, 70).At(0, 1))
        .Get<Text>();

    public Node BuildSettingsButton()
    {
        btn_Setting = Kit.RoundButton("settings", "home/icons/cog", OnSettingClick, size: 76).Get<Button>();
        return btn_Setting.Node.Anchored(Anchor.TopRight);
    }

    public Node BuildButtonRow()
    {
        // OfferFestival indexes this array by room number, so the order must follow the numbering
        // in FestivalRoom.
        sp_activeicons = Resources.Sprites("home/icons/house_baby", "home/icons/house_halloween", "home/icons/house_christmas");
        // The row's buttons start hidden. InitPass shows this one, OfferFestival the festival
        // button, and SwapFestivalButton trades that for the door inside a room.
        btn_Pass = RowButton("pass", "home/icons/pass", OnPassClick);
        btn_MiniAct = RowButton("garden", "home/icons/watering_can", OnMiniClick);
        btn_Festival = RowButton("festival", "home/icons/house_baby", OnFestivaRoomClick);
        btn_Festival.Node.Breathing();
        btn_exitRoom = RowButton("exitRoom", "home/icons/door", OnExitRoomClick);
        text_Pass = AddCaption(btn_Pass, 0, -40);
        text_miniday = AddCaption(btn_MiniAct, 0, -40);
        return Kit.Group("topBtnBar", btn_Pass.Node, btn_MiniAct.Node, btn_Festival.Node, btn_exitRoom.Node)
            .With(LayoutGroup.Row(6)).Anchored(Anchor.TopRight).Pivoted(Anchor.Right).Scaled(ScreenFit.Factor);
    }

    private static Button RowButton(string name, string picture, Action onClick) =>
        Kit.Picture(name, picture, 82).Hidden().AddComponent(new Button(onClick));

    private static Button AddCounter(Node bar, string name, float x, string icon, Action onClick, out Text count)
    {
        var counter = bar.Add(Kit.Counter(name, icon, CounterWidth, onClick).At(x, 0));
        count = counter.TextOf();
        return counter.AddComponent(new Button(onClick));
    }

    private static Button AddEventCounter(Node row, string name, string icon, Action onClick, out Text count)
    {
        var counter = row.Add(Kit.Counter(name, icon, 124).Hidden());
        count = counter.TextOf();
        return counter.AddComponent(new Button(onClick));
    }

    private static void AddLives(Node counter, Text clock)
    {
        var heart = counter.Child("icon");
        counter.With(new LifeMgr
        {
            timeTxt = clock,
            lifeTxt = heart.Add(Kit.Number("count", "", 30, 40, Palette.Rose).At(0, 3)).Get<Text>(),
            unlimitObj = heart.Add(Kit.Picture("unlimited", "ui/icons/heart_unlimited", 68).Hidden()),
        });
    }

    /// <summary>The clips "p1" to "p3" fly that many tickets up into the pass button.</summary>
    [Template(TicketsPath)]
    private static Node BuildTickets()
    {
        // ShowExperience plays the clip named after the experience gained, so there must be one
        // for each possible gain, up to that of a win without failed tries.
        var numbers = Enumerable.Range(1, SeasonData.ExpOfWin(failedTries: 0)).ToList();
        // Tickets start transparent because a clip touches just its own: in "p1" the second and
        // third stay unseen.
        return Kit.Group("root", numbers.Select(number => Kit.Picture($"ticket{number}", "home/icons/pass", 56).At(0, -30).Faded(0)))
            .With(new Animator([.. numbers.Select(Flight)]));

        static Clip Flight(int count)
        {
            var clip = new Clip($"p{count}", 2.2f);
            for (var number = 1; number <= count; number++)
            {
                // Tickets leave a quarter of a second apart, from a row centred on 0. Three start
                // at x -50, 0 and 50 and leave at 0.95, 1.2 and 1.45; two start at -25 and 25.
                var (ticket, leaves, x) = ($"ticket{number}", 0.7f + 0.25f * number, (number - (count + 1) / 2f) * 50);
                // A ticket fades out around its arrival, 0.4 after it leaves. The third is gone at
                // 1.9, within the clip's 2.2 and the 3 seconds after which AutoDestroy removes the
                // group. The final x of 20 cancels the -20 at which ShowExperience places the
                // group.
                clip.Alpha(ticket, (0.3f, 0), (0.6f, 1), (leaves + 0.35f, 1), (leaves + 0.45f, 0))
                    .MoveX(ticket, (leaves, x), (leaves + 0.4f, 20))
                    .MoveY(ticket, (leaves, 0), (leaves + 0.4f, 100));
            }
            return clip;
        }
    }

    /// <summary>
    /// Made at the same moment as the tickets, it waits 1.3 seconds because the first ticket
    /// arrives at 1.35.
    /// </summary>
    [Template(TicketSparklePath)]
    private static Node BuildTicketSparkle() => new Node("root").With(
        new Particles("ui/sparkle") { Delay = 1.3f, Rate = 30, Speed = (60, 150), Size = (14, 32), Color = Palette.Gold });
}
