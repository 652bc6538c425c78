/*
 * Checks the shipped levels as a set: that they match their sources, pass the audit, use every
 * goal and blocker, vary from one to the next and can be won. The shared static fields load the
 * sources once for all tests. Winning is tested by AssertWinnable, which lets the bot play with
 * successive seeds. The remaining tests feed small made-up levels to LevelAudit and compose a
 * level twice to compare the results.
 */
namespace Larkspur.Tests;

/// <summary>The game's own levels, as a whole.</summary>
public sealed class LevelSetTests
{
    /// <summary>
    /// Static fields are initialised in the order they are written, and each of these three is
    /// built from the one before, so the sequence must stay.
    /// </summary>
    private static readonly string Content = Folders.FindContent();
    private static readonly LevelSources Sources = new(Content);
    private static readonly SortedDictionary<int, MapData> Levels = Sources.Levels;

    public static TheoryData<int> TutorialLevels => [.. Tutorials.Levels];

    [Fact]
    public void The_content_is_byte_for_byte_what_the_sources_make_and_passes_the_audit()
    {
        // The dictionary lists its keys in ascending order, so this demands the numbers 1 to
        // MaxLevel without a gap.
        Assert.Equal(Enumerable.Range(1, Global.MaxLevel), Levels.Keys);
        Assert.Empty(LevelAudit.Check(Levels));
        // Lists the files whose bytes differ, so the failure names what has to be made again after
        // a source was changed.
        Assert.Empty(from file in Sources.LevelFiles.Concat(Sources.TutorialFiles)
                     where !File.ReadAllBytes(Path.Combine(Content, "Resources", file.Path)).SequenceEqual(file.Bytes)
                     select file.Path);
    }

    [Fact]
    public void Every_goal_and_blocker_is_in_use_and_is_first_met_in_a_tutorial()
    {
        Assert.Equal(Enumerable.Range(1, Goal.Last),
            Levels.Values.SelectMany(map => map.targets).Select(goal => goal.type).Distinct().Order());
        // The whole enum is compared with what the levels hold, so a newly added kind fails here
        // until some level uses it.
        Assert.Equal(Enum.GetValues<PieceKind>(), KindsIn(map => map.objBoxes).Cast<PieceKind>());
        Assert.Equal(Enum.GetValues<ObstacleKind>(), KindsIn(map => map.objObstacles).Cast<ObstacleKind>());
        Assert.All(Levels[1].Layers(), (_, layer) => Assert.NotEmpty(KindsIn(map => map.Layers()[layer])));

        // Levels run in ascending order and DistinctBy keeps the first of each thing, which pairs
        // every thing with the lowest level that holds it.
        var firstMeetings = Levels.SelectMany(level => Things(level.Value).Select(thing => (Level: level.Key, Thing: thing)))
            .DistinctBy(met => met.Thing);
        Assert.All(firstMeetings, met => Assert.NotEmpty(Tutorials.Of(met.Level)));

        static IEnumerable<int> KindsIn(Func<MapData, List<ObjElement>> layer) =>
            Levels.Values.SelectMany(layer).Select(thing => thing.kind).Distinct().Order();
    }

    [Fact]
    public void Neighbours_differ_in_shape_and_goals()
    {
        // Either likeness alone is a failure: the same ground, or the same set of goal types.
        // Counts and order do not matter, so 20 of colour 1 followed by 30 of colour 1 is still a
        // repeat.
        Assert.Empty(from level in Levels.Keys.Skip(1)
                     let map = Levels[level]
                     let before = Levels[level - 1]
                     where map.groundData!.SequenceEqual(before.groundData!) || Goals(map).SetEquals(Goals(before))
                     select level);

        static HashSet<int> Goals(MapData map) => [.. map.targets.Select(goal => goal.type)];
    }

    [Theory]
    [MemberData(nameof(TutorialLevels))]
    public void A_tutorial_can_be_followed_whatever_the_pieces_and_its_level_won(int level)
    {
        // Ten seeds deal different pieces, since a tutorial has to work with whatever falls.
        for (int seed = 1; seed <= 10; seed++)
        {
            using var game = new TestGame(new RunOptions { Seed = seed });
            var bot = new Bot(game.StartLevel(level), seed);
            // Three moves must be possible, after which the guide must be gone and no log line may
            // have spoken of an unguided step.
            Assert.True(bot.MakeMove() && bot.MakeMove() && bot.MakeMove());
            Assert.DoesNotContain(game.LogLines, line => line.Contains("unguided"));
            Assert.False(game.Shows("guide"));
        }
        AssertWinnable(level);
    }

