/*
 * Opens shop and pack popups and checks what they show, grant, save and leave on screen. Offers
 * are taken by tapping their buttons, and gains are the difference between Holdings before and
 * after, written as kind:amount pairs. Flags and dates that decide which offer appears are set on
 * Saved and Global before the popup or scene is opened. Two tests go further and follow a pack's
 * answer: one through its callbacks, one through a lost level that resumes.
 */
namespace Larkspur.Tests;

public class OfferTests
{
    /// <summary>
    /// Built from the shared popup list, so a popup added there is also tried by the leaving test.
    /// </summary>
    public static TheoryData<string> AllPopups => [.. LiveOpsShots.Popups.Select(popup => popup.Template)];

    /// <summary>
    /// Each row gives the popup, the card within it, the expected gains and whether ads go away.
    /// "4:1 8:0.5 9:150" means 1 of kind 4, 0.5 of kind 8 and 150 of kind 9.
    /// </summary>
    [Theory]
    [InlineData("PackSell/EpicPack", "bg", "1:3 2:3 3:3 5:3 8:3 9:1500", true)]
    [InlineData("PackSell/LuckyPack", "bg", "3:2 7:2 8:1 9:300 11:1000", false)]
    [InlineData("PackSell/LuxuryPack", "bg", "3:5 5:4 6:4 8:6 9:2500 11:3000", true)]
    [InlineData("PackSell/WarmPack", "bg", "1:2 4:2 8:1 9:200", false)]
    [InlineData("PackSell/RemoveADs", "bg", "4:1 8:1 9:250", true)]
    [InlineData("PackSell/FuhuoPack", "tier1", "4:2 8:0.5 9:150", false)]
    [InlineData("PackSell/FuhuoPack", "tier2", "4:3 5:2 6:2 8:2 9:600", true)]
    [InlineData("ghostActive/GhostPack", "bg", "1:2 2:3 4:2 7:2 9:300 13:600", true)]
    [InlineData("ghostActive/GhostSmallPack", "bg", "1:1 2:1 3:1 13:250", false)]
    [InlineData("ChristmasActive/ChristmasPack", "bg", "1:5 4:6 5:5 7:5 9:200 14:700", true)]
    [InlineData("PackSell/ThanksGivingPack", "bg", "8:1 9:1100", true)]
    [InlineData("PackSell/CoolPack", "tier1", "1:1 8:1 9:100 12:100", false)]
    [InlineData("PackSell/CoolPack", "tier2", "1:5 2:5 3:5 4:5 7:5 8:2 9:1000 12:500", true)]
    [InlineData("PackSell/MiniPack", "tier1", "1:1 8:1 9:100 12:5", false)]
    [InlineData("PackSell/MiniPack", "tier2", "1:3 2:3 3:3 4:3 7:3 8:2 9:800 12:15", true)]
    [InlineData("Prefabs/ShopLayer", "gift1", "4:1 8:0.5 9:150", false)]
    [InlineData("Prefabs/ShopLayer", "gift3", "1:1 4:2 6:1 8:1 9:400", true)]
    public void An_offer_grants_and_saves_exactly_what_it_shows(string template, string card, string granted, bool removesAds)
    {
        using var game = new TestGame();
        var before = TestGame.Holdings();
        var tiles = game.OpenSettled(template).Find(card).Tree().Single(node => node.Name == "goods").Children;
        // The noAds tile is no reward amount, so it is left out here and checked by itself.
        var shown = tiles.Where(tile => tile.Name != "noAds").Select(tile => tile.TextOf().Value).ToList();
        Assert.Equal(removesAds, game.Shows($"{tiles[0].Parent!.Path}/noAds"));

        game.Tap($"{card}/take").Wait(0.1f);
        // Reloading from the save means the checks below see what was written, not just what is in
        // memory.
        SaveManager.Instance.LoadGameData();

        Assert.Equal(granted, TestGame.GainedSince(before));
        Assert.Equal(removesAds, Saved.Wallet.removeAds);
        // The receipt must list the same texts in the same order as the offer did.
        Assert.Equal(shown, game.Find("RewardLayer/GameObject").Children.Where(cell => cell.Active).Select(cell => cell.TextOf().Value));
        Assert.False(game.Shows(Path.GetFileName(template)));
    }

    [Fact]
    public void Two_taps_in_one_frame_take_the_Thanksgiving_pack_once()
    {
        using var game = new TestGame();
        var before = TestGame.Holdings();
        // The position is taken beforehand, because the button may be gone by the second tap.
        var take = game.OpenSettled(ThanksGivingPack.Template).Find("take").WorldPosition;
        // Press and release are fed straight to the input without a step between, so they reach
        // the game together with the tap that follows.
        game.App.Input.Press(take);
        game.App.Input.Release(take);
        game.Tap(take).Wait(0.1f);
        Assert.Equal("8:1 9:1100", TestGame.GainedSince(before));
    }

