/*
 * Draws the circumstances of one player from a single Random, so the order of the draws decides
 * the outcome. The constructor settles the options and, nine times in ten, fills the save through
 * a short-lived game. StartGame then opens the game to be played, and Leave moves the date in the
 * options, which takes effect at the next StartGame.
 */
namespace Larkspur.Workshop;

/// <summary>A player drawn at random: a screen, a language, a date, and a save that real play could have led to.</summary>
internal sealed class MadeUpPlayer
{
    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (1920, 1080), (2400, 1080), (2160, 1080), (1024, 768)];

    /// <summary>A plain day, and days on and around the edges of Halloween, Thanksgiving, Christmas and the year.</summary>
    private static readonly DateTime[] Days =
    [
        new(2026, 3, 10), new(2026, 3, 10), new(2024, 12, 31), new(2026, 11, 20), new(2021, 10, 31), new(2021, 11, 5), new(2021, 11, 15),
        new(2021, 11, 20), new(2021, 11, 26), new(2021, 12, 10), new(2021, 12, 31), new(2022, 1, 5), new(2022, 1, 6),
    ];

    private readonly Random random;
    private readonly bool isOnline;

    /// <summary>The first day of the two events that have no days of their own, if they run.</summary>
    private readonly DateTime? summerFrom;
    private RunOptions options;

    public MadeUpPlayer(Random random, RunOptions given)
    {
        this.random = random;
        var (width, height) = random.OneOf(Screens);
        // One start in four falls one to five minutes before midnight, so that the day can change
        // during play: 1440 - 3 = 1437 minutes is 23:57.
        var minute = random.OneIn(4) ? 24 * 60 - random.Next(1, 6) : random.Next(24 * 60);
        options = given with { Width = width, Height = height, Language = random.Next(8), Now = random.OneOf(Days).AddMinutes(minute) };
        isOnline = !random.OneIn(4);
        // The first day is today or up to two days back, and stays fixed when Leave moves the date
        // on.
        summerFrom = random.OneIn(4) ? options.Now.Date.AddDays(-random.Next(3)) : null;
        // One player in ten gets no made-up save.
        if (random.OneIn(10))
            return;
        // Disposed at the end of the constructor, before StartGame opens another game.
        using var game = new HeadlessGame(options);
        MakeUpSave(game);
    }

    public HeadlessGame StartGame()
    {
        // DayOfYear starts at 1, so 0 can't be mistaken for a real day when the player is offline.
        var game = new HeadlessGame(options with { Seed = random.Next(), NetDay = isOnline ? options.Now.DayOfYear : 0 });
        if (summerFrom is { } first)
            game.RunSummerAndGarden(days: 3, first);
        return game;
    }

    /// <summary>Puts the game away for a moment, a night or some weeks.</summary>
    public void Leave(HeadlessGame game) => options = options with { Now = game.Clock.Now.AddHours(random.OneOf(0, 0, 0.5, 24, 24, 32 * 24)) };

    private void MakeUpSave(HeadlessGame game)
    {
        var lessons = Enumerable.Range(2, Global.MaxLevel).Where(level => Tutorials.Of(level).Count > 0).ToArray();
        // Levels from which a single win leads to a due pack: 9 is kept if PackDueAt(10) gives
        // one.
        var beforePacks = Enumerable.Range(2, 120).Where(level => PackSchedule.PackDueAt(level + 1) != null).ToArray();
        // Each of the seven draws is equally likely to be kept, which favours early levels; the
        // very last level comes up about once in 21 through the final draw alone.
        var level = random.OneOf(
            random.Next(2, 40), random.Next(2, 40), random.Next(36, 120), random.OneOf(lessons), random.OneOf(beforePacks),
            random.Next(2, Global.MaxLevel), random.OneIn(3) ? Global.MaxLevel : random.Next(36, Global.MaxLevel));
        // Furnishing comes first, so the level and wallet set below stand whatever Reach does to
        // them.
        Furnish(game);
        Saved.Wallet.gameLevel = level;
        FillWallet(Saved.Wallet);
        JoinEvents(Saved.Single, level);
        Saved.Write();
        Prefs.SetInt(StartScene.FirstOpenPreference, 1);
        Prefs.SetInt("PlayerUser", 1);
        Prefs.SetInt("Version", random.OneIn(5) ? 0 : 1);
        // Half the players get a reserve, which may lie up to 49 above the cap.
        if (random.OneIn(2))
            GoldReserve.Total = random.Next(GoldReserve.Cap + 50);
    }

    private void Furnish(HeadlessGame game)
    {
        var rooms = RoomAddress.All().ToLookup(room => room.IsFestival);
        var home = random.OneOf(rooms[false].ToArray());
        // The home room is appended last, so it is reached after any festival rooms.
        foreach (var room in rooms[true].Where(_ => random.OneIn(3)).Append(home))
        {
            var steps = HeadlessGame.BuyingOrder(room).Count;
            // In a room of 10 steps, one time in three 8 or 9 are bought, otherwise 1 to 9, so
            // there is still something to buy.
            game.Reach(room, bought: random.OneIn(3) ? steps - random.Next(1, 3) : random.Next(1, steps));
        }
        if (Story.ChapterOf(home) is { } chapter)
            Saved.Single.storySection = chapter.Section + random.Next(2);
    }

    private void FillWallet(WalletData wallet)
    {
        // Nothing, a little or plenty, equally often: Amount(8000) gives 0, up to 799, or up to
        // 7999.
        int Amount(int plenty) => random.OneOf(0, random.Next(plenty / 10), random.Next(plenty));
        (wallet.gold, wallet.diamond) = (Amount(8000), Amount(2000));
        (wallet.festivalGold, wallet.ghostGold, wallet.christmasGold) = (Amount(1000), Amount(1000), Amount(1000));
        wallet.minigardenMilk = Amount(60);
        wallet.energy = random.OneOf(0, 1, 2, LifeMgr.Max_Life, LifeMgr.Max_Life);
        // The new array keeps the length of the old one, with one entry per tool.
        wallet.toolNums = Array.ConvertAll(wallet.toolNums, _ => random.OneOf(0, 0, 1, 1, 5));
        wallet.removeAds = random.OneIn(4);
    }

    private void JoinEvents(SingleData single, int level)
    {
        (single.openSummerTime, single.openMiniGardenTime) = (random.Next(2), random.Next(2));
        (single.videoDay, single.videoNum) = (GameClock.DayOfYear, random.Next(VideoCoin.Video_Max + 1));
        (single.dailyTotal, single.dailyNum) = (random.OneOf(0, 7, 14, 29, 30), random.Next(9));
        if (level > Global.OpenStreakLv + 1)
            (single.winStreakOpen, single.winCount) = (true, random.Next(5));
        // Beyond the opening level, two players in three have joined the season.
        if (level <= Global.OpenPassLv || random.OneIn(3))
            return;
        single.passStartDay = GameClock.DayOfYear + random.OneOf(0, 1, PassWindow.Span);
        (single.passLv, single.passExp) = (random.OneOf(0, 3, SeasonData.LevelCount - 1, SeasonData.LevelCount), random.Next(30));
        single.buyGoldPass = random.OneIn(3);
    }
}
