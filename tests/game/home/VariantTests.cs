/*
 * Checks how a home room lets the player choose between the variants of a piece of furniture, from
 * preview and confirmation to locked variants and look mode. A test opens a room with some or all
 * steps bought, taps nodes by name, waits out the animations and then compares the pictures on
 * show with the step's rewards or with the save. The variant behind a video is found from the
 * bookcase's own step data and reached through one shared series of taps, which ends with the
 * popup open. One test instead goes through the rooms at three screen shapes and measures what the
 * panel covers.
 */
using static Larkspur.Tests.HomeWays;

namespace Larkspur.Tests;

public class VariantTests
{
    private const int All = int.MaxValue;
    private const string Bookcase = "living_bookcase";

    private static readonly Vector2 Outside = new(-620, 0);

    /// <summary>
    /// Slots are numbered from zero and videoIndex from one, so a videoIndex of 4 would mean slot3.
    /// </summary>
    private static int LockedSlot => StepNamed(Bookcase).videoIndex - 1;

    /// <summary>
    /// The first wait lets the panel open before a slot is tapped, the second lets the video popup
    /// come up after OK. Callers go on with a button of that popup.
    /// </summary>
    private static HeadlessGame AtTheGate(TestGame game) => game.Tap("bookcase").Wait(0.7f).Tap($"slot{LockedSlot}").Tap("ok").Wait(0.7f);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 720)]
    [InlineData(960, 720)]
    public void The_bar_leaves_the_chosen_piece_and_what_it_is_seen_with_in_view(int width, int height)
    {
        var options = new RunOptions { Width = width, Height = height };
        List<RoomAddress> rooms;
        // The list is copied out before this game is disposed, because the loop below starts a new
        // game for each room.
        using (new TestGame(options))
            rooms = [.. RoomAddress.All()];
        var hidden = new List<string>();
        foreach (var room in rooms)
        {
            using var game = InRoom(room, All, options);
            var furniture = game.ShownRoom.Node.GetAll<StepObj>().Where(piece => piece.Node.IsShown).ToList();
            foreach (var piece in furniture)
            {
                var bar = SelectPanel.Open(game.ShownRoom.Node.Parent!.Parent!, piece, isFromBuy: false);
                // Surfaces are exempt from this limit. Other pieces may lose up to a quarter of
                // their rectangle, while the sofa check below allows only a fifth.
                if (!piece.IsSurface && HiddenShare(bar, piece.Node) > 0.25f)
                    hidden.Add($"{room.ScenePath} {piece.Node.Name}");

                // A new wall, window or rug is judged against the sofa in front of it.
                if (room == Living && piece.Node.Name is "qiang" or "window" or "rug" && HiddenShare(bar, game.Find("sofa")) > 0.2f)
                    hidden.Add($"the sofa behind the bar of {piece.Node.Name}");
                // The bar has to be gone before the next piece opens its own, so that each piece
                // is measured against one bar.
                bar.Node.Destroy();
                game.Step();
            }
        }
        Assert.Empty(hidden);
    }

    /// <summary>The share of a piece's rectangle that the bar's board and OK button cover.</summary>
    private static float HiddenShare(SelectPanel bar, Node piece)
    {
        // The overlaps of the board and the button with the piece are each divided by the piece's
        // area and then added. For a piece of 200 by 100, a board covering 200 by 20 gives 0.2 and
        // a button covering 40 by 20 gives 0.04, together 0.24, which is just within the limit of
        // a quarter.
        var seen = piece.WorldRect;
        return ((Rect[])[bar.bg_banzi.Node.WorldRect, bar.btn_OK.Node.WorldRect])
            .Select(part => part.Within(seen)).Sum(covered => covered.Width * covered.Height / (seen.Width * seen.Height));
    }

    [Fact]
    public void A_tap_outside_takes_the_preview_back_and_OK_keeps_it()
    {
        using var game = InRoom(Living, All);
        var sofas = StepNamed("living_sofa").rewards;
        // The first tap outside follows at once on the tap that opens the panel and must not close
        // it, or slot2 could not be tapped after the wait.
        game.Tap("sofa").Tap(Outside).Wait(0.7f).Tap("slot2");
        Assert.Same(sofas[2], game.PictureAt("sofa"));
        game.Tap(Outside).Wait(0.5f);
        Assert.Same(sofas[0], game.PictureAt("sofa"));

        game.Tap("sofa").Wait(0.7f).Tap("slot1").Tap("ok").GoHome();
        Assert.Same(sofas[1], game.PictureAt("sofa"));
    }

    [Fact]
    public void After_a_purchase_only_OK_leads_out()
    {
        using var game = InRoom(Living);
        // Unlike a panel opened by a tap on the furniture, the one that follows a purchase ignores
        // a tap outside and keeps the play button out of reach.
        game.Pay(StepNamed("living_sofa")).Wait(2).Tap(Outside).Step();
        Assert.True(game.Shows("SelectPanel"));
        Assert.Null(HeadlessGame.ReachablePoint(game.Home.btn_Play.Node));
    }

    [Fact]
    public void A_new_wall_wipes_the_old_one_away()
    {
        using var game = InRoom(Living, All);
        // The last wait stops in the middle of the wipe, where both walls are still on show.
        game.Tap("qiang").Wait(0.7f).Tap("slot1").Tap("ok").Wait(0.5f);
        var (wall, old) = (game.Find("qiang").Get<Image>(), game.Find("oldSurface").Get<Image>());
        Assert.Equal(StepNamed("living_wall").rewards[..2], new[] { old.Sprite, wall.Sprite });
        Assert.Equal(0.5f, wall.FillAmount, tolerance: 0.05f);
        // The two fills add up to one throughout, so the walls meet at a single edge with neither
        // a gap nor an overlap.
        Assert.Equal(1, wall.FillAmount + old.FillAmount, tolerance: 0.001f);

        game.Tap(Outside).Wait(1);
        Assert.Equal((1, true, false), (wall.FillAmount, old.IsGone, game.Shows("SelectPanel")));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void Twenty_diamonds_open_the_gate_for_good(int diamonds, bool opens)
    {
        using var game = InRoom(Living, All);
        // The balance is written to the file first, because the result is read back from there and
        // not from memory.
        Saved.Wallet.diamond = diamonds;
        Saved.Write();
        AtTheGate(game).Tap("VideoFixture/bg/buy").Wait(1);

        ReadSaveFile();
        // A success takes all 20 diamonds and saves the new choice; with 19 nothing changes and
        // the choice stays at 0.
        Assert.Equal(opens ? (0, true, LockedSlot) : (diamonds, false, 0),
            (Saved.Wallet.diamond, SavedStep(Bookcase).watchVideo, SavedStep(Bookcase).selectIndex));
        // NotEqual on two booleans means that the shop opens exactly when the purchase fails.
        Assert.NotEqual(opens, game.Shows("ShopLayer"));
        Assert.False(game.Shows("VideoFixture"));
    }

    [Fact]
    public void A_video_opens_the_gate_and_the_badge_goes()
    {
        using var game = InRoom(Living, All);
        AtTheGate(game).Tap("VideoFixture/bg/video").UntilGone("SelectPanel");
        Assert.Equal(LockedSlot, SavedStep(Bookcase).selectIndex);
        game.TapWhenReady("bookcase").Wait(0.7f);
        Assert.False(game.Shows($"slot{LockedSlot}/video"));
    }

    [Theory]
    [InlineData(FestivalRoom.Halloween, "cauldron", "GhostPack")]
    [InlineData(FestivalRoom.Christmas, "tree", "ChristmasRoomPack")]
    public void The_fourth_festival_variant_comes_with_the_rooms_offer(int room, string furniture, string offer)
    {
        using var game = InRoom(RoomAddress.Festival(room), All);
        // The step's name is read from the furniture, as the save is looked up by step and not by
        // node name.
        var step = game.Find(furniture).Get<StepObj>().selfStep.stepName;
        // With the offers still inactive, slot3 can be tapped but brings no OK button, while slot1
        // does.
        Assert.False(game.Tap(furniture).Wait(0.7f).Tap("slot3").Shows("ok"));
        Assert.True(game.Tap("slot1").Shows("ok"));

        Global.OpenGhostActive = Global.OpenChristmasActive = true;
        // Once the offer is active, OK on slot3 leads to it. Closing it unbought leaves the saved
        // choice at 0.
        game.Tap("slot3").Tap("ok").Wait(1).Tap($"{offer}/bg/close");
        Assert.Equal(0, SavedStep(step).selectIndex);

        // This time the offer is bought before it is closed. The panel is still open behind it,
        // and its OK button must have its plain picture again before it saves slot3.
        game.Press("ok").Press("unlock").Press("show").Press($"{offer}/bg/close");
        Assert.Equal("home/ok", game.Find("ok").Get<Image>().Sprite!.Path);
        game.TapWhenReady("ok");
        Assert.Equal(3, SavedStep(step).selectIndex);
    }

    [Fact]
    public void Look_mode_trades_buy_buttons_for_look_buttons_and_survives_a_choice()
    {
        using var game = InRoom(Living, bought: 1);
        // In look mode neither the look button of the unbought wall nor a tap on the sofa itself
        // opens the panel.
        game.Tap("look").Wait(0.6f).Tap("look_living_wall").Tap("sofa");
        Assert.False(game.Shows("SelectPanel") || game.Shows("buy_living_wall"));
        Assert.Equal("1/15", game.TextOf("mainProgress/count"));

        game.Tap("look_living_sofa").Wait(0.7f).Tap("slot1").Tap("ok").Wait(1);
        Assert.True(game.Shows("look_living_sofa"));
        Assert.Null(HeadlessGame.ReachablePoint(game.Home.btn_Play.Node));

        game.Tap("done").Wait(0.6f).Tap("buy_living_wall").Until("BuyPanel");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_festival_room_shows_the_swap_mark_on_its_look_buttons_only_after_a_purchase(bool festival)
    {
        using var game = InRoom(festival ? RoomAddress.Festival(FestivalRoom.Baby) : Living, bought: 1);
        // Coins returns a reference, so this sets the festival's balance directly, enough for the
        // purchase below.
        FestivalRoom.Coins(FestivalRoom.Baby) = 100_000;
        var looks = game.ShownRoom.stepButtons;
        // One look button of a bought step and one of an unbought step. They are kept across the
        // purchase, which has to change the picture of the same button.
        var (bought, open) = (Array.Find(looks, look => look.stepObj!.isUnlock)!, Array.Find(looks, look => !look.stepObj!.isUnlock)!);
        Assert.Equal((!festival, "home/look_locked"), (bought.image.Sprite == bought.Sp_Reflesh[0], open.image.Sprite!.Path));

        game.BuyThrough();
        Assert.Same(bought.Sp_Reflesh[0], bought.image.Sprite);
    }
}
