/*
 * Checks what the editor's brushes do to the board's layers, how portals are numbered, and that
 * the palette files agree with the editor and the game. The tests paint through the screen and
 * read the result from the editor's per-layer arrays and the "brush" markers under the board. The
 * longest one sends every palette entry of a category through painting, saving, opening and test
 * play, where BoardShows compares each recorded picture with the running board.
 */
namespace Larkspur.Tests;

public sealed class EditorPaintingTests : EditorTest
{
    /// <summary>
    /// Piece and obstacle push each other out, as do cage and foam, while floor, grass, rubber and
    /// ice share a cell with them. Painting the same thing twice keeps one. The eraser takes away
    /// only what belongs to the brush in hand: with the foam brush a cage stays, but the pond brush
    /// removes an exit, since both are portals. A gap is laid even with the eraser on.
    /// </summary>
    [Theory]
    [InlineData("piece obstacle", "obstacle")]
    [InlineData("obstacle piece", "piece")]
    [InlineData("cage foam", "foam")]
    [InlineData("foam cage", "cage")]
    [InlineData("piece floor grass rubber ice cage pond", "piece floor cage grass rubber ice portal")]
    [InlineData("piece piece grass grass pond exit", "piece grass portal")]
    [InlineData("piece cage erase obstacle foam", "piece cage")]
    [InlineData("piece floor grass rubber ice exit erase piece grass ice pond", "floor rubber")]
    [InlineData("wall playable", "")]
    [InlineData("erase gap", "code")]
    public void Each_brush_replaces_or_erases_only_what_its_layer_rules_say(string brushes, string left)
    {
        Game.NewBoard(5, 5);
        // The eraser is a switch, so it stays on for all the brushes that follow it in the list.
        foreach (var brush in brushes.Split(' '))
            _ = brush == "erase" ? Game.Tap("erase") : Game.TakeBrush(brush).Paint((1, 2));

        (string Name, object? Thing)[] layers =
        [
            ("piece", Editor.boxObjArr[1, 2]), ("obstacle", Editor.obstacleObjArr[1, 2]), ("floor", Editor.floorObjArr[1, 2]),
            ("cage", Editor.cageObjArr[1, 2]), ("foam", Editor.paoObjArr[1, 2]), ("grass", Editor.grassObjArr[1, 2]),
            ("rubber", Editor.rubberObjArr[1, 2]), ("ice", Editor.iceObjArr[1, 2]), ("portal", Editor.tpObjArr[1, 2]),
            ("code", Editor.boardObjArr[1, 2]),
        ];
        var held = layers.Where(layer => layer.Thing != null).Select(layer => layer.Name).ToList();
        Assert.Equal(left, string.Join(' ', held));
        // Each filled entry must have exactly one marker, which catches pictures left behind by
        // something replaced or erased.
        Assert.Equal(held.Count, Game.Find("board").Tree().Count(node => node.Name == "brush"));
    }

    [Fact]
    public void A_new_portal_takes_the_lowest_free_number_of_its_type_and_a_twentieth_is_refused()
    {
        // The entrances at x 0 and 1 get 1 and 2. Erasing the first frees 1, which goes to x 2,
        // and x 3 then gets 3. The second tap on "erase" turns the eraser off again.
        Game.NewBoard(5, 6).TakeBrush("entrance").Paint((0, 5), (1, 5)).Tap("erase").Paint((0, 5)).Tap("erase").Paint((2, 5), (3, 5));
        Assert.Equal(["2", "1", "3"], new[] { 1, 2, 3 }.Select(x => Editor.tpObjArr[x, 5]!.gameObject.TextOf().Value));

        // Exits count separately from entrances, so they start at 1 again. Twenty cells are
        // painted row by row: the nineteenth, (3, 3), gets 19 and the twentieth, (4, 3), stays
        // empty.
        Game.TakeBrush("exit").Paint([.. Enumerable.Range(0, 20).Select(i => (i % 5, i / 5))]);

        AssertTold("at most 19");
        Assert.Equal((1, 19, null), (Editor.tpObjArr[0, 0]!.level, Editor.tpObjArr[3, 3]!.level, Editor.tpObjArr[4, 3]));
    }

