/*
 * Checks what a purchase on the home screen costs, shows and saves, in the houses and in the
 * festival rooms. A test opens a room with InRoom, sets the balances it needs and goes through the
 * price bubble to the purchase or to a refusal. The balances must be set after InRoom, which fills
 * the purse with 100,000 coins. Where saving matters, ReadSaveFile replaces the state in memory
 * first, so the assertions see what was stored.
 */
using static Larkspur.Tests.HomeWays;

namespace Larkspur.Tests;

public class PaymentTests
{
    private const int Baby = FestivalRoom.Baby, Halloween = FestivalRoom.Halloween, Christmas = FestivalRoom.Christmas;

    [Fact]
    public void The_exact_price_buys_once_and_is_saved_before_the_coins_land()
    {
        using var game = InRoom(Living);
        var sofa = StepNamed("living_sofa");
        Saved.Wallet.gold = sofa.cost;
        var bought = game.Hear(EventType.ON_BUY_STEP);
        // The second tap lands beside the bubble while the coins are still on their way, and must
        // not disturb the purchase.
        game.Pay(sofa).Tap("Btn_Buy").Tap(new Vector2(400, -200));

        // Nobody has heard ON_BUY_STEP yet, so the price and the unlocked step must be in the file
        // before the coins arrive.
        ReadSaveFile();
        Assert.Equal((0, true, 0), (Saved.Wallet.gold, SavedStep(sofa.stepName).isUnlock, bought.Count));
        game.Wait(0.7f);
        Assert.Single(bought);
        Assert.Equal("0", game.Home.mainBar.text_Gold.Value);
    }

    [Fact]
    public void Too_few_coins_lead_to_earning_more()
    {
        using var game = InRoom(Living);
        var sofa = StepNamed("living_sofa");
        Saved.Wallet.gold = sofa.cost - 1;
        game.Pay(sofa).Wait(1);
        Assert.True(game.Shows("MoreGold"));
        Assert.False(game.Shows("BuyPanel"));
        Assert.Equal((sofa.cost - 1, false), (Saved.Wallet.gold, SavedStep(sofa.stepName).isUnlock));
    }

    // The step costs 10 event coins, or 2 diamonds.
    [Theory]
    [InlineData(Baby, true, 10, 2, "10", 0, 2, "SelectPanel")]
    [InlineData(Baby, false, 10, 2, "2", 0, 2, "SelectPanel")]
    [InlineData(Baby, true, 9, 2, "10", 9, 0, "SelectPanel")]
    [InlineData(Baby, false, 9, 1, "2", 9, 1, "ShopLayer")]
    [InlineData(Halloween, true, 10, 2, "10", 0, 2, "SelectPanel")]
    [InlineData(Halloween, true, 9, 2, "10", 9, 2, "GhostActiveLayer")]
    [InlineData(Halloween, false, 9, 2, "2", 9, 0, "SelectPanel")]
    [InlineData(Halloween, false, 9, 1, "2", 9, 1, "ShopLayer")]
    [InlineData(Christmas, true, 10, 2, "10", 0, 2, "SelectPanel")]
    [InlineData(Christmas, false, 10, 2, "2", 0, 2, "SelectPanel")]
    [InlineData(Christmas, true, 9, 2, "10", 9, 2, "ChristmasActiveLayer")]
    [InlineData(Christmas, false, 9, 2, "2", 9, 0, "SelectPanel")]
    public void A_festival_step_costs_event_coins_or_diamonds(
        int room, bool eventRuns, int coins, int diamonds, string shown, int coinsLeft, int diamondsLeft, string opens)
    {
        using var game = InRoom(RoomAddress.Festival(room));
        // The three flags change together, so a row decides about its own room's event without
        // naming the flag.
        Global.OpenFestivalActive = Global.OpenGhostActive = Global.OpenChristmasActive = eventRuns;
        (FestivalRoom.Coins(room), Saved.Wallet.diamond, Saved.Single.MaxChristmasGold) = (coins, diamonds, 100);
        var step = game.ShownRoom.currentSteps[0];
        step.cost = 10;
        // Rows that buy nothing read the file back too, and must find these balances there.
        Saved.Write();

        game.Tap($"buy_{step.stepName}").Wait(0.5f);
        Assert.Equal(shown, game.TextOf("Btn_Buy/price"));
        // The label follows the event, but coins are tried first: with 10 coins and no event the
        // bubble says 2, yet the coins go and both diamonds stay. With 9 coins the diamonds pay,
        // except while the Halloween or Christmas event runs, which opens that event's layer
        // instead. A single diamond leads to the shop.
        game.Tap("Btn_Buy").Wait(1);

        var bought = opens == "SelectPanel";
        // The room number is the index, so the names must keep the order of the FestivalRoom
        // constants.
        var key = new[] { "baby_room", "ghost_room", "christmas_room" }[room];
        ReadSaveFile();
        Assert.True(game.Shows(opens));
        Assert.Equal((coinsLeft, diamondsLeft, bought), (FestivalRoom.Coins(room), Saved.Wallet.diamond, SavedStep(step.stepName).isUnlock));
        // Only event coins spent in the Christmas room lower this total: 10 coins leave 90, while
        // a payment in diamonds leaves 100.
        Assert.Equal(room == Christmas ? 100 - (coins - coinsLeft) : 100, Saved.Single.MaxChristmasGold);
        Assert.Equal(bought, game.Events().Contains($"buy_fixture {key}={step.stepName}"));
    }

