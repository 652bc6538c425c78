/*
 * Plays small boards drawn as text: a test strikes cells with Hit or makes a match with Swap,
 * waits, and compares the goal count, a blocker's level or a picture of the board. Cells are
 * addressed as (across, up) and the last line of a drawing is row 0, so a swap Up moves a piece to
 * the line drawn above it. Hit isolates single blows, while Swap is used where a real match or the
 * end of a turn matters, as for ice, oil and timed bombs.
 */
using static Larkspur.Game.Direction;

namespace Larkspur.Tests;

public class BlockerTests
{
    /// <summary>Put after a drawing's first cell: a bomb out of reach, so that the board always has a move.</summary>
    private const string Spare = " # *";

    /// <summary>
    /// The digits are the goal count after one hit after another: "001" for carton3 means that two
    /// hits only wear it down and the third counts. A cover costs hits of its own, so b+ice2 needs
    /// three as well. Ice does not shield sand, which counts at once in 1+sand+ice, while the cage
    /// in 1+sand2+cage has to go first.
    /// </summary>
    [Theory]
    [InlineData("carton3", Goal.Carton, "001")]
    [InlineData("lamp2", Goal.Lamp, "01")]
    [InlineData("jewel3", Goal.Jewelry, "001")]
    [InlineData("washer", Goal.WashingMachine, "12345")]
    [InlineData("shell3", Goal.ShellPot, "01")]
    [InlineData("button2", Goal.Button, "01")]
    [InlineData("b", Goal.Bottle, "1")]
    [InlineData("b+rubber", Goal.Bottle, "01")]
    [InlineData("b+ice2", Goal.Bottle, "001")]
    [InlineData("jelly2", Goal.Jelly, "01")]
    [InlineData("jelly2+bubble", Goal.Bubble, "01")]
    [InlineData("turf2", Goal.GrassBlock, "01")]
    [InlineData("stone", Goal.GrassBlock, "0")]
    [InlineData("diamond+rubber2", Goal.Diamond, "01")]
    [InlineData("diamond", Goal.Diamond, "00")]
    [InlineData("d", Goal.Duck, "00")]
    [InlineData("1+bubble", Goal.Bubble, "1")]
    [InlineData("1+cage2", 1, "001")]
    [InlineData("1+pao2", 1, "001")]
    [InlineData("1+ice2+rubber", 1, "0001")]
    [InlineData("1+sand2+cage", Goal.Sand, "001")]
    [InlineData("1+sand+ice", Goal.Sand, "1")]
    [InlineData("carton+pao", Goal.Carton, "01")]
    public void Each_hit_takes_one_layer_and_the_last_one_counts(string cell, int goal, string countAfterEachHit)
    {
        using var game = TestGame.OnBoard(cell + Spare, goal);
        // Concat pulls the lazy hits one by one, so a count is read only after its own hit has
        // come to rest. Counts have to stay below 10 to fill one digit.
        Assert.Equal(countAfterEachHit, string.Concat(countAfterEachHit.Select(_ =>
        {
            game.Hit((0, 0)).AssertComesToRest();
            return game.Collected;
        })));
    }

    /// <summary>
    /// The order in the drawing is not the order of the layers: rubber goes before ice, and both go
    /// before a bubble, even where the bubble is written last.
    /// </summary>
    [Theory]
    [InlineData("1+ice+rubber", "ICE1")]
    [InlineData("1+ice+bubble", "bubble1")]
    [InlineData("1+rubber+bubble", "bubble1")]
    public void A_broken_coat_uncovers_the_one_beneath(string cell, string beneath)
    {
        using var game = TestGame.OnBoard(cell + Spare);
        var overlay = game.Hit((0, 0)).Settle().Board.Box_Arr[0, 0]!.m_rubber;
        Assert.Equal((true, Resources.Sprite("m3game/box/" + beneath)), (overlay.Node.Active, overlay.Sprite));
    }

    [Theory]
    [InlineData("cake3", Goal.Cake, 3)]
    [InlineData("cloth", Goal.Cloth, 5)]
    public void A_big_blocker_takes_one_hit_between_two_settle_steps(string blocker, int goal, int hits)
    {
        using var game = TestGame.OnBoard(blocker + " . # * / . . # #", goal);
        for (int hit = 1; hit <= hits; hit++)
        {
            Assert.NotNull(game.Board.Obstacle_Arr[1, 0]);
            // Three cells of the block are struck at once and the fourth directly afterwards,
            // before anything settles; together they may cost only one layer.
            game.Hit((0, 0), (0, 1), (1, 1)).Hit((1, 0)).Settle();
            Assert.Equal(hit, game.Collected);
        }
        // BigBlock is given the upper left cell of the block, which is (0, 1) in a drawing of two
        // lines.
        Assert.All(Cell.BigBlock(0, 1), cell => Assert.Null(game.Board.Obstacle_Arr[cell.R, cell.C]));
    }

