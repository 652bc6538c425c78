/*
 * Covers the way from a level's text to a board ready to play. LevelFile.Parse either returns a
 * map or returns null with a list of faults, and the first tests spoil a small valid map to see
 * which fault comes out. Later tests build a board from a map or a sketch and check unknown
 * elements, scale, starting pieces and token odds. A level that cannot be played must lead back
 * home without costing a life.
 */
namespace Larkspur.Tests;

public class LevelStartTests
{
    /// <summary>
    /// Pairs a fragment of the expected message with the change that provokes it. The changes are
    /// applied to a valid 3 by 3 map, so an entry must break one rule only.
    /// </summary>
    public static TheoryData<string, Action<MapData>> Faults => new()
    {
        { "width 12", map => map.width = 12 },
        { "height 0", map => map.height = 0 },
        { "boradData has 3 values", map => map.boradData = [0, 0, 0] },
        { "no cell is playable", map => Array.Fill(map.boradData!, -1) },
        { "groundData has 0 values", map => map.groundData = null },
        { "0 goals", map => map.targets = null! },
        { "3 goals", map => map.WithGoal(1, 1).WithGoal(2, 1) },
        { "targets[0]: type 25", map => map.targets[0].type = 25 },
        { "bag is empty", map => map.creators.ForEach(creator => creator.v = 0) },
        { "colour 9", map => map.WithColors(1, 2, 9) },
        { "objGrass[0]: the entry is empty", map => map.objGrass.Add(null!) },
        { "(0, -1): it is off the board", map => map.objCage.Add(new ObjElement { y = -1 }) },
        { "reaches off the board", map => map.objObstacles.Add(new ObjElement { kind = 1, type = 2, x = 2, y = 1 }) },
        { "level 0", map => map.objObstacles.Add(new ObjElement { kind = 3 }) },
        { "special 6", map => map.objBoxes.Add(new ObjElement { type = 1, level = 6 }) },
        { "level 4", map => map.objIce.Add(new ObjElement { level = 4 }) },
        { "portal 3 has no exit", map => map.objTp.Add(new ObjElement { level = 3 }) },
        { "portal number 20", map => map.objTp.Add(new ObjElement { type = 1, level = 20 }) },
        { "(0, 3): it is off the board", map => map.objTp.Add(new ObjElement { type = 1, level = 1, y = 3 }) },
    };

