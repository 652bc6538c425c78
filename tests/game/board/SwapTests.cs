/*
 * Checks how swipes, drags and taps become swaps, and when they are refused, undone or paid for
 * with a move. Swipe only makes the gesture, so a test can look at the board straight after it,
 * while Swap is used where the swap is expected to succeed. A board starts with 20 moves, so 20
 * afterwards means that nothing was spent.
 */
using static Larkspur.Game.Direction;

namespace Larkspur.Tests;

public class SwapTests
{
    [Fact]
    public void A_swap_without_a_match_goes_back_and_costs_nothing()
    {
        using var game = TestGame.OnBoard("112/341");
        game.Swipe(0, 0, Up);
        game.AssertTakes(0.38, () => game.BoardTakesInput);
        game.AssertComesToRest();
        Assert.Equal(("112/..1", 20), (game.Picture(), game.Board.m_moveNum));
    }

    /// <summary>
    /// Each swap would line up 111 in the top row if it were allowed, so it is the fixed piece or
    /// the gap, and not a missing match, that stops it.
    /// </summary>
    [Theory]
    [InlineData("1 1 carton / 3 4 1")]
    [InlineData("1 1 2+cage / 3 4 1")]
    [InlineData("1 1 2+pao / 3 4 1")]
    [InlineData("1 1 2+ice / 3 4 1")]
    [InlineData("1 1 2+rubber / 3 4 1")]
    [InlineData("1 1 stone / 3 4 1")]
    [InlineData("1 1 ~ / 3 4 1")]
    [InlineData("1 1 2 / 3 4 1+ice")]
    public void What_is_fixed_cannot_be_swapped(string rows)
    {
        using var game = TestGame.OnBoard(rows);
        string before = game.Picture();
        // A refused swipe starts no animation, so the board takes input at once, unlike a swap
        // that has to go back.
        Assert.True(game.Swipe(2, 0, Up).BoardTakesInput);
        game.AssertComesToRest();
        Assert.Equal((before, 20), (game.Picture(), game.Board.m_moveNum));
    }

    [Theory]
    [InlineData("11_/341", "___/.._")]
    [InlineData("231/34-", "2._/..1")]
    public void A_piece_can_move_into_an_empty_cell_and_a_special_needs_no_match(string rows, string after)
    {
        using var game = TestGame.OnBoard(rows);
        Assert.Equal(after, game.Swap(2, 0, Up).Picture());
    }

    /// <summary>
    /// Five pixels on both axes are still too few. The longer axis decides, so (-9, 8) is Left, and
    /// a tie such as (9, 9) goes to the vertical.
    /// </summary>
    [Theory]
    [InlineData(5, 5, null)]
    [InlineData(6, 0, Right)]
    [InlineData(-9, 8, Left)]
    [InlineData(9, 9, Up)]
    [InlineData(9, -9, Down)]
    public void A_drag_picks_its_direction_beyond_five_pixels(int dx, int dy, Direction? way)
    {
        // The middle piece is a special, which needs no match, so it stays where the drag took it
        // and its cell shows the direction.
        using var game = TestGame.OnBoard("343/5-6/434");
        var (middle, stripe) = (new Cell(1, 1), game.Board.Box_Arr[1, 1]!);
        game.Drag(game.PointOf(middle), game.PointOf(middle) + new Vector2(dx, dy), frames: 1);
        Assert.Equal(way == null ? middle : middle.Toward(way.Value), stripe.Cell);
    }

    /// <summary>
    /// The first tap costs nothing. A second one after 0.3 s fires - or ^ for one move, after 0.6 s
    /// it comes too late, and @ or a caged special does not fire at all.
    /// </summary>
    [Theory]
    [InlineData("-", 0.3f, 19)]
    [InlineData("^", 0.3f, 19)]
    [InlineData("-", 0.6f, 20)]
    [InlineData("@", 0.1f, 20)]
    [InlineData("*+cage", 0.1f, 20)]
    public void A_quick_second_tap_fires_a_free_special(string special, float pause, int movesLeft)
    {
        using var game = TestGame.OnBoard(special + " 1 2");
        game.Tap(new Cell(0, 0)).Wait(pause).Tap(new Cell(0, 0));
        Assert.Equal(movesLeft, game.Board.m_moveNum);
    }

    [Fact]
    public void A_tutorial_step_allows_only_its_own_cells()
    {
        using var game = TestGame.OnBoard("112/341/11-");
        game.Board.GuideSwitch = true;
        game.Board.Guide_Arr[2, 1] = game.Board.Guide_Arr[2, 2] = 1;
        // Down would be a valid swap, but (2, 0) is not marked in Guide_Arr. The swap up joins the
        // two marked cells and ends the step.
        Assert.True(game.Swipe(2, 1, Down).BoardTakesInput);
        game.Swap(2, 1, Up);
        Assert.False(game.Board.GuideSwitch);
    }

    [Fact]
    public void A_swap_during_a_bump_ends_on_the_cell_centres()
    {
        using var game = TestGame.OnBoard("112/341");
        // There is no cell to the left of column 0, so the piece only bumps, and the second swipe
        // catches it off its centre.
        game.Swipe(0, 0, Left).Wait(0.05f).Swipe(0, 0, Up);
        game.AssertComesToRest();
    }

    [Fact]
    public void A_press_on_a_busy_board_starts_no_drag_when_the_board_is_free_again()
    {
        using var game = TestGame.OnBoard("343/5-6/434");
        var point = game.Hit().PointOf(new Cell(1, 1));
        game.App.Input.Press(point);
        // This movement is shorter than the five pixels of a drag, so a swap could only come from
        // a press wrongly remembered while the board was busy.
        game.Settle().App.Input.MoveTo(point + Vector2.One);
        Assert.True(game.Step().BoardTakesInput);
    }
}