    [Theory]
    [InlineData(ObjectType.BOX, "piece")]
    [InlineData(ObjectType.OBSTACLE, "obstacle")]
    [InlineData(ObjectType.FLOOR, "floor")]
    [InlineData(ObjectType.CAGE, "cage")]
    [InlineData(ObjectType.PaoPao, "foam")]
    [InlineData(ObjectType.GRASS, "grass")]
    [InlineData(ObjectType.RUBBER, "rubber")]
    [InlineData(ObjectType.ICE, "ice")]
    public void Every_palette_entry_comes_back_and_plays_as_what_its_picture_showed(ObjectType category, string tile)
    {
        // Small entries fill rows 0 to 6, 11 * 7 = 77 cells. Large ones stand on every second
        // column of rows 8 and 10 and reach one cell right and down, so they overlap neither each
        // other nor the small ones. A palette that outgrows its places makes Dequeue throw.
        var places = new Queue<(int X, int Y)>(Enumerable.Range(0, 77).Select(i => (i % 11, i / 11)));
        var largePlaces = new Queue<(int X, int Y)>(Enumerable.Range(0, 10).Select(i => (i % 5 * 2, 8 + i / 5 * 2)));
        var painted = new List<(int X, int Y, string Picture)>();
        StartLevel(11, 11);
        // The palette's lists follow the order of ObjectType, counted from BOX, so a category's
        // offset from BOX is its index.
        foreach (var kind in Editor.m_objectList[category - ObjectType.BOX])
        {
            foreach (var (type, level) in kind.Types.SelectMany(type => type.Levels.Select(level => (type, level))))
            {
                var (x, y) = (kind.Name.StartsWith("Large") ? largePlaces : places).Dequeue();
                Game.TakeBrush(tile, kind.Name, type.Name, level).Paint((x, y));
                // Read after painting, while the brush still shows the picture of the entry just
                // used.
                painted.Add((x, y, Editor.m_curImage.Sprite!.Path));
            }
        }
        Save();

        Open();
        // Both sides are sorted because markers need not come back in the order in which they were
        // painted.
        Assert.Equal(painted.Select(entry => entry.Picture).Order(), Markers().Order());
        Game.Tap("test").UntilScene(SceneNames.Level).Step();

        Assert.All(painted, entry => Assert.True(Resources.HasSprite(entry.Picture) && BoardShows(entry.X, entry.Y, entry.Picture)));

        IEnumerable<string> Markers() => Game.Find("board").Tree().Where(node => node.Name == "brush").Select(node => node.Get<Image>().Sprite!.Path);
    }

    [Fact]
    public void The_goal_palette_names_every_goal_at_its_id()
    {
        var goals = Editor.m_targetTypes2;
        // Goal ids are positions in this list and start at 0, hence one entry more than the last
        // id. A missing or misplaced name would shift the goals after it.
        Assert.Equal(Goal.Last + 1, goals.Count);
        Assert.Equal(["Strawberry", "Bottle", "Duck", "Oil", "Button"],
            new[] { 1, Goal.Bottle, Goal.Duck, Goal.Oil, Goal.Button }.Select(id => goals[id]));
    }

    [Theory]
    [InlineData(PaletteFiles.Objects, null, "the file is missing")]
    [InlineData(PaletteFiles.Objects, "[{}, {}]", "at least 8")]
    [InlineData(PaletteFiles.Objects, """[{"Plain": [{"Star": ["a", "b"], "pictures": ["box2"]}]}, 1, 1, 1, 1, 1, 1, 1]""", "more levels")]
    [InlineData(PaletteFiles.Goals, """{"goals": ["none", 1]}""", "must be texts")]
    [InlineData(PaletteFiles.Goals, """{"goals": """, "")]
    public void A_bad_palette_is_named_and_gives_no_brushes(string file, string? text, string fault)
    {
        // A null text leaves the file missing. In the "more levels" case Star lists two levels but
        // there is only one picture.
        File.Delete(Content[file]);
        if (text != null)
            Content.Write(file, text);

        Enter();
        Assert.Contains(fault, Message);
        AssertTold(file);
        // A board can still be made, but reaching for a brush repeats the message, and the tool
        // stays at BORAD.
        Game.NewBoard(5, 5).TakeBrush("piece");
        AssertTold(file);
        Assert.Equal(ObjectType.BORAD, Editor.m_objectType);
    }

    /// <summary>The pictures under "brush/" stand for what the board draws in parts or not at all. The others are the board's own.</summary>
    private bool BoardShows(int x, int y, string picture)
    {
        var board = Game.Board;
        // Null for an empty cell or a small obstacle, in which case the cloth and cake comparisons
        // below come out false.
        var big = board.Obstacle_Arr[x, y] as BigObstacle;
        Component?[] views = [board.Box_Arr[x, y], board.Obstacle_Arr[x, y], board.Floor_Arr[x, y], board.Cage_Arr[x, y], board.PaoPao_Arr[x, y]];
        // A path with "brush/" splits into two parts and is matched by its ending; any other stays
        // whole and reaches the last arm, which looks for a running image with that very sprite.
        // The cake arm accepts any ending, so it must follow the named ones: "cake5" needs five
        // active slices.
        return picture.Split("brush/") switch
        {
            [_, "random"] => PieceColor.IsPlain(board.Box_Arr[x, y]!.m_type),
            [_, "empty"] => board.Box_Arr[x, y] == null,
            [_, "grass"] => board.GrassBg_Arr[x, y],
            [_, "oil"] => board.OilBg_Arr[x, y],
            [_, "cloths"] => big?.m_type == BigType.Cloth,
            [_, var cake] => big?.m_type == BigType.Cake && cake == "cake" + big.m_cakeObject.Count(slice => slice.Active),
            _ => views.SelectMany(view => view?.Node.GetAll<Image>() ?? []).Any(image => image.IsRunning && image.Sprite?.Path == picture),
        };
    }
}
