/*
 * Drives the level editor through its own controls and pictures the results. Enter loads the
 * editor scene, and the other helpers build on it: Open asks for a stored level by number, and
 * PaintEveryLayer fills a large board brush by brush. The actions in Shots then tap, type or
 * answer a question to reach the state to be shown. Cells are given as x and y from zero.
 */
namespace Larkspur.Workshop;

/// <summary>The level editor, its lists and its messages. Nothing here gets as far as writing a file.</summary>
internal sealed class EditorShots : IGallerySection
{
    /// <summary>
    /// Opening level 12 brings up a question, which "question" leaves standing and "kinds" and
    /// "goals" answer first. "faults" adds a 2 × 2 cake on column 10, the last one, and an entrance
    /// at (3, 0) before it taps save.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("editor/way-in", game => game.StartLevel(HeadlessGame.PlainLevel).Settle().Tap("cog").Wait(1).Tap("edit").Wait(1)),
        new("editor/welcome", game => Enter(game)),
        new("editor/painting", game => PaintEveryLayer(game).TakeBrush("obstacle", "Large (2 × 2)", "Cake", "6 slices").Tap("moves")),
        new("editor/smallest", game => Enter(game).NewBoard(5, 5).TakeBrush("piece").Paint((2, 2)).Tap("erase")),
        new("editor/kinds", game => Open(game).Answer().TakeBrush("piece").Tap("brushes/kind")),
        new("editor/goals", game => Open(game).Answer().Tap("goal1")),
        new("editor/question", game => Open(game).Wait(1)),
        new("editor/faults", game => PaintEveryLayer(game).TakeBrush("obstacle", "Large (2 × 2)").Paint((10, 4))
            .TakeBrush("entrance").Paint((3, 0)).Tap("save").Answer().Wait(1)),
    ];

    private static HeadlessGame Enter(HeadlessGame game) => game.Load(SceneNames.Editor).Step();

    private static HeadlessGame Open(HeadlessGame game) => Enter(game).Type("level/number", "12").Tap("level/open");

    /// <summary>
    /// Order matters where brushes share a cell: the stars at (3, 7) and (7, 7) are painted before
    /// their cages, and the pieces at (2, 9) and (8, 9) before their ice. The board is 11 by 11, so
    /// coordinates run from 0 to 10.
    /// </summary>
    private static HeadlessGame PaintEveryLayer(HeadlessGame game) => Enter(game).NewBoard(11, 11)
        .TakeBrush("wall").Paint((0, 0), (10, 0), (0, 10), (10, 10))
        .TakeBrush("gap").Paint((4, 8), (5, 8), (6, 8))
        .TakeBrush("spawner").Paint((5, 10))
        .TakeBrush("grass").Paint([.. Line(3, 7, 4), .. Line(3, 7, 3)])
        .TakeBrush("floor", "Floor", "Sand", "2 layers").Paint([.. Line(1, 9, 1), .. Line(2, 8, 0)])
        .TakeBrush("piece").Paint((4, 4), (6, 4), (5, 3), (2, 9), (8, 9))
        .TakeBrush("piece", "Plain", "Star").Paint((3, 7), (7, 7), (0, 5), (10, 5))
        .TakeBrush("piece", "Plain", "Drop", "Rainbow ball").Paint((5, 4))
        .TakeBrush("piece", "Duck").Paint((1, 10), (9, 10))
        .TakeBrush("piece", "Jelly", "Jelly", "2 hits").Paint((4, 1), (5, 1), (6, 1))
        .TakeBrush("obstacle", "Plain", "Crate", "2 hits").Paint([.. Line(0, 3, 2), .. Line(7, 10, 2)])
        .TakeBrush("obstacle", "Shell").Paint(Line(4, 6, 6))
        .TakeBrush("obstacle", "Large (2 × 2)", "Cake", "6 slices").Paint((1, 6), (8, 6))
        .TakeBrush("cage", "Cage", "Cage", "2 hits").Paint((3, 7), (7, 7))
        .TakeBrush("foam", "Foam", "Foam", "3 layers").Paint((0, 3), (1, 3), (9, 3), (10, 3))
        .TakeBrush("rubber").Paint((0, 5), (10, 5))
        .TakeBrush("ice", "Ice", "Ice", "3 layers").Paint((2, 9), (8, 9))
        .TakeBrush("entrance").Paint((4, 9), (6, 9))
        .TakeBrush("exit").Paint((0, 8), (10, 8))
        .TakeBrush("pond").Paint((1, 0), (9, 0))
        .Choose("goal1", "Cake slice").Type("count1", "12").Choose("goal2", "Duck").Type("count2", "2")
        .Choose("difficulty", LanguageMgr.Text("editor_difficulty1")).Type("moves", "32").Type("level/number", "300");

    /// <summary>
    /// Both ends are included: Line(3, 7, 4) gives the five cells from (3, 4) to (7, 4).
    /// </summary>
    private static (int X, int Y)[] Line(int from, int to, int y) => [.. Enumerable.Range(from, to - from + 1).Select(x => (x, y))];
}
