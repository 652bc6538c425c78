/*
 * Checks how the level editor saves, opens and test-plays level files, and how it refuses to. The
 * tests work the screen through helpers inherited from EditorTest, then compare the bytes written,
 * the message shown and the editor's own arrays. The refusal tests share one shape: put known work
 * on the board and, where it matters, a known file on disk, provoke the fault, then check that the
 * message names it and that nothing else has changed.
 */
using System.Text;

namespace Larkspur.Tests;

public sealed class EditorFileTests : EditorTest
{
    /// <summary>
    /// What the painting below must produce, with whitespace removed before comparing. boradData
    /// runs from the top row down, so a cell's index is (5 - y) * 5 + x: the wall at (0, 5) is the
    /// -3 at index 0, and the gap at (2, 3) is the -1 at index 12. groundData has one more column
    /// and row than the board, 6 * 7 = 42 values.
    /// </summary>
    private const string EveryLayer = """
        {"mode":0,"width":5,"height":6,"move":17,"difficulty":2,
        "targets":[{"type":2,"num":30},{"type":13,"num":1}],
        "creators":[{"k":1,"v":10},{"k":3,"v":10},{"k":4,"v":10},{"k":5,"v":10},{"k":6,"v":7}],
        "boradData":[-3,0,0,0,0, 0,0,0,0,0, 0,0,-1,0,0, 0,0,0,0,0, 0,0,0,0,0, 0,0,0,0,0],
        "groundData":[8,12,17,7,17,0, 12,5,1,11,1,47, 77,1,35,25,11,57, 67,11,15,5,1,47, 77,1,11,1,11,57, 67,11,1,11,1,47, 32,37,27,37,27,42],
        "objBoxes":[{"kind":0,"type":4,"level":0,"x":1,"y":0},{"kind":0,"type":2,"level":3,"x":0,"y":1},
        {"kind":6,"type":1,"level":1,"x":4,"y":5}],
        "objObstacles":[{"kind":1,"type":1,"level":5,"x":2,"y":1}],
        "objCage":[{"kind":0,"type":1,"level":2,"x":1,"y":0}],
        "objPaoPao":[{"kind":0,"type":1,"level":3,"x":0,"y":2}],
        "objFloor":[{"kind":0,"type":1,"level":2,"x":1,"y":2}],
        "objGrass":[{"kind":0,"type":0,"level":0,"x":4,"y":2}],
        "objRubber":[{"kind":0,"type":1,"level":1,"x":3,"y":4}],
        "objIce":[{"kind":2,"type":1,"level":1,"x":1,"y":4}],
        "objTp":[{"kind":0,"type":0,"level":1,"x":0,"y":0},{"kind":0,"type":2,"level":0,"x":4,"y":0},
        {"kind":0,"type":1,"level":1,"x":0,"y":4}],
        "objSetup":[]}
        """;

    /// <summary>
    /// A small valid level whose text is damaged by replacement in the tests of files that cannot
    /// be opened.
    /// </summary>
    private static string Sound => Json.Write(BoardSketch.Draw("...../...../...../...../.....").WithGoal(1, 5));

    [Fact]
    public void A_level_with_every_layer_is_painted_saved_reopened_and_played()
    {
        WriteLevel(Level, Sound);
        Game.StartLevel(Level).Settle();
        Enter();
        // An emptied weight drops its colour, so the creators have no k 2, while weights that are
        // not touched stay at 10.
        StartLevel(5, 6).Type("moves", "17").Choose("difficulty", "Very hard").Choose("goal2", "Duck").Type("count2", "1")
            .Type("weight2", "").Type("weight6", "7")
            .TakeBrush("wall").Paint((0, 5)).TakeBrush("gap").Paint((2, 3))
            .TakeBrush("piece", "Duck").Paint((4, 5))
            .TakeBrush("piece", "Plain", "Star", "Bomb").Paint((0, 1))
            .TakeBrush("piece", "Plain", "Drop").Paint((1, 0))
            .TakeBrush("obstacle", "Large (2 × 2)", "Cake", "5 slices").Paint((2, 1))
            .TakeBrush("cage", "Cage", "Cage", "2 hits").Paint((1, 0))
            .TakeBrush("foam", "Foam", "Foam", "3 layers").Paint((0, 2))
            .TakeBrush("floor", "Floor", "Sand", "2 layers").Paint((1, 2))
            .TakeBrush("grass").Paint((4, 2)).TakeBrush("rubber").Paint((3, 4)).TakeBrush("ice", "Bubble").Paint((1, 4))
            .TakeBrush("exit").Paint((0, 4)).TakeBrush("entrance").Paint((0, 0)).TakeBrush("pond").Paint((4, 0));
        // The file starts with a byte order mark, which Written keeps in the text, so the expected
        // string needs it too.
        var expected = "\uFEFF" + string.Concat(EveryLayer.Where(letter => !char.IsWhiteSpace(letter)));

        Save();
        Assert.Equal(expected, Written(Level));

        // The eraser is switched on before opening, to prove below that loading a level neither
        // erases nor changes the chosen tool.
        Enter().Tap("erase");
        Open();
        // With the file gone, the next comparison can pass only if the save writes it again.
        File.Delete(FileOf(Level));
        Save();
        Assert.Equal(expected, Written(Level));
        Assert.Equal((true, ObjectType.BORAD), (Editor.m_isDelete, Editor.m_objectType));

        // Set to 1 so that the test play's switch to Level shows up in the wallet.
        Saved.Wallet.gameLevel = 1;
        Game.Tap("test").UntilScene(SceneNames.Level).Step().Settle();
        // Col_InMap is expected to equal the height, 6, not the width, 5.
        Assert.Equal((Level, 17, 6), (Saved.Wallet.gameLevel, Game.Board.m_moveNum, Game.Board.Col_InMap));
        // The cake was painted at (2, 1) and covers 2 × 2 cells to the right and downwards, so (3,
        // 0) is its far corner and must hold the same five slices.
        Assert.Equal(5, Game.Board.Obstacle_Arr[3, 0]!.m_level);
    }