    [Fact]
    public void A_cloth_loses_the_colour_of_the_match_beside_it()
    {
        using var game = TestGame.OnBoard("2 2 1 2 / cloth . 3 4 / . . 4 3");
        // The swap makes 2 2 2 on the top line, and the first two of them lie directly above the
        // cloth.
        game.Swap(3, 2, Left);
        Assert.Equal([1, 3, 4, 5], ((BigObstacle)game.Board.Obstacle_Arr[0, 0]!).m_clothTypes);
    }

    /// <summary>
    /// Four plain pieces still give three bubbles, and one gives one. The bomb at the end of the
    /// row is no candidate, which is why the last case gives none.
    /// </summary>
    [Theory]
    [InlineData("1 2 / 3 4", 3)]
    [InlineData("1 # / # #", 1)]
    [InlineData("# # / # #", 0)]
    public void A_bubble_machine_blows_up_to_three_bubbles_on_its_third_hit(string pieces, int bubbles)
    {
        string[] rows = pieces.Split('/');
        using var game = TestGame.OnBoard($"bubbler . # * {rows[0]} / . . # # {rows[1]}");
        for (int hit = 0; hit < 3; hit++)
        {
            Assert.DoesNotContain(game.Pieces, piece => piece.m_isBubble);
            game.Hit((0, 0)).AssertComesToRest();
        }
        Assert.Equal((bubbles, 0), (game.Pieces.Count(piece => piece.m_isBubble), game.Board.Obstacle_Arr[0, 0]!.m_level));
    }

    [Fact]
    public void A_gift_box_throws_a_special_onto_a_plain_piece()
    {
        using var game = TestGame.OnBoard("gift # 1");
        game.Hit((0, 0)).AssertTakes(0.6, () => game.Board.Box_Arr[2, 0]!.FiresByTap);
        game.AssertComesToRest();
    }

    [Theory]
    [InlineData("gift # b # *")]
    [InlineData("gift # 1 # *")]
    public void A_gift_without_a_piece_to_land_on_is_skipped(string rows)
    {
        using var game = TestGame.OnBoard(rows);
        // The gift is given 0.15 seconds before its possible landing place is struck too. The bomb
        // has to survive in the last cell, so the gift may not fall back on it.
        game.Hit((0, 0)).Wait(0.15f);
        game.Hit((2, 0)).AssertComesToRest();
        Assert.Equal("._._*", game.Picture());
    }

    /// <summary>
    /// The two plain shells are worn down from the start, but a hit on one collects nothing while
    /// shell3 has layers left. Its second hit wears it down, and all three count together.
    /// </summary>
    [Fact]
    public void Shell_pots_go_together_once_all_are_worn_down()
    {
        using var game = TestGame.OnBoard("shell3 shell shell" + Spare, Goal.ShellPot);
        game.Hit((1, 0)).Settle();
        game.Hit((0, 0)).Settle();
        Assert.Equal(0, game.Collected);
        Assert.Equal(3, game.Hit((0, 0)).Collected);
    }

    /// <summary>
    /// One hit on the first button brings down the whole lower row, button3 included. The eighth
    /// button touches that row only at a corner and stays.
    /// </summary>
    [Fact]
    public void Threaded_buttons_go_one_after_another_and_the_level_waits_for_the_last()
    {
        var map = BoardSketch.Draw("# # # # # # # button * / button button3 button button button button button # #").WithGoal(Goal.Button, 7);
        using var game = TestGame.OnBoard(map);
        game.Hit((0, 0)).AssertTakes(0.9, () => game.Collected == 7);
        Assert.True(game.Settle().Board.gameFinish.isWin);
        Assert.NotNull(game.Board.Obstacle_Arr[7, 1]);
    }

    [Fact]
    public void A_toy_box_leaves_a_duck_that_goes_at_its_exit()
    {
        using var game = TestGame.OnBoard("# # # / toy # * / 1 # # / 2+exit # #", Goal.Duck);
        // Striking the toy box and the piece below it lets the duck drop to row 1, one cell above
        // the exit. Clearing the 2 on the exit then brings it down and out.
        game.Hit((0, 2), (0, 1)).Settle();
        Assert.Equal((PieceKind.Duck, 0), (game.Board.Box_Arr[0, 1]!.m_kind, game.Collected));
        game.Hit((0, 0)).AssertComesToRest();
        Assert.Equal((1, 0), (game.Collected, game.Board.m_existNutNums));
    }

