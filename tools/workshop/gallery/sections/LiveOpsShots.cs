/*
 * Pictures the popups and side bars of the home screen on days when they can be seen. Popups lists
 * names, templates and days, and Shots turns that list into pictures and adds others that need
 * more steps. On sets the clock for a picture, and Any does so with the default day. Show then
 * calls Home to fill the save and go home, runs an optional last change, opens the template and
 * waits.
 */
namespace Larkspur.Workshop;

/// <summary>The shop, the offers, the season pass, the dated events and the settings.</summary>
public sealed class LiveOpsShots : IGallerySection
{
    /// <summary>
    /// These days have to fall inside the event windows, since Home asks those windows whether they
    /// are open.
    /// </summary>
    private static readonly DateTime Halloween = new(2021, 11, 14, 12, 0, 0), Christmas = new(2021, 12, 20, 12, 0, 0);

    /// <summary>Every popup that opens over the home screen, with a day on which it can be seen.</summary>
    public static IEnumerable<(string Name, string Template, DateTime Day)> Popups =>
    [
        .. new[]
        {
            ("shop", ShopLayer.Template),
            ("pack-epic", PackLayer.Templates[PackTimer.EPIC_PACK]),
            ("pack-lucky", PackLayer.Templates[PackTimer.LUCKY_PACK]),
            ("pack-luxury", PackLayer.Templates[PackTimer.LUXURY_PACK]),
            ("pack-warm", PackLayer.Templates[PackTimer.WARM_PACK]),
            ("pack-no-ads", PackLayer.Templates[PackTimer.REMOVEDADS]),
            ("pack-revive", FuhuoPack.Template),
            ("season", SeasonLayer.Template),
            ("season-gold-pass", BuyGoldPass.Template),
            ("season-how-to", BuyGoldPass.HowToTemplate),
            ("season-guide", GoldPassGuide.Template),
            ("season-gold-active", GoldPassGuide.ActiveTemplate),
            ("summer-wheel", SummerTime.Template),
            ("summer-how-to", SummerInfo.Template),
            ("summer-pack", BabyPack.Template),
            ("garden", MiniGarden.Template),
            ("garden-guide", GardenerGuide.Template),
            ("garden-pack", MiniPack.Template),
            ("video", VideoCoin.Template),
            ("reserve", ReserveLayer.Template),
            ("settings", SettingLayer.Template),
            ("settings-language", SetLanguage.Template),
            ("prompt-rate", RateLayer.Template),
            ("prompt-update", UpdateGame.Template),
        }.Select(popup => (popup.Item1, popup.Item2, new RunOptions().Now)),
        ("halloween-intro", GhostActiveGuide.Template, Halloween),
        ("halloween-event", GhostActiveLayer.Template, Halloween),
        ("halloween-locked", GhostRoomLayer.Template, Halloween),
        ("halloween-bundle", GhostPack.Template, Halloween),
        ("halloween-treats", GhostSmallPack.Template, Halloween),
        ("halloween-video", VideoCoinActive.Template, Halloween),
        ("thanksgiving", ThanksGivingPack.Template, Halloween),
        ("christmas-intro", ChristmasActiveGuide.Template, Christmas),
        ("christmas-event", ChristmasActiveLayer.Template, Christmas),
        ("christmas-locked", ChristmasRoomLayer.Template, Christmas),
        ("christmas-bundle", ChristmasPack.Template, Christmas),
        ("christmas-room", ChristmasRoomPack.Template, Christmas),
        ("christmas-video", ChristmasVideoCoinActive.Template, Christmas),
    ];