    /// <summary>
    /// The data holds delegates, which xUnit cannot serialize, so its rows are not listed before
    /// the run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults), DisableDiscoveryEnumeration = true)]
    public void The_validator_names_each_fault(string fault, Action<MapData> spoil)
    {
        var map = BoardSketch.Draw(".../.../...").WithGoal(1, 5);
        spoil(map);
        Assert.Null(LevelFile.Parse(Json.Write(map), out var faults));
        // Single makes the test fail if one mistake is reported twice or brings other faults
        // along.
        Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Colour weights as "colour:weight". The second bag is that of an editor's level whose cascade went on for minutes: nearly every
    /// refill dealt three of colour 1 or three balloons in a row. Three even colours kept mixed boards cascading for minutes too.
    /// </summary>
    [Theory]
    [InlineData("1:10 2:10 3:10 4:10", true)]
    [InlineData("1:10 2:10 3:10", false)]
    [InlineData("1:137 2:10 5:9 7:70", false)]
    [InlineData("1:10 2:10 7:20", false)]
    [InlineData("1:10 2:10 7:20 8:40", true)]
    [InlineData("1:5 1:20 2:10 3:10", false)]
    public void A_bag_that_deals_mostly_one_colour_is_refused(string bag, bool played)
    {
        var map = BoardSketch.Draw(".../.../...").WithGoal(1, 5);
        // A colour may appear twice in a bag: in "1:5 1:20 2:10 3:10", colour 1 holds 25 of the
        // 45.
        map.creators = [.. bag.Split(' ').Select(weight => weight.Split(':')).Select(kv => new Creator { k = int.Parse(kv[0]), v = int.Parse(kv[1]) })];

        var parsed = LevelFile.Parse(Json.Write(map), out var faults);

        Assert.Equal(played, parsed != null);
        // Only the end of the message is compared. A fault without the word "more" gives index -1,
        // and the range then throws, which fails the test as well.
        Assert.Equal(played ? [] : ["more than with 4 even colours"], faults.Select(fault => fault[fault.IndexOf("more")..]));
    }

    /// <summary>
    /// The fixture is the carton level with obstacles of the unknown kinds 12 and 15 (a carton and a lamp), a carton of the unknown
    /// type 6, a 2 x 2 blocker of the unknown type 9 at (2, 6), pieces of the unknown kinds 42 and -1, a balloon on a carton and a duck
    /// on a piece, rubber on a carton, ice on a wall of the unknown code 4, a cage of type 2 with five hits and a portal of type 7.
    /// </summary>
    [Fact]
    public void What_the_board_has_no_rule_for_is_read_by_the_fallbacks()
    {
        var text = File.ReadAllText(Path.Combine(Folders.FindContent(), "..", "tests", "game", "board", "levels", "odd-elements.txt"));
        var map = LevelFile.Parse(text, out var faults);
        Assert.Empty(faults);
        // Changed only after Parse has judged the text, so the empty fault list above speaks for
        // the file as written.
        map!.move = 0;
        map.targets[1].num = 0;

        using var game = TestGame.OnBoard(map);
        var board = game.Board;
        // A cell without an obstacle reads "none", as at (2, 6), where the blocker of unknown type
        // is left out.
        Assert.Equal("Plain 1 2, Plain 2 1, Plain 1 1, none, none", string.Join(", ", new[] { (1, 4), (5, 4), (3, 4), (2, 6), (3, 5) }
            .Select(cell => board.Obstacle_Arr[cell.Item1, cell.Item2] is { } o ? $"{o.m_kind} {o.m_type} {o.m_level}" : "none")));
        Assert.True(board.Box_Arr[3, 3] is { IsOrdinary: true } && board.Box_Arr[2, 5] is { IsOrdinary: true });
        // The cage keeps its type 2, while the portal of unknown type leaves 0, as if there were
        // none.
        Assert.Equal((null, 2, 0), (board.Box_Arr[0, 6], board.Cage_Arr[4, 2]!.m_type, board.Tp_Up_Arr[6, 6]));
        Assert.Empty(BoardAudit.Faults(board, still: true));
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("{\"width\":", "not a level file")]
    [InlineData("{\"width\":12}", "width 12")]
    public void A_level_that_cannot_be_played_leads_home_at_no_cost(string? text, string fault)
    {
        using var game = new TestGame();
        // No level file exists past the last level, so the null case finds nothing, and the others
        // find just the text supplied here.
        int level = Global.MaxLevel + 1;
        if (text != null)
            game.App.Store.SupplyText(LevelFile.PathOf(level), text);
        int lives = Saved.Wallet.energy;
        game.StartLevel(level).Until("noadtxt").UntilScene(SceneNames.Home);
        Assert.Contains(game.Errors, error => error.StartsWith(LevelFile.PathOf(level)) && error.Contains(fault));
        // The count was taken before the start, so a life taken for the attempt and not given back
        // would show.
        Assert.Equal(lives, Saved.Wallet.energy);
    }

    /// <summary>
    /// The canvas is 1280 wide whatever the screen, so 2400 x 1080 gives a height of 576. The board
    /// may fill 95% of it: 547.2 / (11 * 80) = 0.6218. The scale stops at 0.95, which is why the
    /// tall 1024 x 768 screen gets no more, although 912 / 880 would allow it.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 1280, 720, 0.95)]
    [InlineData(9, 9, 1920, 864, 0.76)]
    [InlineData(9, 10, 1280, 720, 0.855)]
    [InlineData(11, 11, 2400, 1080, 0.6218)]
    [InlineData(11, 11, 1024, 768, 0.95)]
    public void The_board_fits_the_screen_and_starts_without_a_match(int width, int height, int screenWidth, int screenHeight, double scale)
    {
        var map = BoardSketch.Draw(string.Join('/', Enumerable.Repeat(new string('.', width), height))).WithGoal(1, 5);
        using var game = TestGame.OnBoard(map, options: new RunOptions { Width = screenWidth, Height = screenHeight });
        Assert.Equal(scale, game.Board.m_winScale, precision: 3);
        Assert.All(game.Pieces, piece => Assert.Equal(0, Vector2.Distance(game.PointOf(piece.Cell), piece.Node.WorldPosition), precision: 2));
        // 40 is half a cell, so this tests the upper edge of the top row and not just its centre.
        Assert.True(game.PointOf(new Cell(0, height - 1)).Y + 40 * scale < Screen.CanvasSize.Y / 2);
        // All cells are filled, and the search for matches finds none.
        Assert.Equal((width * height, false), (game.Pieces.Count(), game.Board.gameMatch.MatchAll(false)));
    }

    [Fact]
    public void The_file_is_read_from_the_top_and_each_thing_takes_its_cells()
    {
        using var game = TestGame.OnBoard("~ cake3 . toy / _ . . d / button button 1 2", Goal.Duck);
        var board = game.Board;
        // The text's first row is the top one, y 2 of three, so "~" is cell (0, 2) and the "_"
        // under it is (0, 1).
        Assert.Equal("____/___b/__12", game.Picture());
        // (-40, 80) is the centre of cell (1, 2), where the cake is written. Cell (2, 1) leads to
        // the same obstacle, because the cake covers several cells.
        Assert.Equal(new Vector2(-40, 80), board.Obstacle_Arr[2, 1]!.Node.Position);
        Assert.Equal((-1, 0), (board.ChessBoard_Arr[0, 2], board.Status_Arr[0, 1]));
        Assert.Equal((2, 2, TestGame.GoalCount), (board.m_curNutNums, board.m_existNutNums, board.m_remainNutNums));
        // The two buttons share one "xian", which hangs on the first of them.
        Assert.Equal(board.Obstacle_Arr[0, 0]!.Node, game.Find("xian").Parent);
    }

    [Fact]
    public void A_cell_that_no_colour_fits_starts_as_a_seeker()
    {
        // The open cell has a pair of 1s to its left, 3s to its right, 4s above and 2s below, so
        // any colour in the bag would complete three in a row. It gets the seeker, shown as "^",
        // instead.
        using var game = TestGame.OnBoard(BoardSketch.Draw("56456/65465/11.33/56256/65265").WithColors(1, 2, 3, 4).WithGoal(1, 5));
        Assert.Equal("...../...../11^../..2../..2..", game.Picture());
    }

    [Theory]
    [InlineData(0, 0.2, 0.2)]
    [InlineData(20, 0.1, 0.2)]
    [InlineData(30, 0, 0)]
    public void Halloween_tokens_get_rarer_as_they_are_collected(int collected, double drawn, double placed)
    {
        using var game = TestGame.OnBoard("1");
        Global.OpenGhostActive = true;
        game.Board.m_ghostNum = collected;
        // With 10,000 draws at a chance of 0.2 the standard deviation is 0.004, so a tolerance of
        // 0.02 is five times that and chance failures are very rare.
        Assert.Equal(drawn, Share(FestivalOdds.ForDrawnPiece), tolerance: 0.02);
        Assert.Equal(placed, Share(FestivalOdds.ForPlacedPiece), tolerance: 0.02);

        double Share(Func<GameControl, bool> hasToken) => Enumerable.Range(0, 10_000).Count(_ => hasToken(game.Board)) / 10_000.0;
    }
}
