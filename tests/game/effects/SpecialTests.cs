/*
 * Fires special pieces alone, in pairs and through colour bombs, and compares the cells they mark,
 * the cells they empty and the time this takes. Tests of timing first wait until shortly before
 * the expected moment, read Marks, and then let AssertTakes date the clearing. Later tests cover
 * seekers, which fly to cells chosen by SearchTarget, and moves that overlap a refill or a
 * conversion still under way. Coordinates are (across, up) from the lower left cell.
 */
using static Larkspur.Game.Direction;

namespace Larkspur.Tests;

public class SpecialTests
{
    /// <summary>
    /// Seven lines of seven cells. With its slash a line takes 8 characters, so the middle one
    /// starts at 24, and its third and fourth cells are characters 26 and 27, the two that InField
    /// replaces.
    /// </summary>
    private const string Field = "......./......./......./......./......./......./.......";

    [Theory]
    [InlineData("-", 0.2, "......./......./......./xxxxxxx/......./......./.......")]
    [InlineData("|", 0.2, "...x.../...x.../...x.../...x.../...x.../...x.../...x...")]
    [InlineData("*", 0.2, "......./..xxx../.xxxxx./.xxxxx./.xxxxx./..xxx../.......")]
    [InlineData("^", 0.2, "......./......./...x.../..x.x../...x.../......./.......")]
    [InlineData("o", 0.3, "......./......./..xxx../..x.x../..xxx../......./.......")]
    public void A_hit_special_marks_its_cells_for_the_next_pass(string special, double wait, string marks)
    {
        using var game = TestGame.OnBoard(InField("." + special));
        game.Hit((3, 3)).Wait(0.1f);
        Assert.Equal(marks, game.Marks());
        // The board has 49 cells, and the special's own piece may leave before the others, so only
        // a count below 48 shows that the marked cells are being cleared.
        game.AssertTakes(wait - 0.1, () => game.Pieces.Count() < 48);
        game.AssertComesToRest();
    }

    /// <summary>
    /// The left special is dragged onto the middle cell, and the marks are centred there. Order and
    /// direction make no difference: -- gives the same cross as -|, and -* the same as *|.
    /// </summary>
    [Theory]
    [InlineData("-|", 0.8, "...x.../...x.../...x.../xxxxxxx/...x.../...x.../...x...")]
    [InlineData("--", 0.8, "...x.../...x.../...x.../xxxxxxx/...x.../...x.../...x...")]
    [InlineData("*|", 0.8, "..xxx../..xxx../xxxxxxx/xxxxxxx/xxxxxxx/..xxx../..xxx..")]
    [InlineData("-*", 0.8, "..xxx../..xxx../xxxxxxx/xxxxxxx/xxxxxxx/..xxx../..xxx..")]
    [InlineData("**", 0.9, ".xxxxx./xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/.xxxxx.")]
    [InlineData("@@", 0.8, "xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx")]
    [InlineData("^^", 0.1, "......./......./..xxx../..xxx../..xxx../......./.......")]
    [InlineData("^*", 0.1, "......./......./...x.../..xxx../...x.../......./.......")]
    public void Two_specials_combine_where_the_dragged_one_lands(string pair, float wait, string marks)
    {
        using var game = TestGame.OnBoard(InField(pair));
        // Stops 0.05 seconds before the clearing, when the marks are set but all 49 pieces are
        // still there.
        game.Swap(2, 3, Right).Wait(wait - 0.05f);
        Assert.Equal(marks, game.Marks());
        game.AssertTakes(0.05, () => game.Pieces.Count() < 49);
        // The emptied cells must be exactly the marked ones.
        Assert.Equal(marks, game.Picture((r, c) => game.Board.Box_Arr[r, c] == null ? 'x' : '.'));
        game.AssertComesToRest();
    }

    /// <summary>
    /// Jelly, carton and bottle show as o. The bare jelly is hit and ends both marks and beam after
    /// three cells, while under a cover it lets the line through to the fourth. A trailing # is
    /// marked, but the beam does not reach over it.
    /// </summary>
    [Theory]
    [InlineData("- 3 jelly2 4", "xxo.", 3)]
    [InlineData("- 3 jelly2+pao 4", "xxox", 4)]
    [InlineData("- carton2 _ b", "xo.o", 4)]
    [InlineData("- # 3 #", "xxxx", 3)]
    public void Only_a_bare_jelly_stops_a_line_and_its_beam_covers_what_it_hits(string rows, string marks, int beamCells)
    {
        using var game = TestGame.OnBoard(rows);
        game.Hit((0, 0)).Wait(0.1f);
        Assert.Equal((marks, beamCells * GameControl.CellSize), (game.Marks(), game.Find("beam").Size.X));
    }

