/*
 * Covers the guided lessons at the start of levels and how they get along with boosters, tools,
 * dialogs and faulty scripts. Tests either begin a real lesson or enter a level whose tutorial has
 * been replaced by a short script. The hand's cells are read from the same tutorial record that
 * the game uses, and following it means swiping between them and checking that one move was spent.
 * While a step is active the board's guide switch is on and input elsewhere is refused.
 */
using static Larkspur.Game.SpecialType;

namespace Larkspur.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(2, Col_Clear)]
    [InlineData(3, Fly_Clear)]
    [InlineData(4, Area_Clear)]
    [InlineData(5, Color_Clear)]
    public void The_special_that_a_lesson_builds_is_under_the_hand_whatever_cascades(int level, SpecialType taught)
    {
        // Pieces that fall in after the first move depend on the seed, so 25 of them are tried to
        // show that no cascade carries the special away from the hand.
        for (var seed = 1; seed <= 25; seed++)
        {
            using var game = Begin(level, seed);
            FollowTheHand(game, level, step: 0);
            var (from, _) = Hand(level, step: 1);
            Assert.True(game.Board.GuideSwitch);
            // The second step starts from the cell where the first should have built the special.
            Assert.Equal(taught, game.Board.Box_Arr[from.R, from.C]!.m_specialType);
            FollowTheHand(game, level, step: 1);
            Assert.False(game.Shows("guide"));
        }
    }

    [Fact]
    public void Level_one_allows_only_its_move_then_shows_the_goal_and_then_places_what_a_video_earned()
    {
        using var game = Begin(1);
        // Set once the lesson is up, so that the reward is pending while the guided move is made.
        Global.freeBoosts = true;
        var moves = game.Board.m_moveNum;
        // Two swipes away from the hand: neither costs a move nor ends the step.
        game.Swipe(3, 2, Direction.Right).Wait(1).Swipe(0, 5, Direction.Right).Wait(1);
        Assert.Equal((moves, true), (game.Board.m_moveNum, game.Board.GuideSwitch));

        FollowTheHand(game, 1, step: 0);
        Assert.Equal(LanguageMgr.Text("guide level1_2"), game.TextOf("guide/box"));
        // The second step only shows the goal and goes on with a press. The reward is placed after
        // that, and its flag is cleared.
        game.Press("guide/panel").Settle();
        Assert.Contains(Color_Clear, game.Specials);
        Assert.False(game.Shows("guide") || Global.freeBoosts);
    }

    [Fact]
    public void Boosters_wait_for_the_guided_move_and_the_board_waits_for_them()
    {
        using var game = Begin(7);
        Global.bringBoosts[0] = true;
        Assert.Empty(game.Specials);
        FollowTheHand(game, 7, step: 0);
        // The booster brings two area specials. The check asks for at least two, as the cascade
        // may add its own.
        Assert.True(game.Specials.Count(special => special == Area_Clear) >= 2);
        Assert.Equal(3, Saved.Wallet.toolNums[0]);
    }

    [Fact]
    public void The_energy_lesson_launches_a_flyer()
    {
        using var game = Begin(8);
        Global.bringBoosts[0] = true;
        var moves = game.Board.m_moveNum;
        // This step needs only a press, so the flyer starts without a move, and the waiting
        // booster is settled afterwards.
        game.Press("guide/panel");
        Assert.Equal(1, game.Board.m_flyCount);
        game.Settle();
        Assert.Equal((moves, false), (game.Board.m_moveNum, Global.bringBoosts[0]));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void The_hammer_is_lent_for_its_lesson_even_with_none_in_stock(int stock)
    {
        using var game = Begin(12);
        Saved.Wallet.toolNums[3] = stock;
        var (crate, _) = Hand(12, step: 1);
        // The tap beside the crate must be ignored, leaving the hammer selected and the lesson
        // running.
        game.Press("guide/tool0").Tap(new Cell(0, 3));
        Assert.Equal((ToolSlot.Hammer, true), (game.Board.m_toolIndex, game.Board.GuideSwitch));

        game.Tap(crate).Settle();
        Assert.Null(game.Board.Obstacle_Arr[crate.R, crate.C]);
        // The lesson's hammer is lent, so the stock is the same afterwards, whether it was 3 or 0.
        Assert.Equal((stock, false, true), (Saved.Wallet.toolNums[3], game.Shows("guide"), game.Shows("toolBg/tool0")));
    }

    /// <summary>Put back, the tool leaves its cell waiting; picked again, it ends the lesson but keeps the free use that its badge shows.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void The_lessons_tool_can_be_put_back_and_picked_again(int stock)
    {
        using var game = Begin(12);
        Saved.Wallet.toolNums[3] = stock;
        var (crate, _) = Hand(12, step: 1);
        // The first press takes the tool from the guide, the second puts it back on the tool bar.
        game.Press("guide/tool0").Press("tool0").Wait(0.5f);
        Assert.Equal((ToolSlot.None, true, true), (game.Board.m_toolIndex, game.Board.GuideSwitch, game.Shows("guide")));
        Assert.False(game.Shows("toolPanel"));

        game.Press("tool0");
        Assert.Equal((ToolSlot.Hammer, false), (game.Board.m_toolIndex, game.Shows("guide")));
        game.Wait(0.5f).Tap(crate).Settle();
        Assert.Null(game.Board.Obstacle_Arr[crate.R, crate.C]);
        Assert.Equal(stock, Saved.Wallet.toolNums[3]);

        // The free use is gone by now, so a second hammer has to come from the stock and takes it
        // from 1 to 0.
        Saved.Wallet.toolNums[3] = 1;
        game.Press("tool0").Wait(0.5f).Tap(crate).Settle();
        Assert.Equal(0, Saved.Wallet.toolNums[3]);
    }

    [Fact]
    public void A_tool_got_for_a_video_during_a_guided_move_is_used_within_it_and_frees_the_tool_bar()
    {
        using var game = Scripted(13, "step swap=2,1>2,0");
        Saved.Wallet.toolNums[3] = 0;
        // The video's tool is selected at once, while the guided move stays on show.
        game.Watch("tool0");
        Assert.Equal((ToolSlot.Hammer, true, true), (game.Board.m_toolIndex, game.Shows("guide"), game.Shows("toolPanel")));

        // A cell outside the step is refused even for the tool; the step's own cell, tapped next,
        // accepts it and ends the guide.
        game.Tap(new Cell(6, 5)).Wait(1);
        Assert.Equal((ToolSlot.Hammer, true), (game.Board.m_toolIndex, game.Shows("guide")));
        game.Tap(new Cell(2, 1)).Settle().Wait(0.5f);
        Assert.Equal((ToolSlot.None, false, false), (game.Board.m_toolIndex, game.Shows("guide"), game.Shows("toolPanel")));
        Assert.Equal(FreeTool.Used, game.Board.videooftoolnum);

        // The tool bar has to respond again once the guide is gone.
        game.Press("tool0");
        Assert.Equal(ToolSlot.Hammer, game.Board.m_toolIndex);
    }

    [Fact]
    public void Picking_a_tool_ends_a_guided_move()
    {
        using var game = Scripted(13, "step swap=2,1>2,0").Press("tool0");
        // With the guide ended by the tool, a cell far from the scripted swap accepts the hammer,
        // which is paid for from the stock.
        game.Settle().Tap(new Cell(6, 5));
        Assert.Equal((false, 2), (game.Shows("guide"), GameTool.Stock(ToolSlot.Hammer)));
    }

    [Fact]
    public void A_step_that_shows_cells_goes_on_with_a_tap()
    {
        using var game = Scripted(96, "step tap show=2,1\nstep swap=2,1>2,0");
        game.Wait(1).Tap(new Cell(2, 1)).Wait(1);
        // The tap ends only the first step, so the guide is still on for the swap that follows.
        Assert.True(game.Board.GuideSwitch);
        game.MakeTheMatch().Settle();
        Assert.False(game.Shows("guide"));
    }

    /// <summary>
    /// The scripts fail in different ways: a step that does not suit the level, cells off the
    /// board, and a second step with a single point where a swap needs two.
    /// </summary>
    [Theory]
    [InlineData(24, "step box=0,0")]
    [InlineData(13, "step swap=10,10>10,9")]
    [InlineData(12, "step box=0,0\nstep swap=10,10")]
    public void A_script_that_is_too_short_or_for_another_board_is_logged_and_the_level_goes_on(int level, string steps)
    {
        using var game = Scripted(level, steps).MakeTheMatch();
        Assert.False(game.Shows("guide"));
        // The problem is logged once and not again as the level goes on.
        Assert.Single(game.LogLines, line => line.Contains("unguided"));
    }

    [Fact]
    public void Every_step_has_its_words()
    {
        using var game = new TestGame();
        foreach (var (level, sketch) in HandMadeLevels.Read(game.Options.Content))
            Assert.All(sketch.Tutorial.stepList, (_, step) => Assert.NotNull(LanguageMgr.Find(Tutorials.TextKey(level, step))));
    }

    [Fact]
    public void A_step_that_comes_while_the_quit_dialog_is_open_waits_under_it()
    {
        using var game = Begin(2);
        var (from, to) = Hand(2, 0);
        // Opened straight after the swipe, so the second step comes up while the dialog is already
        // there. Its close button must still be reachable, and the step must work afterwards.
        game.Swipe(from, to).Open("Prefabs/QuitLayer");
        game.Wait(0.5f).Settle().Until("guide").Tap("QuitLayer/bg/close").UntilGone("QuitLayer");
        FollowTheHand(game, 2, 1);
    }

    private static TestGame Begin(int level, int seed = 1)
    {
        var game = new TestGame(new RunOptions { Seed = seed });
        game.StartLevel(level).Settle();
        return game;
    }

    private static TestGame Scripted(int level, string steps)
    {
        var game = new TestGame().NextLevelIs(level);
        // The parser expects a board before the steps, so a dummy row is put in front, and only
        // the tutorial is kept. It has to be supplied before the level is entered.
        game.App.Store.SupplyText(Tutorials.PathOf(level), Json.Write(LevelSketch.Parse("[...]\n" + steps).Tutorial));
        return game.Enter();
    }

    private static (Cell From, Cell To) Hand(int level, int step)
    {
        // Takes the first and last of the step's points: a swap of 2,1>2,0 gives those two cells,
        // and a step with one point gives the same cell twice.
        var points = Resources.Record<GuideConfig>(Tutorials.PathOf(level))!.stepList[step].swapPoints;
        return (new Cell((int)points[0].X, (int)points[0].Y), new Cell((int)points[^1].X, (int)points[^1].Y));
    }

    private static void FollowTheHand(TestGame game, int level, int step)
    {
        var (from, to) = Hand(level, step);
        var moves = game.Board.m_moveNum;
        game.Swipe(from, to).Settle();
        // Exactly one move must be gone, which proves that the board accepted the swipe and did
        // not refuse it.
        Assert.Equal(moves - 1, game.Board.m_moveNum);
    }
}