    [Fact]
    public void Open_jewelry_closes_again_after_a_turn_without_a_hit()
    {
        using var game = TestGame.OnBoard("jewel2" + Spare);
        Assert.Equal(1, game.Hit((0, 0)).Settle().Board.Obstacle_Arr[0, 0]!.m_level);
        // Hit without cells plays a turn in which nothing is struck, and the level goes from 1
        // back to 2.
        Assert.Equal(2, game.Hit().Settle().Board.Obstacle_Arr[0, 0]!.m_level);
    }

    /// <summary>
    /// Two machines still freeze one piece between them. In the last case the match breaks the
    /// drawn ice, so a count of 0 shows both that it is gone and that no new ice came.
    /// </summary>
    [Theory]
    [InlineData("1 1 2 / 3 freezer 1", 1)]
    [InlineData("freezer 3 freezer / 1 1 2 / 3 4 1", 1)]
    [InlineData("1+ice 1 2 / 3 freezer 1", 0)]
    public void Ice_machines_freeze_one_piece_a_swap_unless_ice_breaks_beside_them(string rows, int frozen)
    {
        using var game = TestGame.OnBoard(rows);
        Assert.Equal(frozen, game.Swap(2, 0, Up).Pieces.Count(piece => piece.iceLv > 0));
    }

    /// <summary>
    /// In the first case three matched ones use up the count of 3, and the second bomb stays at 9.
    /// In the other the first needs only 1, and the second drops to 6. The lamp in the same line is
    /// the one collected blocker.
    /// </summary>
    [Theory]
    [InlineData("1 1 2 # timer:1 timer:1 lamp / 3 4 1 # # # #", 3)]
    [InlineData("1 1 2 1 timer:1 timer:1 lamp / 3 4 1 3 # # #", 1)]
    public void The_first_timed_bomb_of_a_colour_counts_down_and_clears_its_cross(string rows, int count)
    {
        using var game = TestGame.OnBoard(rows, Goal.Lamp);
        var (first, second) = (game.Board.Box_Arr[4, 1]!, game.Board.Box_Arr[5, 1]!);
        first.m_level = count;
        game.Swap(2, 0, Up).Wait(0.35f);
        Assert.Equal((false, count == 3 ? 9 : 6, 1), (game.Board.Holds(first), second.m_level, game.Collected));
    }

    /// <summary>
    /// Grass belongs to the cell, not to the piece: it stays below when the stripe drawn on it is
    /// swapped away. A caged piece that only loses its cage gets none, and in the third case the
    /// beam carries grass on to the next cell but not onto the jelly.
    /// </summary>
    [Theory]
    [InlineData("1+grass 1 2 3 / 3 4 1 4", "ggg./....")]
    [InlineData("1+grass 1+cage 2 3 / 3 4 1 4", "g.g./....")]
    [InlineData("3 4 2 3+grass 4 jelly2 3 / 4 3 - 4 3 4 5", "...gg../.......")]
    [InlineData("3 4 2 3 4 / 4 3 -+grass 4 3", "ggggg/..g..")]
    [InlineData("1 1 2 bag 3 / 3 4 1 3 4", "ggggg/...g.")]
    public void Grass_spreads_with_the_clears_that_touch_it(string rows, string grass)
    {
        using var game = TestGame.OnBoard(rows, Goal.Grass);
        game.Swap(2, 0, Up).Wait(0.4f);
        Assert.Equal(grass, game.Picture((r, c) => game.Board.GrassBg_Arr[r, c] ? 'g' : '.'));
        // Splitting at "grass" gives one part more than there are drawn patches, so this is the
        // number of new ones: "ggg." with one drawn patch gives 3 - 2 + 1 = 2.
        Assert.Equal(grass.Count('g') - rows.Split("grass").Length + 1, game.Collected);
    }

    /// <summary>
    /// With no oil wiped, one patch becomes two. Wiping the patch under the match keeps the other
    /// at one. A jar that is not reached stands for 9 in what is left, and one beside the match
    /// leaves 3.
    /// </summary>
    [Theory]
    [InlineData("1 1 2 # 3+oil 4 / 3 4 1 # carton *+sand", 2)]
    [InlineData("1+oil 1 2 # 3+oil 4 / 3 4 1 # carton *+sand", 1)]
    [InlineData("1+oil 1 2 # jar+cage 4 / 3 4 1 # carton *", 9)]
    [InlineData("1+oil 1 2 jar # 4 / 3 4 1 carton # *", 3)]
    public void Oil_creeps_on_after_a_swap_that_wiped_none_and_its_goal_is_what_is_left(string rows, int left)
    {
        using var game = TestGame.OnBoard("# # # # # # / " + rows, Goal.Oil);
        game.Swap(2, 0, Up).Settle();
        Assert.Equal(left, game.Board.m_targetCounts[0]);
    }
}