    [Theory]
    [InlineData("-+cage 1")]
    [InlineData("-+ice 1")]
    [InlineData("-+rubber 1")]
    [InlineData("-+pao 1")]
    public void A_covered_special_only_loses_its_cover(string rows)
    {
        using var game = TestGame.OnBoard(rows);
        game.Hit((0, 0)).Settle();
        // The special is still there and has not fired, since its neighbour is untouched as well.
        Assert.Equal("-1", game.Picture());
        Assert.True(game.Board.gameFinish.CheckCanMove(0, 0));
    }

    /// <summary>
    /// Covered ones stay: of the five in the first drawing only the two bare ones go, with the bomb
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("@ 1 2 1 1+ice / 1+rubber 2 3 2 1+pao", 1.08, "__2_1/12.21")]
    [InlineData("@ timer:1 2 1", 0.9, "b_21")]
    public void A_colour_bomb_takes_the_free_pieces_of_its_partners_colour(string rows, double wait, string after)
    {
        using var game = TestGame.OnBoard(rows);
        int pieces = game.Pieces.Count();
        // Col_InMap is the number of lines, so this picks the top one: row 1 in the first drawing
        // and row 0 in the second. The picture is then taken at the moment when the first piece
        // goes.
        game.Swap(0, game.Board.Col_InMap - 1, Right).AssertTakes(wait, () => game.Pieces.Count() < pieces);
        Assert.Equal(after, game.Picture());
    }

    [Fact]
    public void A_fired_colour_bomb_hits_the_sand_under_it_once()
    {
        using var game = TestGame.OnBoard("@+sand3 # 1 # 1");
        game.Hit((0, 0)).AssertComesToRest();
        // The two collected are the two ones on the board. Sand at 2 shows a single hit, although
        // the bomb is both struck and fired.
        Assert.Equal((2, 2), (game.Collected, game.Board.Floor_Arr[0, 0]!.m_level));
    }

    /// <summary>
    /// A stripe may come out in either direction, so both signs are accepted for it. The count of 3
    /// is the three ones; the partner is no longer on the board by then.
    /// </summary>
    [Theory]
    [InlineData('-', "-|")]
    [InlineData('*', "*")]
    [InlineData('^', "^")]
    public void A_colour_bomb_turns_a_colour_into_its_partners_kind_and_fires_them(char partner, string made)
    {
        using var game = TestGame.OnBoard($"@{partner}#1#1#1");
        game.Swap(0, 0, Right).Wait(1);
        Assert.Equal(3, game.Picture().Count(made.Contains));
        game.AssertTakes(0.62, () => !game.Pieces.Any());
    }

    /// <summary>
    /// The only 1 lies in the lower right corner, and the carried effect must clear it: its row for
    /// -, its column for |, and for * as much of the blast as the board's edges leave.
    /// </summary>
    [Theory]
    [InlineData("^-", "...../...../xxxxx")]
    [InlineData("|^", "....x/....x/....x")]
    [InlineData("^*", "...xx/..xxx/..xxx")]
    public void A_seeker_carries_its_partner_to_a_cell_that_serves_the_goal(string pair, string cleared)
    {
        using var game = TestGame.OnBoard($"{pair[0]} {pair[1]} # # # # # / # # # # # # # / # # 3 4 3 4 3 / # # 5 6 5 6 5 / # # 3 4 3 4 1");
        game.Swap(0, 4, Right).WaitUntil(() => game.Board.m_flyCount == 0, "the landing");
        string holes = game.Picture((r, c) => game.Board.Box_Arr[r, c] == null ? 'x' : '.');
        // Cuts off the two upper lines and two left columns, which hold only the pair and #, and
        // leaves the field of three by five.
        Assert.Equal(cleared, string.Join('/', holes.Split('/')[2..].Select(row => row[2..])));
    }

    /// <summary>
    /// Swapping two seekers sends out three. Three lamps collected out of four means that no two
    /// chose the same one.
    /// </summary>
    [Fact]
    public void Three_seekers_share_out_their_targets_and_the_move_waits_for_the_last()
    {
        using var game = TestGame.OnBoard("^ ^ # lamp lamp lamp lamp # *", Goal.Lamp);
        game.Swap(0, 0, Right).Settle();
        Assert.Equal(3, game.Collected);
        game.AssertComesToRest();
    }

    /// <summary>
    /// For ducks the cells are those below them, down to the first blocker: in the second column
    /// the carton is found but not the 3 under it. Buttons give no cell. The goals for cake and
    /// cloth accept the other big blocker too, and turf and stone serve one goal.
    /// </summary>
    [Theory]
    [InlineData(Goal.Bottle, "b jelly 1", "x..")]
    [InlineData(Goal.Carton, "carton lamp crate", "x..")]
    [InlineData(Goal.Sand, "1+sand d+sand 2", "x..")]
    [InlineData(Goal.Grass, "1 2+grass #", "x..")]
    [InlineData(Goal.Cake, "cloth . bubbler . / . . . .", "xx../xx..")]
    [InlineData(Goal.GrassBlock, "turf stone 1", "xx.")]
    [InlineData(Goal.Oil, "1+oil d+oil jar", "x..")]
    [InlineData(Goal.Duck, "d d / 1 carton / 2 3", "../xx/x.")]
    [InlineData(Goal.Button, "button 1", "..")]
    [InlineData(Goal.WashingMachine, "washer 1", "x.")]
    [InlineData(Goal.Diamond, "diamond 1", "x.")]
    [InlineData(Goal.Cloth, "cake . 1 / . . 2", "xx./xx.")]
    public void Seekers_know_the_cells_of_each_goal(int goal, string rows, string cells)
    {
        // Before any refill, as for a pinwheel that a booster put on the board.
        using var game = TestGame.OnBoard(rows);
        var found = game.Board.gameClear.SearchTarget(goal);
        Assert.Equal(cells, game.Picture((r, c) => found.Contains(new Cell(r, c)) ? 'x' : '.'));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("1+ice", false)]
    [InlineData("1+cage", false)]
    public void Only_a_free_piece_of_the_first_colour_is_tagged_to_leave_slowly(string drawing, bool tagged)
    {
        using var game = TestGame.OnBoard(drawing + " #");
        // ClearItem is called directly, and only the tag is checked; ice or a cage keeps even a 1
        // untagged.
        game.Board.gameClear.ClearItem(0, 0, 0);
        Assert.Equal(tagged, game.Board.Box_Arr[0, 0]!.Tag == GameClear.ClearItemTag);
    }

    [Fact]
    public void A_full_energy_bar_sends_its_flyer_from_the_gauge_before_the_move_ends()
    {
        var map = BoardSketch.Draw("1 # lamp # *").WithGoal(Goal.Lamp, TestGame.GoalCount);
        using var game = TestGame.OnBoard(map, options: new RunOptions { Width = 2400, Height = 1080 });
        // Near enough to full that the single hit fills the bar. The lamp lies beyond the struck
        // cell, so only the flyer can collect it.
        game.Board.m_energy = 960;
        game.Hit((0, 0)).WaitUntil(() => game.Board.m_flyCount > 0, "the flyer");
        Assert.Equal(0, Vector2.Distance(game.Board.m_timeFlyObj.WorldPosition, game.Find("flyBox2").WorldPosition), precision: 1);
        game.Settle();
        Assert.Equal((1, 0), (game.Collected, game.Board.m_energy));
    }

    [Fact]
    public void An_overlapping_refill_does_not_wipe_a_stripes_marks()
    {
        using var game = TestGame.OnBoard("2#-#1#1");
        game.Hit((0, 0)).Wait(0.1f);
        // The second hit comes while the first cell is still being cleared and refilled. Both ones
        // on the stripe's line must go all the same.
        game.Hit((2, 0)).Wait(0.25f);
        Assert.Equal(2, game.Collected);
    }

    [Fact]
    public void A_colour_bomb_that_outlasts_its_clear_pass_still_gets_its_refill()
    {
        using var game = TestGame.OnBoard("@#1#1#1#1#1/#1#######*#");
        // ToList fixes the set, so that the same pieces are released after the hit.
        var ones = game.Pieces.Where(piece => piece.m_type == 1).ToList();

        // The pass is timed while the pieces are still falling, and they have landed when the bomb counts its targets.
        ones.ForEach(piece => piece.m_moving = true);
        game.Hit((0, 1));
        ones.ForEach(piece => piece.m_moving = false);
        game.AssertComesToRest();
        Assert.Equal(6, game.Collected);
    }

    [Fact]
    public void A_colour_trail_does_not_convert_a_duck_that_has_taken_its_targets_place()
    {
        using var game = TestGame.OnBoard("@-#1#*");
        // The swap has only started the conversion; the piece that the trail is heading for
        // becomes a duck before it arrives, and must still be one at rest.
        game.Swap(0, 0, Right).Board.Box_Arr[3, 0]!.InitDuck(3, 0);
        game.AssertComesToRest();
        Assert.Equal('b', game.Picture()[3]);
    }

    /// <summary>A 7 x 7 board with two given cells: the middle one and its left neighbour.</summary>
    private static string InField(string pair) => Field[..26] + pair + Field[28..];
}
