/*
 * Checks which steps of a room are open, which objects stand in it and whether its buttons can be
 * tapped. Small trees from InSketchedRoom make the order of the open steps readable as a string
 * such as "abc", while the real rooms serve for furniture and layout. The list of open steps and
 * the list of buy buttons must agree at every moment, which OpenSteps asserts whenever it is
 * called.
 */
using static Larkspur.Tests.HomeWays;

namespace Larkspur.Tests;

public class StepTreeTests
{
    /// <summary>
    /// Joins the names of the open steps in order, after checking that button number i carries
    /// index i and the step at that place.
    /// </summary>
    private static string OpenSteps(HeadlessGame game)
    {
        var room = game.ShownRoom;
        Assert.Equal(room.currentSteps.Index(), room.openBuys.Select(button => (button.index, button.step!)));
        return string.Concat(room.currentSteps.Select(step => step.stepName));
    }

    [Fact]
    public void The_first_child_takes_its_parents_place_and_a_leaf_closes_the_gap()
    {
        using var game = InSketchedRoom("root:a,b,c a:d,e,f");
        Assert.Equal("abc", OpenSteps(game));
        // Child d takes the place of a, while e and f go to the end of the list.
        Assert.Equal("dbcef", OpenSteps(game.BuyThrough(StepNamed("a"))));

        // A bubble that was opened before the gap closed must still buy its own step.
        game.TapWhenReady("buy_e").Wait(0.5f).Tap(new Vector2(0, -300)).Wait(0.3f);
        Assert.Equal("dcef", OpenSteps(game.BuyThrough(StepNamed("b"))));
        // Buying b moved e from index 3 to 2, and f now stands at 3, so an index remembered from
        // before would buy f.
        Assert.Equal("dcf", OpenSteps(game.BuyThrough(StepNamed("e"))));
        // Coming home rebuilds the list from the tree, branch by branch: d and f under a, then c.
        // The order therefore differs from the one reached by buying.
        Assert.Equal("dfc", OpenSteps(game.GoHome()));
    }

    [Fact]
    public void A_step_without_an_object_is_logged_and_passed_over()
    {
        using var game = InSketchedRoom("root:a a:b b:c", withoutObject: "b");
        // Buying a would open b, but b has no object, so its child c opens at once. The room must
        // still be finished by c.
        Assert.Equal("c", OpenSteps(game.BuyThrough()));
        Assert.Contains("can not Find StepObj", game.Errors);
        game.BuyThrough().Until("Share");
    }

    [Fact]
    public void Furniture_replaces_its_junk_and_its_second_layer_follows_it()
    {
        using var game = new TestGame();
        var twin = Kitchen.Scene.objects.Single(thing => thing.twinOf != null);
        Saved.Wallet.gold = 1000;
        // Buys everything that comes before the twin's own step, so that this step is open and
        // still unbought.
        game.Reach(Kitchen, HeadlessGame.BuyingOrder(Kitchen).FindIndex(step => step.stepName == twin.twinOf)).GoHome();
        var junk = Kitchen.Scene.objects.Where(thing => thing.until != null).ToList();
        Assert.False(game.Shows(twin.name));
        // Junk is visible exactly as long as the step named in its until is not bought.
        Assert.All(junk, thing => Assert.NotEqual(SavedStep(thing.until!).isUnlock, game.Shows(thing.name)));

        game.Buy(StepNamed(twin.twinOf!), variant: 2);
        Assert.Same(twin.pictures[2], game.PictureAt(twin.name));
    }

    [Fact]
    public void Nothing_reopens_a_step_between_its_purchase_and_the_advance()
    {
        using var game = InRoom(Living, bought: 6);
        // The seventh step brings a gift, which stretches the time between purchase and advance.
        // The sofa is tapped as soon as the shield is gone, when the advance is still to come.
        game.Buy(game.ShownRoom.currentSteps[0]).Until("RewardLayer/tap").Wait(1).Tap(Vector2.Zero).Until("shield").UntilGone("shield");
        game.Tap("sofa");
        Assert.False(game.Shows("SelectPanel"));
        game.Wait(1).Tap("sofa").Until("SelectPanel");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    [InlineData(1024, 768)]
    public void Every_step_can_be_tapped_all_over_its_button_with_all_bars_out(int width, int height)
    {
        using var game = new TestGame(new RunOptions { Width = width, Height = height });
        foreach (var room in RoomAddress.All())
        {
            game.Reach(room).GoHome();
            // Switches on every button of every bar, including those hidden at this stage, since
            // each could cover a step at some other time.
            foreach (var button in game.Home.Node.Children.Where(bar => bar.Name.EndsWith("Bar")).SelectMany(bar => bar.GetAll<Button>()))
                button.Node.Active = true;
            game.ShownRoom.SetOpenBuysActive(false);
            game.ShownRoom.SetSelectBtnsActive(true);
            game.Step();
            AssertWithinReach(game.ShownRoom);
            // Look mode moves the bars, so the same reach is checked again once they have settled.
            game.Tap("look").Wait(0.6f);
            AssertWithinReach(game.ShownRoom);
        }

        // A step's look button stands where its buy button does, and is as large.
        static void AssertWithinReach(StepMgr room) => Assert.Empty(
            from button in room.stepButtons
            from spot in (Vector2[])[Vector2.Zero, new(-30, -30), new(-30, 30), new(30, -30), new(30, 30)]
            let hit = InputRouter.HitTest(button.Node.ToWorld(spot))
            where hit != button.Node
            select $"{button.Node.Name} under {hit?.Name}");
    }
}