    [Fact]
    public void The_Christmas_room_adds_up_its_prices_on_the_first_visit_only()
    {
        using var game = InRoom(Living);
        // Christmas comes last again, so a sum that was added twice would show as double, and a
        // second record as a third entry.
        foreach (var room in (int[])[Christmas, Halloween, Christmas])
        {
            Saved.Progress.festivalRoom = room;
            game.Home.JumpToFestivalScene();
            game.Wait(1);
        }
        Assert.Equal(RoomAddress.Shown.Config.AllSteps().Sum(step => step.cost), Saved.Single.MaxChristmasGold);
        Assert.Equal([Christmas, Halloween], Saved.Progress.festivalDatas![0].roomDatas.Select(room => room.roomId));
    }

    /// <summary>
    /// The bubble stands 144 above its step, or below it where the top is too near: 200 - 144 = 56.
    /// Sideways it stops at 446 on either side, and the arrow shown depends on which side of the
    /// step the bubble is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 144)]
    [InlineData(0, 200, 0, 56)]
    [InlineData(600, 0, 446, 144)]
    [InlineData(-480, 0, -446, 144)]
    public void The_bubble_stays_on_the_screen(float x, float y, float bubbleX, float bubbleY)
    {
        using var game = InRoom(Living);
        var bubble = game.Open(BuyPanel.TemplatePath).Get<BuyPanel>();
        bubble.Init(new Vector2(x, y), 0, 0, StepNamed("living_sofa"), 0);
        Assert.Equal(new Vector2(bubbleX, bubbleY), bubble.btn_Buy.Node.Position);
        Assert.Equal((bubbleY > y, bubbleY < y), (bubble.jiangtouObj1.Active, bubble.jiangtouObj2.Active));
    }

    [Fact]
    public void A_bubble_that_is_closing_sells_nothing_until_it_is_opened_again()
    {
        using var game = InRoom(Living);
        var step = game.ShownRoom.currentSteps[0];
        // The tap close to the screen's corner starts the closing, and Btn_Buy is tapped with no
        // wait, while the bubble is still on its way out.
        game.TapWhenReady($"buy_{step.stepName}").Wait(0.5f).Tap(Screen.CanvasSize * 0.49f).Tap("Btn_Buy").Wait(1);
        Assert.False(SavedStep(step.stepName).isUnlock);
        game.Pay(step).Until("SelectPanel");
    }
}
