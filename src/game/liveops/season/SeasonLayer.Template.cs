/*
 * Builds the season popup's node tree and fills the fields that the rest of the class works with.
 * Build loads the marker sprites, then hands header, legend and track to their own methods. The
 * track holds only a pattern column and the lock pieces; Start later copies the pattern once per
 * level and puts the pieces in place. Child names such as "Image", "level", "gold" and "free" are
 * looked up at run time, so renaming one breaks those lookups.
 */
namespace Larkspur.Game;

public sealed partial class SeasonLayer
{
    /// <summary>Experience is shown as tickets.</summary>
    public const string TicketIcon = "home/icons/pass";

    private const float TrackHeight = 384, TrackY = -74, RowY = 106;
    private const float LeadIn = 16, LineWidth = 44;

    [Template(Template)]
    public static Node Build() => Kit.Popup<SeasonLayer>("pass", 1196, 624, (season, bg) =>
    {
        season.spIcon1 = Resources.Sprite("liveops/season/marker_reached");
        // Must be loaded before BuildHeader, which draws the next-level marker with it.
        season.spIcon2 = Resources.Sprite("liveops/season/marker");
        season.BuildHeader(bg.Add(Kit.Picture("header", "liveops/season/slopes").At(0, 196)));
        bg.Child("header").MoveToBack();
        season.BuildLegend(bg);
        season.BuildTrack(bg.Add(Kit.Picture("trackBed", "liveops/season/track").At(96, TrackY)));
        Kit.CloseButton(bg, season.OnCloseClick);
        // Added last and to the popup's root rather than to bg, so it lies over the whole panel
        // when DoExpLv is pending.
        season.panel = bg.Parent!.Add(new Node("panel").Stretched().TakingHits().Hidden());
    }, RibbonColor.Teal);

    /// <summary>
    /// Callers pass one unit more than their column's width, so neighbouring rails overlap.
    /// </summary>
    private static Node Rail(float width) => Image.Create("rail", Sprite.Solid).Sized(width, 10).Tinted(Color.Hex(0xeaf6ff));

    /// <summary>
    /// Serves both the welcome column and the pattern for the levels. The gold item sits at 112 and
    /// the free one at -104, on either side of the rail.
    /// </summary>
    private static Node Column(string name) => new Node(name).Sized(LevelWidth, TrackHeight).Holding(
        Rail(LevelWidth + 1),
        Kit.Picture("Image", "liveops/season/marker_reached").At(0, -4),
        Kit.Number("level", "", 23, 40).At(0, -3),
        PassItem.Build("gold", gold: true).At(0, RowY + 6),
        PassItem.Build("free", gold: false).At(0, 2 - RowY));

    /// <summary>
    /// The clip names are the ones PlayLock receives. "unlock" shakes the lock for half a second,
    /// then drops and fades it; at 1.2 seconds it is over well before MoveLockOn shifts the node.
    /// "unlock2" draws the chain in again.
    /// </summary>
    private static Node BuildLockLine() => new Node("lockLine").Sized(LineWidth, TrackHeight)
        .Holding(Rail(LineWidth + 1), Kit.Picture("chain", "liveops/season/chain"), Kit.Picture("lock", "ui/lock", 58).At(0, 4))
        .With(new Animator(
            new Clip("unlock", 1.2f)
                .Rotate("lock", (0, 0), (0.1f, 18), (0.2f, -18), (0.3f, 18), (0.4f, -18), (0.5f, 0), (1.2f, 70))
                .MoveY("lock", (0.5f, 0), (0.7f, 24), (1.2f, -150, Ease.InQuad))
                .Alpha("lock", (0.9f, 1), (1.2f, 0))
                .Alpha("chain", (0.5f, 1), (1, 0)),
            new Clip("unlock2", 0.7f)
                .ScaleY("chain", (0, 0), (0.4f, 1))
                .Scale("lock", (0.2f, 0), (0.7f, 1, Ease.OutBack)))
        { PlaysWhenShown = false });

