/*
 * Checks how empty cells are filled again: where pieces end up, how long their falls take, and
 * from which bag new colours come. The placement cases call FindNeedFill directly and compare the
 * board at once, while the later ones start from Hit and let the game run until it rests. In the
 * pictures colours 1 and 2 keep their digits and other colours become dots, so a dot in a filled
 * gap is a newly dealt piece.
 */
namespace Larkspur.Tests;

public class RefillTests
{
    /// <summary>
    /// A # stops a fall, while ~ lets pieces drop through: "1/~/_" ends with the 1 at the bottom.
    /// In "# # / 1+in1 2+out1+cage / _ _" the exit is taken, so the 1 waits at its entrance
    /// although the cell below it is empty. Number 0 makes no portal, and that piece falls straight
    /// down.
    /// </summary>
    [Theory]
    [InlineData("1/_/_", "././1")]
    [InlineData("1/~/_", "./_/1")]
    [InlineData("#/1/_/#/_", "_/_/1/_/_")]
    [InlineData("#/_/S/_/_", "_/_/_/./.")]
    [InlineData("1+cage . / _ #", "1./._")]
    [InlineData("###/#1#/_2_", "___/___/12_")]
    [InlineData("##/#1/_~/_2", "__/_1/__/_2")]
    [InlineData("# # / 2+ice _ / _ 1+cage", "__/__/21")]
    [InlineData("# # / 1+in1 _+out1 / _ _", "__/__/_1")]
    [InlineData("# # / 1+in1 2+out1+cage / _ _", "__/12/__")]
    [InlineData("# # / 1+in0 _+out0 / _ _", "__/__/1_")]
    public void Pieces_fall_slide_spawn_and_pass_portals(string rows, string after)
    {
        using var game = TestGame.OnBoard(rows);
        game.Board.gameDown.FindNeedFill();
        Assert.Equal(after, game.Picture());
    }

    [Fact]
    public void Recorded_steps_lead_back_to_where_a_piece_came_from()
    {
        using var game = TestGame.OnBoard("#/2/1/_/_");
        // Both pieces are fetched before the fill, because FindNeedFill moves them to other cells
        // of Box_Arr.
        var (lower, upper) = (game.Board.Box_Arr[0, 2]!, game.Board.Box_Arr[0, 3]!);
        game.Board.gameDown.FindNeedFill();
        game.Board.gameDown.SortBoxMove();
        // GetOldRow gives the first index, the column, and GetOldCol the second, the height: the
        // lower piece came from (0, 2).
        Assert.Equal((0, 2, 3), (lower.GetOldRow(), lower.GetOldCol(), upper.GetOldCol()));
        Assert.Equal((0, 1), (lower.m_cc_count, upper.m_cc_count));
    }

    [Theory]
    [InlineData(0.2, 0, -1)]
    [InlineData(0.371, 0, -1, 0, -1, 0, -1)]
    [InlineData(0.44, 0, 0, 0, 0, 0, -1)]
    [InlineData(0.33, 0, -1, 1, -1)]
    [InlineData(0.5, 0, -4)]
    [InlineData(0.2, 2, -1)]
    [InlineData(0.47, 0, -1, 0, 3, 0, -1)]
    public void A_fall_takes_the_time_that_it_announces(double seconds, params int[] steps)
    {
        using var game = TestGame.OnBoard("1");
        var piece = game.Pieces.Single();
        // The flat numbers are pairs of x and y in cells: 0, -1, 1, -1 is one cell down, then one
        // diagonally to the right, which ends at (80, -160) with cells of 80 pixels.
        piece.arrayOfPoint.AddRange(steps.Chunk(2).Select(step => (step[0], step[1])));
        var end = piece.arrayOfPoint.Aggregate(Vector2.Zero, (sum, step) => sum + new Vector2(step.Dx, step.Dy) * 80);

        Assert.Equal(seconds, piece.Move(), precision: 4);
        game.AssertTakes(seconds, () => !piece.m_moving);
        game.Wait(0.35f);
        Assert.Equal(0, Vector2.Distance(end, piece.Node.Position), precision: 2);
    }