    [Fact]
    public void Every_shipped_level_opens_and_saves_back_unchanged()
    {
        var shipped = Directory.GetFiles(Path.Combine(Folders.FindContent(), "Resources", "maps"));
        // Without this, an empty folder would let the loop pass with nothing checked.
        Assert.NotEmpty(shipped);
        WriteLevel(Level, "");
        Game.Type("level/number", $"{Level}");
        foreach (var file in shipped)
        {
            File.Copy(file, FileOf(Level), overwrite: true);
            // The handlers are called directly, which skips the buttons and their questions, so
            // any message box seen afterwards is a refusal. Deleting the file in between makes
            // sure that the bytes compared come from the save.
            Editor.OnOpenData();
            File.Delete(FileOf(Level));
            Editor.OnSaveData();

            Assert.False(Game.Step().Shows("MessageBox"), $"{file} is refused");
            Assert.True(File.ReadAllBytes(file).SequenceEqual(File.ReadAllBytes(FileOf(Level))), $"{file} has changed");
        }
    }

    [Theory]
    [InlineData("new", "paint")]
    [InlineData("test", "paint")]
    [InlineData("test", "moves")]
    [InlineData("level/close", "moves")]
    public void What_would_lose_unsaved_work_asks_first(string button, string change)
    {
        StartLevel(5, 5).TakeBrush("piece").Paint((1, 1));
        Save();
        // Made after the save, so this is the only unsaved change. A typed number has to count as
        // work just as paint does.
        _ = change == "paint" ? Game.Paint((2, 2)) : Game.Type("moves", "21");

        Game.Tap(button);
        Assert.Contains("not saved is lost", Message);
        Game.Answer("no").Wait(2);
        // The piece at (1, 1) serves as the sign that the old board is still there after "no".
        Assert.NotNull(Editor.boxObjArr[1, 1]);

        Game.Tap(button).Answer().Wait(2);
        // One check for all buttons: after "yes" either the editor has been left or, for "new",
        // the board has been emptied.
        Assert.True(Scenes.Current != SceneNames.Editor || Editor.boxObjArr[1, 1] == null);
    }

    [Fact]
    public void Opening_closes_the_gaps_in_portal_numbers_and_keeps_the_pairs()
    {
        WriteLevel(Level, Json.Write(BoardSketch.Draw("out2 out5 out9 / . . . / in9 in5 in9").WithGoal(1, 5)));

        Open();

        // Portals 2, 5 and 9 become 1, 2 and 3. The bottom row is listed first, so in9 in5 in9
        // gives 3, 2, 3 and out2 out5 out9 gives 1, 2, 3; two entrances may share an exit.
        Assert.Equal([3, 2, 3, 1, 2, 3], Save().objTp.Select(portal => portal.level));
    }

    [Fact]
    public void A_level_that_the_game_can_play_is_saved_even_with_no_moves_and_nothing_to_collect()
    {
        StartLevel(5, 5).Type("moves", "0").Type("count1", "0");
        var map = Save();
        Assert.Equal((0, 0), (map.move, map.targets[0].num));
    }