    /// <summary>
    /// Names get the "liveops/" prefix in On, so entries here are written without it. The three
    /// side bar pictures run the same action and differ only in their day.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        .. Popups.Select(popup => On(popup.Day, popup.Name, game => Show(game, popup.Template))),
        Any("shop-more", game => ShowWholeShop(game)),
        Any("shop-diamonds", game => ShowWholeShop(game).Find("all").Get<ScrollView>().Reveal(game.Find("item10"))),
        Any("season-level-up", game => ShowSeason(game, level: 6, exp: 99, gold: true).Wait(2.2f)),
        Any("season-level-up-done", game => ShowSeason(game, level: 6, exp: 9, gold: true).Wait(6)),
        Any("season-complete", game => ShowSeason(game, level: SeasonData.LevelCount, exp: 0, gold: false)),
        Any("summer-prize", game => Show(game, SummerTime.Template).Tap("spin").Until("SpinReward").Wait(1.5f)),
        Any("garden-preview", game => Show(game, MiniGarden.Template).Tap("box2/sundae").Wait(0.6f)),
        Any("reserve-empty", game => ShowReserve(game, ReserveLayer.Template, 45)),
        Any("reserve-full", game => ShowReserve(game, ReserveLayer.Template, GoldReserve.Cap)),
        Any("reserve-banner", game => ShowReserve(game, ReserveTarget.Template, 120, seconds: 1.1f)),
        Any("reserve-banner-total", game => ShowReserve(game, ReserveTarget.Template, 120, seconds: 2.5f)),
        Any("settings-cog", game => game.StartLevel(HeadlessGame.PlainLevel).Settle().Tap("Setting/cog").Wait(0.6f)),
        Any("side-bar-summer", game => Home(game)),
        On(Halloween, "side-bar-halloween", game => Home(game)),
        On(Christmas, "side-bar-christmas", game => Home(game)),
        On(Halloween, "halloween-preview", game => Show(game, GhostPack.Template).Tap("look").Wait(0.6f)),
        On(Christmas, "christmas-preview", game => Show(game, ChristmasRoomPack.Template).Tap("look").Wait(0.6f)),
    ];

    /// <summary>
    /// Uses the day that RunOptions starts with, so these pictures do not depend on the real date.
    /// </summary>
    private static Shot Any(string name, Action<HeadlessGame> show) => On(new RunOptions().Now, name, show);

    /// <summary>
    /// Clock and NetDay come from the same day, so the two agree: the first of February gives a
    /// NetDay of 32.
    /// </summary>
    private static Shot On(DateTime day, string name, Action<HeadlessGame> show) =>
        new("liveops/" + name, show) { Options = options => options with { Now = day, NetDay = day.DayOfYear } };

    /// <summary>The home screen of a player who is well into everything and has seen every introduction.</summary>
    private static HeadlessGame Home(HeadlessGame game)
    {
        // Days and times are saved relative to the game's clock, not as fixed numbers, so the
        // values fit whichever day On has set. The season start is put 21 days past today's
        // number.
        var (wallet, single) = (Saved.Wallet, Saved.Single);
        // Summer and garden are run only when neither festival is open today, so a festival
        // picture shows its own event instead.
        if (!Global.GhostWindow.IsOpenToday && !Global.ChristmasWindow.IsOpenToday)
            game.RunSummerAndGarden(days: 9);
        (wallet.festivalGold, wallet.minigardenMilk, wallet.milkreawd) = (240, 12, [true, false, false]);
        (wallet.ghostGold, wallet.christmasGold, single.MaxChristmasGold) = (84, 120, 900);
        (single.openSummerTime, single.openMiniGardenTime, single.openGhostGardenTime, single.openChristmasGardenTime) = (1, 1, 1, 1);
        (single.OnLoginGame, single.ThanksGivingDay, single.winStreakOpen, single.winCount) = (true, GameClock.DayOfYear, true, 2);
        (single.packId, single.packTime, single.packCountTime) = (PackTimer.LUXURY_PACK, GameClock.Seconds, 1800);
        (single.videoDay, single.videoNum, single.ChristmasvideoNum) = (GameClock.DayOfYear, 2, 1);
        (single.passStartDay, single.passLv, single.passExp) = (GameClock.DayOfYear + 21, 2, 3);
        single.passFreeClaimList = [PassItem.Welcome, 1];
        // A middling amount for pictures that do not care; ShowReserve replaces it afterwards.
        GoldReserve.Total = 340;
        // Going home comes last, so that the screen is built from the values above.
        return game.ComeHome(level: 40);
    }

    private static HeadlessGame Show(HeadlessGame game, string template, Action? prepare = null, float seconds = 1.7f)
    {
        // Home rewrites the season, the reserve and more, so a picture's own values must come
        // after it, and before the template opens and reads them. Setting them earlier would have
        // no effect.
        Home(game);
        prepare?.Invoke();
        // Only a template that carries UpdateGame gets text here; for the others GetOrNull gives
        // null and the call is skipped.
        game.Open(template).GetOrNull<UpdateGame>()?.SetUpdateContent(LanguageMgr.Text("ad_garden"));
        return game.Wait(seconds);
    }

    private static HeadlessGame ShowWholeShop(HeadlessGame game) => Show(game, ShopLayer.Template).Tap("more").Wait(1.2f);

    /// <summary>
    /// The values go in through prepare, which replaces level 2 and experience 3 from Home. An exp
    /// of 99 at level 6 is the input for the level-up pictures, 9 for the later stage of the same.
    /// </summary>
    private static HeadlessGame ShowSeason(HeadlessGame game, int level, int exp, bool gold) =>
        Show(game, SeasonLayer.Template, () => (Saved.Single.passLv, Saved.Single.passExp, Saved.Single.buyGoldPass) = (level, exp, gold));

    /// <summary>
    /// Replaces the 340 set by Home just before the template opens. The wait is a parameter because
    /// the banner is pictured twice with a total of 120, at 1.1 and at 2.5.
    /// </summary>
    private static void ShowReserve(HeadlessGame game, string template, int total, float seconds = 1) =>
        Show(game, template, () => GoldReserve.Total = total, seconds);
}