    [Theory]
    [InlineData("112/341", 0.25)]
    [InlineData("1121/3413", 0.3)]
    public void The_refill_waits_for_the_pops_and_longer_for_a_build(string rows, double seconds)
    {
        using var game = TestGame.OnBoard(rows);
        game.Swap(2, 0, Direction.Up).AssertTakes(seconds, () => !game.Board.fillDownEnd);
        // New pieces own their cells as soon as the fill begins, so no gap is left in the picture
        // while they are still falling.
        Assert.DoesNotContain('_', game.Picture());
    }

    [Fact]
    public void A_cascade_climbs_the_match_sounds_and_feeds_the_energy_bar()
    {
        // Once 111 has gone, the 2 from above drops beside 22 and makes the second match. The
        // walled-off bottom row takes no part in either.
        using var game = TestGame.OnBoard("#####/##2##/11122/#####/-3434");
        var sounds = new List<string>();
        AudioManger.getInstance().Played += sounds.Add;
        game.Board.gameMatch.MatchAll(true);
        game.Hit().Settle();
        Assert.Equal(["match1", "match2"], sounds.Where(sound => sound.StartsWith("match")));
        Assert.Equal((60, 1), (game.Board.m_energy, game.Board.m_combo));
    }

    /// <summary>
    /// In the second drawing in1 leads to the top of column 1, whose piece falls to in2 and comes
    /// out at the top of column 0, above in1 again. With both columns open, a fill that follows
    /// pieces until they stop would never finish.
    /// </summary>
    [Theory]
    [InlineData("# - / _+out1 # / 1 # / 2+in1 #")]
    [InlineData("# # - / _+out2 _+out1 # / 1+in1 _+in2 #")]
    public void Portals_that_lead_round_in_a_circle_let_the_refill_end(string rows)
    {
        using var game = TestGame.OnBoard(rows);
        game.Hit().AssertComesToRest();
    }

    [Fact]
    public void An_exit_in_the_top_row_of_the_highest_board_does_not_spawn()
    {
        // One drawn row and ten of walls put the exit at height 10.
        using var game = TestGame.OnBoard("_+out1 # -/" + string.Join('/', Enumerable.Repeat("# # #", 10)));
        game.Hit().Settle();
        Assert.Null(game.Board.Box_Arr[0, 10]);
    }

    [Fact]
    public void A_bag_that_is_down_to_one_colour_starts_no_endless_cascade()
    {
        using var game = TestGame.OnBoard("_#*/_##/_##");
        game.Board.m_showList.Clear();
        // The three empty cells of column 0 would be filled with three 3s, which match at once and
        // empty the column again.
        game.Board.m_showList.AddRange(3, 3, 3);
        game.Hit().AssertComesToRest();
    }

    [Fact]
    public void The_bag_deals_every_copy_before_it_is_filled_again_and_takes_colours_back()
    {
        using var game = TestGame.OnBoard("1");
        var board = game.Board;
        board.m_creators = [new Creator { k = 1, v = 2 }, new Creator { k = 2, v = 1 }, new Creator { k = 3, v = -1 }];
        board.m_showList.Clear();
        // Each creator puts three copies per unit of v into the bag, so v = 2 gives six 1s, v = 1
        // gives three 2s, and v = -1 gives none. The draws are sorted because their order is
        // random.
        Assert.Equal("111111222", string.Concat(Enumerable.Range(0, 9).Select(_ => board.GetBoxType()).Order()));

        // The nine draws emptied the bag, so this call fills it again and takes one, leaving 8;
        // the destroyed piece then hands its colour back.
        board.CreateBox(0, 0);
        Assert.Equal(8, board.m_showList.Count);
        board.Box_Arr[0, 0]!.Node.Destroy();
        game.Step();
        Assert.Equal(9, board.m_showList.Count);
    }
}
