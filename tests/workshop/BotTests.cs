/*
 * Plays levels with the bot and checks the outcome: that it wins the fixture levels, picks useful
 * first moves and reports a loss with its remaining goal. The same runs must give equal results in
 * worker processes, and mixed boards must finish without a fault over forty seeds. The last test
 * damages a board by hand to show that BoardAudit reports it.
 */
namespace Larkspur.Tests;

public class BotTests
{
    private static readonly string Fixtures = Path.Combine(Folders.FindContent(), "..", "tests", "game", "board", "levels");

    /// <summary>
    /// The cases come from the folder's listing, so a new level file there becomes a test without a
    /// change here.
    /// </summary>
    public static TheoryData<string> BlockerLevels =>
        [.. Directory.GetFiles(Fixtures).Select(file => Path.GetFileNameWithoutExtension(file)).Order()];

    [Theory]
    [MemberData(nameof(BlockerLevels))]
    public void The_bot_wins_the_level_of_each_blocker(string name)
    {
        var result = new LevelRun(new RunOptions(), HeadlessGame.PlainLevel, Fixture(name)) { ToEnd = true }.Run();
        Assert.Null(result.Fault);
        Assert.True(result.Won, $"{string.Join(" and ", result.GoalsLeft)} left");
    }

    [Theory]
    [InlineData("1121/3456/2212", 1, 2)]
    [InlineData("1121/3456/2212", 2, 0)]
    [InlineData("11211/34145/22324", 6, 2)]
    [InlineData("1 1 2 1 / 3 4 5 6 / 4 3 6 5 / 2 2 1 2 / lamp 3 4 3", Goal.Lamp, 1)]
    public void The_bot_prefers_moves_that_serve_a_goal_or_build_a_special(string rows, int goal, int line)
    {
        using var game = TestGame.OnBoard(rows, goal);
        new Bot(game).MakeMove();
        // The first index is the column, the second the row counted from the bottom. For goal 1
        // the top row 1121 becomes 1112 and empties (0, 2); for goal 2 the bottom row 2212 becomes
        // 2221 and empties (0, 0).
        Assert.Null(game.Board.Box_Arr[0, line]);
    }

    [Fact]
    public void A_lost_level_is_played_to_its_last_move_and_its_dialog()
    {
        var map = BoardSketch.Draw("...../...../...../.....").WithGoal(Goal.Lamp, 7).WithMoves(3);
        var result = new LevelRun(new RunOptions(), HeadlessGame.PlainLevel, map) { ToEnd = true }.Run();
        Assert.Equal((null, false, 3, 7), (result.Fault, result.Won, result.MovesUsed, result.GoalsLeft.Single()));
    }

    [Fact]
    public void Worker_processes_play_the_same_games_as_this_one()
    {
        var map = Fixture("carton");
        var runs = Enumerable.Range(1, 3).Select(seed => new LevelRun(new RunOptions { Seed = seed }, 10, map)).ToList();
        // Comparing the JSON text covers both the contents and the order of the results.
        Assert.Equal(Json.Write(runs.Select(run => run.Run())), Json.Write(Workers.Run("", runs, processes: 2)));
    }

    [Fact]
    public void Boards_that_mix_every_blocker_always_come_to_rest_in_order()
    {
        var runs = Enumerable.Range(1, 40).Select(seed => new SoakRun(new RunOptions { Seed = seed }));
        Assert.All(runs, run => Assert.Null(run.Run().Fault));
    }

    [Fact]
    public void The_audit_finds_a_stray_piece_a_lost_one_a_reservation_and_a_layer_of_the_wrong_tiles()
    {
        using var game = TestGame.OnBoard("1 2 3+oil");
        game.Board.Box_Arr[0, 0]!.Node.Position += Vector2.UnitY;
        game.Board.Box_Arr[1, 0] = null;
        game.Board.FlySearch_Arr[2, 0] = 1;
        game.Board.m_oilLayer.m_ground = Ground.GrassTile;
        // Each change above damages a different cell or layer, so the count should be one fault
        // apiece.
        Assert.Equal(4, BoardAudit.Faults(game.Board, still: true).Count());
    }

    private static MapData Fixture(string name) => Json.ReadFile<MapData>(Path.Combine(Fixtures, name + ".txt"));
}