    /// <summary>
    /// Zero width keeps the frame from pushing the columns apart. Its picture is shifted left by
    /// half a column, 80 units, and so centres on the column just before it, which is the level
    /// being worked on.
    /// </summary>
    private static Node BuildLockGap() => new Node("lockGap").Sized(0, TrackHeight)
        .Holding(Kit.Picture("frame", "liveops/season/next_frame").At(-LevelWidth / 2, 0))
        .With(new Animator(
            new Clip("kongAni1", 1.2f).Alpha("frame", (0, 1), (0.2f, 0.3f), (0.4f, 1), (0.6f, 0.3f), (0.8f, 1), (1.2f, 0)),
            new Clip("kongAni2", 0.7f).Alpha("frame", (0, 0), (0.7f, 1)))
        { PlaysWhenShown = false });

    private void BuildHeader(Node header)
    {
        var bar = header.Add(Kit.Bar("experience", 380, 42).At(0, -40));
        imgExpBar = bar.Child("fill").Get<Image>();
        textExp = bar.Add(Kit.Number("Text", "", 24, 200).At(0, 1)).Get<Text>();
        bar.Add(Kit.Picture("ticket", TicketIcon, 70).At(-190, 2));
        // HeaderMarker finds this "Image" through the parent of textLv, so the two must stay
        // siblings.
        var marker = bar.Add(Kit.Group("next", Image.Create("Image", spIcon2).Sized(66, 66)).At(196, 0));
        textLv = marker.Add(Kit.Number("level", "", 27, 46).At(0, 1)).Get<Text>();

        text_day = header.Add(Kit.Timer("timer", 150).At(-452, 44)).TextOf();
        header.Add(Kit.Button("howto", "pass_howto", OnHowToClick, ButtonColor.Teal, 200, 56).At(436, -38));
    }

    private void BuildLegend(Node bg)
    {
        var gold = bg.Add(Kit.Card("goldPass", 182, 190, "ui/card_gold").At(-460, TrackY + 97).Clickable(OnGuideClick).Holding(
            Kit.Picture("ticket", "liveops/season/ticket", 128).At(0, 4),
            Kit.Picture("owned", "ui/tick", 48).At(0, -54),
            Kit.Title("Text", "pass_gold", 25, 150, 0, Palette.Orange).At(0, 66)));
        // Start leaves this card tappable only while the gold pass is not owned.
        btnGoldPass = gold.Get<Button>();
        var upgrade = Kit.Button("upgrade", "pass_upgrade", OnUpgradeClick, ButtonColor.Green, 162, 56);
        btnUpgrade = bg.Add(upgrade.At(-460, TrackY + 44).Breathing()).Get<Button>();
        bg.Add(Kit.Card("freePass", 182, 190, "ui/card_teal").At(-460, TrackY - 99).Holding(
            Kit.Picture("ticket", "liveops/season/ticket_free", 144).At(0, -20),
            Kit.Title("Text", "pass_free", 25, 150, 0, Palette.Teal).At(0, 66)));
    }

    private void BuildTrack(Node bed)
    {
        scrollRect = bed.Add(ScrollView.Create("track", vertical: false).Sized(900, TrackHeight)).Get<ScrollView>();
        // The group does not fit its content, so the width stays 0 until LayTrack sets it from the
        // number of levels.
        var track = scrollRect.Content.Sized(0, TrackHeight).With(new LayoutGroup { FitsContent = false, Align = Anchor.Left });
        track.Add(new Node("leadIn").Sized(LeadIn, TrackHeight));

        // The first column is the same every season: a welcome gift, and what the gold pass itself brings.
        var welcome = track.Add(Column("welcome"));
        // The same value stands for this column in the list of claimed free rewards.
        welcome.Child("level").SetText(PassItem.Welcome);
        firstFreeItem = welcome.Child("free").Get<PassItem>();
        var lives = welcome.Child("gold").Get<PassItem>();
        // Start gives this item no reward of its own, so its text is written here.
        lives.textNum.Value = LanguageMgr.Text("pass_lives", LifeMgr.GoldPassLives);
        firstGoldLock = lives.objLock!;

        // Lead-in, welcome and pattern must stay the first three children, since PlaceLock counts
        // its indices from them.
        item = track.Add(Column("item"));
        suoLine = track.Add(BuildLockLine());
        suoKong = track.Add(BuildLockGap());
        // Takes what TrackExtras leaves over: 450 - 16 - 160 - 44 = 230. A wider fixed piece needs
        // a larger TrackExtras.
        track.Add(new Node("finish").Sized(TrackExtras - LeadIn - LevelWidth - LineWidth, TrackHeight)
            .Holding(Kit.Picture("summit", "liveops/season/summit")));
    }
}
