/*
 * Checks which pieces a match takes, which special it leaves and which neighbours it hits, on
 * small boards drawn as text. Rows are drawn from the top down, but a cell is addressed by its
 * column from the left and then its row from the bottom, so (2, 0) in "112/341" is the last 1. The
 * swap cases compare the picture after the pieces have gone, while the cascade cases compare the
 * marks that MatchAll(true) leaves.
 */
using static Larkspur.Game.Direction;

namespace Larkspur.Tests;

public class MatchTests
{
    /// <summary>
    /// In "1121/3413" the 1 at (2, 0) moves up and completes 1111, so the horizontal four leaves |
    /// in column 2, where the swap ended; a vertical four leaves - instead.
    /// </summary>
    [Theory]
    [InlineData("112/341", 2, 0, Up, "___/..2")]
    [InlineData("1121/3413", 2, 0, Up, "__|_/..2.")]
    [InlineData("13/14/21/13", 1, 1, Left, "_./_./-2/_.")]
    [InlineData("11211/34134", 2, 0, Up, "__@__/..2..")]
    [InlineData("13/14/21/13/14", 1, 2, Left, "_./_./@2/_./_.")]
    [InlineData("3134/4143/1211/3443", 0, 1, Right, "._../._../2*__/....")]
    [InlineData("313/414/121/314", 1, 0, Up, "._./._./_*_/.2.")]
    [InlineData("113/121", 2, 0, Left, "__./_^2")]
    [InlineData("113/121/314", 1, 0, Up, "__./_^_/.2.")]
    public void A_swap_builds_the_special_of_its_shape_on_the_swapped_cell(string rows, int r, int c, Direction way, string after)
    {
        using var game = TestGame.OnBoard(rows);
        game.Swap(r, c, way).Wait(0.22f);
        Assert.Equal(after, game.Picture());
    }

    [Theory]
    [InlineData("111", "xxx")]
    [InlineData("1111", "x5xx")]
    [InlineData("1/1/1/1", "x/6/x/x")]
    [InlineData("111111", "xx8xxx")]
    [InlineData("1/1/1/1/1", "x/x/9/x/x")]
    [InlineData("111/313/414", "x7x/.x./.x.")]
    [InlineData("11/11", "xx/4x")]
    [InlineData("ooo", "xAx")]
    [InlineData("o/o/o", "x/A/x")]
    [InlineData("oooo", "x5xx")]
    [InlineData("1 1+ice 1+cage", "xxx")]
    [InlineData("1 1+rubber 1", "...")]
    [InlineData("1 1+pao 1", "...")]
    [InlineData("1 timer:1 1", "...")]
    [InlineData("bbb", "...")]
    [InlineData("---", "...")]
    public void A_cascade_puts_each_special_on_its_fixed_cell(string rows, string marks)
    {
        using var game = TestGame.OnBoard(rows);
        // Each drawing here that matches has an x or an A among its marks, and dots and digits are
        // no letters, so a letter stands for the expected true.
        Assert.Equal(marks.Any(char.IsLetter), game.Board.gameMatch.MatchAll(false));
        game.Board.gameMatch.MatchAll(true);
        Assert.Equal(marks, game.Marks());
    }

    /// <summary>
    /// The iced and the caged 1 are marked like the free one, yet the cartons below them stay
    /// unhit. A crate looks at the colour too: a match of 1 hits crate:1 and leaves crate:2.
    /// </summary>
    [Theory]
    [InlineData("1 1 1 / carton b 2+rubber", "xxx/ooo")]
    [InlineData("1 1 1 / jelly bag jar", "xxx/ooo")]
    [InlineData("1 1 1 / stone d diamond", "xxx/...")]
    [InlineData("1 1 1 / crate:1 crate:2 2+pao", "xxx/o.o")]
    [InlineData("1+ice 1+cage 1 / carton carton b+cage", "xxx/...")]
    [InlineData("6 6 6 / cloth . 2 / . . 3", "xxx/.../...")]
    public void A_match_hits_only_the_blockers_that_feel_it(string rows, string marks)
    {
        using var game = TestGame.OnBoard(rows);
        game.Board.gameMatch.MatchAll(true);
        game.Board.gameMatch.MatchObstacle();
        Assert.Equal(marks, game.Marks());
    }

    [Fact]
    public void Gathered_pieces_count_and_an_iced_one_stays_behind()
    {
        using var game = TestGame.OnBoard("1+ice 1 2 1 / 3 4 1 3");
        game.Swap(2, 0, Up).Wait(0.22f);
        // Four pieces match but three are collected: the iced one only loses its ice, and the one
        // that the new special replaces still counts.
        Assert.Equal(("1_|_/..2.", 3, 0), (game.Picture(), game.Collected, game.Board.Box_Arr[0, 1]!.iceLv));
    }

    [Fact]
    public void A_creation_cell_that_its_cage_saves_can_match_again()
    {
        using var game = TestGame.OnBoard("1 1+cage 1 1");
        game.Board.gameMatch.MatchAll(true);
        game.Hit();
        Assert.Equal("_1__", game.Picture());
        // The cage takes the hit, so no special is built in column 1, and a flag left set would
        // keep the surviving piece out of later matches.
        Assert.False(game.Board.Box_Arr[1, 0]!.m_bContract);
    }

    [Fact]
    public void A_run_that_is_met_at_its_far_end_builds_its_special_on_itself()
    {
        using var game = TestGame.OnBoard("11112");
        // With nothing moving, 1111 gets its special in column 1; the moving piece shifts it to
        // column 3.
        game.Board.Box_Arr[3, 0]!.m_moving = true;
        game.Board.gameMatch.MatchAll(true);
        Assert.Equal("xxx5.", game.Marks());
    }
}