    [Fact]
    public void A_spread_of_the_other_levels_can_be_won()
    {
        // Takes levels 14, 37, 60 and so on, as playing every level to its end would be slow.
        for (int level = 14; level <= Global.MaxLevel; level += 23)
            AssertWinnable(level);
    }

    [Theory]
    [InlineData("goal 1 9\ncolors 1 2 3 8:30\n[....]\n[....]", "fewer than 4 colours")]
    [InlineData("goal carton 2\nC = carton\n[....]\n[.C..]", "does not hold carton:2")]
    [InlineData("goal duck 1\n[.d..]\n[....]", "does not hold duck:1")]
    [InlineData("goal 1 9\n[....]\n[###.]\n[....]", "no piece can fall into")]
    public void The_audit_refuses_a_level_that_would_be_no_fun(string sketch, string fault) =>
        Assert.Contains(LevelAudit.Check(LevelSketch.Parse("moves 20\n" + sketch).Map), found => found.Contains(fault));

    [Fact]
    public void The_audit_finds_a_level_that_repeats_another_in_other_colours()
    {
        // The two differ in colours, goal and moves but share their ground, and the fault is
        // reported on the later one.
        var twins = new SortedDictionary<int, MapData>
        {
            [1] = BoardSketch.Draw("..../..../....").WithGoal(1, 20),
            [2] = BoardSketch.Draw("..../..../....").WithColors(2, 3, 4, 6).WithGoal(6, 30).WithMoves(25),
        };
        Assert.StartsWith("level 2:", Assert.Single(LevelAudit.Check(twins)));
    }

    [Fact]
    public void Composing_a_level_again_gives_the_same_sound_recipe()
    {
        var handMade = Sources.Sketches.ToDictionary(sketch => sketch.Key, sketch => sketch.Value.Map);
        // Each call builds its own planner and tuner, so equal text from two calls shows that the
        // recipe follows from the inputs and the seed, not from what an earlier composition left
        // in them.
        string Compose()
        {
            var offers = new Planner(Sources.Patterns, handMade, new Dictionary<int, Recipe>(), seed: 1).Plan([37]);
            // Only the first offer for the level is tuned, with few runs, which keeps the test
            // short.
            var (recipe, _, faults) = new Tuner(new RunOptions(), offers[0][..1], Runs: 6, MovesOnly: false).Run();
            Assert.Empty(faults.Concat(LevelAudit.Check(Dresser.Dress(recipe))));
            Assert.Contains(recipe.Placements, placement => placement.Name == "cake");
            return Json.Write(Dresser.Dress(recipe));
        }

        Assert.Equal(Compose(), Compose());
    }

    /// <summary>Each sort of thing on the board or in the bag. A colour does not make another sort, and plain pieces are none.</summary>
    private static IEnumerable<string> Things(MapData map) => map.Layers()
        .SelectMany((layer, i) => layer.Select(thing =>
            $"layer {i}, kind {thing.kind}, type {(IsColored(map, layer, thing) ? 0 : thing.type)}"))
        .Concat(map.creators.Select(creator => creator.k switch
        {
            PieceColor.Box => $"layer 0, kind {(int)PieceKind.Plain}, type {PieceColor.Box}",
            _ => $"colour {creator.k}",
        }));

    /// <summary>
    /// Layers are told apart by reference, so this works only while Layers() hands out the map's
    /// own lists. A plain piece of colour 3 and one of colour 5 both count as coloured and get type
    /// 0 in Things, which makes them one sort.
    /// </summary>
    private static bool IsColored(MapData map, List<ObjElement> layer, ObjElement thing) => layer == map.objBoxes
        ? (PieceKind)thing.kind is PieceKind.Plain or PieceKind.TimeBomb && PieceColor.IsPlain(thing.type)
        : layer == map.objObstacles && (ObstacleKind)thing.kind == ObstacleKind.ColorCarton;

    /// <summary>
    /// Plays with seeds 1, 2, 3 and so on until the first win, so one win in twenty is enough. A
    /// fault in any run fails at once, even if a later seed would have won.
    /// </summary>
    private static void AssertWinnable(int level)
    {
        const int mostRuns = 20;
        bool won = false;
        for (int seed = 1; !won && seed <= mostRuns; seed++)
        {
            var run = new LevelRun(new RunOptions { Seed = seed }, level) { ToEnd = true };
            var result = run.Run();
            Assert.True(result.Fault == null, $"{run}: {result.Fault}");
            won = result.Won;
        }
        Assert.True(won, $"Level {level} was not won in {mostRuns} runs.");
    }
}