    [Theory]
    [InlineData("edge", "Obstacle at (4, 2): it reaches off the board")]
    [InlineData("entrance", "Portal at (1, 0): portal 1 has no exit")]
    [InlineData("weights", "colour bag is empty")]
    [InlineData("one colour", "needs two colours")]
    [InlineData("goal", "未设置target目标！")]
    [InlineData("moves=2x", "Moves: \"2x\" is not a whole number")]
    [InlineData("count1=", "\"\" is not a whole number")]
    [InlineData("weight8=1.5", "\"1.5\" is not a whole number")]
    [InlineData("level/number=1e1", "\"1e1\" is not a whole number")]
    [InlineData("level/number=0", "start at 1")]
    public void A_refused_save_says_why_writes_nothing_and_keeps_the_work(string fault, string message)
    {
        WriteLevel(Level, "old");
        StartLevel(5, 5).TakeBrush("piece").Paint((2, 2));
        // Faults of the form "field=text" fall through to the last arm, so "count1=" types an
        // empty text. In the weight cases a tab moves to the next field and a backspace empties
        // it: the first clears all five default colours, the second all but colour 1.
        _ = fault.Split('=') switch
        {
            ["edge"] => Game.TakeBrush("obstacle", "Large (2 × 2)").Paint((4, 2)),
            ["entrance"] => Game.TakeBrush("entrance").Paint((1, 0)),
            ["weights"] => Game.Type("weight1", "\t\b\t\b\t\b\t\b"),
            ["one colour"] => Game.Type("weight2", "\b\t\b\t\b\t\b"),
            ["goal"] => Game.Choose("goal1", "No goal"),
            var typed => Game.Type(typed[0], typed[1]),
        };

        Game.Tap("save").Answer();

        AssertTold(message);
        // Comparing the whole folder also catches a stray or half-written file beside the old one.
        Assert.Equal(["old"], Directory.GetFiles(Content["Resources/maps"]).Select(File.ReadAllText));
        Assert.Equal(1, Global.curLevel);
        Assert.True(Editor.boxObjArr[2, 2]!.gameObject.IsShown);
    }

    [Fact]
    public void Saving_needs_a_number_a_board_and_a_yes_and_a_failed_write_keeps_the_old_file()
    {
        Game.Tap("save");
        AssertTold("请输入关卡");
        // The question comes before the board is checked, so the missing board is reported only
        // after a "yes".
        Game.Type("level/number", "7").Tap("save");
        Assert.StartsWith("保存关卡 7 |", Message);
        Game.Answer();
        AssertTold("未激活地图！");

        StartLevel(5, 5).Tap("save").Answer("no");
        Assert.False(File.Exists(FileOf(Level)));

        WriteLevel(Level, "old");
        // A folder with the temporary file's name makes the write fail before the old level is
        // touched.
        Directory.CreateDirectory(FileOf(Level) + ".tmp");
        Game.Tap("save").Answer();
        AssertTold("could not be written");
        Assert.Equal("old", Written(Level));
    }

    [Theory]
    [InlineData(null, null, "关卡不存在！")]
    [InlineData("{", "", "not a level file")]
    [InlineData("\"width\":5", "\"width\":6", "25 values, not 30")]
    [InlineData("\"difficulty\":0", "\"difficulty\":4", "no difficulty 4")]
    [InlineData("\"boradData\":[0", "\"boradData\":[-7", "no cell code -7")]
    [InlineData("\"objRubber\":[", """ "objRubber":[{"kind":1,"level":1,"x":3,"y":1}""", "Rubber at (3, 1): the palette has no kind 1")]
    public void A_file_that_cannot_be_opened_leaves_the_work_alone(string? part, string? replacement, string message)
    {
        // A null part means that no file exists at all. Widening 5 to 6 leaves the 25 cell values
        // of a 5 × 5 board where 6 * 5 = 30 are needed.
        if (part != null)
            WriteLevel(Level, Sound.Replace(part, replacement));
        // Size and moves differ from the file's, so even a partly applied load would show.
        StartLevel(7, 7).Type("moves", "33").TakeBrush("piece").Paint((6, 6));

        Open();

        AssertTold(message);
        Assert.Equal((7, "33", true), (Editor.width, Editor.moveInput.Value, Editor.boxObjArr[6, 6]!.gameObject.IsShown));
    }

    /// <summary>
    /// 1250 is the last number allowed: it passes the range check and fails only for want of a
    /// file, while 1251 is stopped by the limit. Level 5 exists but cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("", "请输入关卡")]
    [InlineData("ten", "not a whole number")]
    [InlineData("-1", "start at 1")]
    [InlineData("1251", "最大关卡为1250")]
    [InlineData("1250", "关卡不存在！")]
    [InlineData("5", "not a level file")]
    public void A_refused_test_play_leaves_the_players_level_alone(string number, string message)
    {
        WriteLevel(5, "broken");

        Game.Type("level/number", number).Tap("test").Step();

        AssertTold(message);
        Assert.Equal((SceneNames.Editor, 1, 1), (Scenes.Current, Saved.Wallet.gameLevel, Global.curLevel));
    }

    /// <summary>
    /// Decodes the raw bytes because File.ReadAllText would strip the byte order mark that the
    /// comparison needs.
    /// </summary>
    private string Written(int level) => Encoding.UTF8.GetString(File.ReadAllBytes(FileOf(level)));
}