    [Theory]
    [MemberData(nameof(AllPopups))]
    public void Every_popup_can_be_left_with_one_tap(string template)
    {
        using var game = new TestGame();
        var name = Path.GetFileName(template);

        // A popup without a close button is tapped on its own node instead.
        game.OpenSettled(template).Tap(game.Shows("bg/close") ? "bg/close" : name);

        Assert.False(game.Shows(name));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(6, "9:100", false)]
    [InlineData(7, "9:550", true)]
    [InlineData(11, "9:12000", true)]
    public void The_rest_of_the_shop_is_behind_more(int entry, string granted, bool removesAds)
    {
        using var game = new TestGame();
        var before = TestGame.Holdings();
        game.OpenSettled(ShopLayer.Template).Tap("more").Wait(1);

        // The entry must be scrolled into view first, or the tap would not land on it.
        game.Find("all").Get<ScrollView>().Reveal(game.Find($"item{entry}"));
        game.Tap($"item{entry}/take");

        Assert.Equal((granted, removesAds), (TestGame.GainedSince(before), Saved.Wallet.removeAds));
    }

    /// <summary>
    /// The pass needs level 36 and must not be owned yet; gift2 and gift3 are never shown together.
    /// </summary>
    [Theory]
    [InlineData(35, false, false)]
    [InlineData(36, false, true)]
    [InlineData(36, true, false)]
    public void The_shop_shows_the_pass_in_place_of_a_bundle_while_it_is_on_offer(int level, bool owned, bool offered)
    {
        using var game = new TestGame();
        (Global.curLevel, Saved.Single.buyGoldPass) = (level, owned);

        game.OpenSettled(ShopLayer.Template);

        Assert.Equal((offered, !offered), (game.Shows("gift2"), game.Shows("gift3")));
    }

    /// <summary>
    /// Four videos watched still allow another, five do not. The Halloween offer goes before the
    /// Christmas one, and Christmas with 0 coins needed falls back to the plain video.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, 0, "VideoCoin")]
    [InlineData(5, false, false, 0, null)]
    [InlineData(0, true, true, 10, "VideoCoinActive")]
    [InlineData(0, false, true, 10, "ChristmsVideoCoinActive")]
    [InlineData(0, false, true, 0, "VideoCoin")]
    public void Closing_the_shop_offers_the_fitting_video(int watched, bool halloween, bool christmas, int coinsNeeded, string? popup)
    {
        using var game = new TestGame();
        (Saved.Single.videoNum, Saved.Single.MaxChristmasGold) = (watched, coinsNeeded);
        (Global.OpenGhostActive, Global.OpenChristmasActive) = (halloween, christmas);
        game.StartServices();

        game.OpenSettled(ShopLayer.Template).Tap("close");

        // SingleOrDefault throws if two popups are left, so this also proves that at most one was
        // opened.
        Assert.Equal(popup, game.Canvas.Children.SingleOrDefault()?.Name);
    }

    [Theory]
    [InlineData("tier1/take", "revive")]
    [InlineData("close", "lose")]
    public void The_revive_pack_gives_exactly_one_answer(string button, string answer)
    {
        using var game = new TestGame();
        var answers = new List<string>();
        // Both callbacks write to one list, so a second answer, or the wrong one, shows up in the
        // comparison.
        game.Open(FuhuoPack.Template).Get<FuhuoPack>().Init(() => answers.Add("revive"), () => answers.Add("lose"));

        game.Press(button);

        Assert.Equal([answer], answers);
    }

    [Theory]
    [InlineData("FuhuoLayer/bg/close", "tier1/take", "RewardLayer")]
    [InlineData("goldpass/learn", "BuyGoldPass/bg/take", "ActiveGoldPass")]
    public void The_revive_pack_and_the_gold_pass_bring_a_lost_level_back(string open, string take, string receipt)
    {
        // A goal of 99 cannot be met in one move, so the bot is sure to lose and the offers after
        // a loss appear.
        using var game = TestGame.OnBoard(BoardSketch.Draw("12345/34512/11213").WithColors(3, 4, 5, 6).WithGoal(1, 99).WithMoves(1));
        Global.OpenPassSwitch = true;
        new Bot(game).Play();

        game.Press(open).Press(take).Wait(1);
        game.Press(receipt).Wait(0.5f).WaitUntil(() => game.BoardTakesInput, "the level to go on");

        // Coming back grants 5 moves, counted from the 0 that were left.
        Assert.Equal(5, game.Board.m_moveNum);
        Assert.Empty(game.Canvas.GetAll<Popup>().Where(popup => popup is not Setting).Select(popup => popup.Node.Name));
    }

    [Theory]
    [InlineData("ghostActive/GhostPack", "Content/halloween", "2021-11-05")]
    [InlineData("ChristmasActive/ChristmasRoomPack", "christmasRoom", "2021-12-05")]
    public void A_room_set_is_unlocked_once_and_shown_over_its_offer(string template, string button, string day)
    {
        using var game = TestGame.OnDay(day);
        (Saved.Single.openGhostGardenTime, Saved.Single.openChristmasGardenTime, Saved.Single.OnLoginGame) = (1, 1, true);
        game.ComeHome(20);

        game.Press(button).Press("unlock").Press("show").Press("bg/close");

        var christmas = template == ChristmasRoomPack.Template;
        Assert.Equal((!christmas, christmas), (Saved.Wallet.ghostRoom2021, Saved.Wallet.christmasRoom2021));
        // The Halloween button stays after the unlock, while the Christmas one goes away.
        Assert.Equal(!christmas, game.Shows(button));
        Assert.False(game.OpenSettled(template).Shows("unlock"));
    }
}
