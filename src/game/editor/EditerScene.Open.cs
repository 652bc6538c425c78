/*
 * Loads a level file into the editor's controls and board. OnOpenData checks the file first; only
 * a level without faults reaches ShowRules, which fills the inputs, and ShowBoard, which lays new
 * grids and draws the level. The element lists go through Repaint, which sets the shared brush
 * fields and calls the same Paint that a click does, while portals go through CreateTp. Loading
 * thus overwrites the brush, so OnOpenData takes up the board brush afterwards.
 */
namespace Larkspur.Game;

// Opening a level file. It is checked whole before the editor's own work is replaced.
public sealed partial class EditerScene
{
    public void OnOpenEvent() => Confirm(OnOpenData, "读取关卡 ", "editor_ask_open");

    public void OnOpenData() => Refusable(() =>
    {
        var level = LevelNumber();
        if (!RequireFile(level))
        {
            // A number without a file still becomes the current level, while the board and rules
            // on the screen stay as they are.
            Global.curLevel = level;
            return;
        }
        if (!RequirePalettes() || ReadLevel(level) is not { } map)
            return;
        // ShowBoard and Repaint look up pictures without checking, so an element or cell code that
        // has none must be turned away while the old board is still whole.
        if (Unpaintable(map) is [_, ..] faults)
        {
            TellFaults(LanguageMgr.Text("editor_unreadable", level), faults);
            return;
        }
        Global.curLevel = level;
        ShowRules(map);
        ShowBoard(map);
        SeletBorad(GameControl.Playable);
        MarkSaved();
    });

    public void CreateBox(List<ObjElement> elements) => Repaint(ObjectType.BOX, elements);

    public void CreateFloor(List<ObjElement> elements) => Repaint(ObjectType.FLOOR, elements);

    public void CreateObstacle(List<ObjElement> elements) => Repaint(ObjectType.OBSTACLE, elements);

    public void CreatePaoPao(List<ObjElement> elements) => Repaint(ObjectType.PaoPao, elements);

    public void CreatCage(List<ObjElement> elements) => Repaint(ObjectType.CAGE, elements);

    public void CreateGrass(List<ObjElement> elements) => Repaint(ObjectType.GRASS, elements);

    public void CreatRubber(List<ObjElement> elements) => Repaint(ObjectType.RUBBER, elements);

    public void CreateIce(List<ObjElement> elements) => Repaint(ObjectType.ICE, elements);

    /// <summary>Closes the gaps in the portals' numbers. Entrances and exits are counted together, so that every pair stays a pair.</summary>
    public void CreateTp(List<ObjElement> elements)
    {
        // The added 0 keeps index 0 for the ducks' exits, so portals count from 1: levels 2, 2, 5
        // and 5 give [0, 2, 5], and the pairs become 1 and 2.
        var numbers = elements.Select(NumberOf).Append(0).Distinct().Order().ToList();
        // PlacePortal does not clear the cell, so only the first portal listed for a cell is
        // placed; a second would leave a marker that the grid has lost.
        foreach (var portal in elements.DistinctBy(portal => (portal.x, portal.y)))
        {
            (m_tpType, m_level) = (portal.type, portal.level);
            m_curImage.Sprite = tpSps[portal.type];
            PlacePortal(portal.x, portal.y, numbers.IndexOf(NumberOf(portal)));
        }

        static int NumberOf(ObjElement portal) => portal.type == ElementCode.DuckExit ? 0 : portal.level;
    }

    private bool RequireFile(int level)
    {
        var exists = File.Exists(FileOf(level));
        if (!exists)
            Tell("关卡不存在！", LanguageMgr.Text("editor_no_file", level));
        return exists;
    }

    /// <summary>The level in a file that the game could play. Otherwise says what is wrong with it.</summary>
    private MapData? ReadLevel(int level)
    {
        List<string> faults;
        try
        {
            if (LevelFile.Parse(File.ReadAllText(FileOf(level)), out faults) is { } map)
                return map;
        }
        catch (Exception failure) when (AtomicFile.IsFileFault(failure))
        {
            faults = [failure.Message];
        }
        TellFaults(LanguageMgr.Text("editor_unreadable", level), faults);
        return null;
    }

    /// <summary>What the level holds that the editor has no brush or option for.</summary>
    private List<string> Unpaintable(MapData map)
    {
        // Elements are tested by the lookup that Repaint uses later. Cell codes index boardSps
        // without their sign, so with four pictures -4 is already out of range.
        List<string> faults =
        [
            .. Lacking(ObjectType.BOX, nameof(map.objBoxes), map.objBoxes),
            .. Lacking(ObjectType.OBSTACLE, nameof(map.objObstacles), map.objObstacles),
            .. Lacking(ObjectType.FLOOR, nameof(map.objFloor), map.objFloor),
            .. Lacking(ObjectType.CAGE, nameof(map.objCage), map.objCage),
            .. Lacking(ObjectType.PaoPao, nameof(map.objPaoPao), map.objPaoPao),
            .. Lacking(ObjectType.GRASS, nameof(map.objGrass), map.objGrass),
            .. Lacking(ObjectType.RUBBER, nameof(map.objRubber), map.objRubber),
            .. Lacking(ObjectType.ICE, nameof(map.objIce), map.objIce),
            .. from goal in map.targets
               where goal.type >= m_targetTypes2.Count
               select LanguageMgr.Text("editor_lacks_goal", goal.type),
            .. from code in map.boradData!.Distinct()
               where code > GameControl.Playable || -code >= boardSps.Length
               select LanguageMgr.Text("editor_lacks_cell", code),
        ];
        if (map.difficulty < 0 || map.difficulty >= dropDiff.Options.Count)
            faults.Add(LanguageMgr.Text("editor_lacks_difficulty", map.difficulty));
        return faults;

        IEnumerable<string> Lacking(ObjectType category, string list, List<ObjElement> elements) =>
            from e in elements
            where PictureOf(category, e) == null
            select LanguageMgr.Text("editor_lacks_element", list, e.x, e.y, e.kind, e.type, e.level);
    }

    /// <summary>The palette's picture of an element, or null if it has no such entry.</summary>
    private string? PictureOf(ObjectType category, ObjElement e)
    {
        // Types count from 1 up to FLOOR; later categories have a single type, at index 0. A floor
        // of type 2 and level 3 gives type index 1 and picture index 2.
        var type = category <= ObjectType.FLOOR ? e.type - 1 : 0;
        var level = category == ObjectType.GRASS ? 0 : e.level - FirstLevel(category, e.kind, e.type);
        // An index below 0 or past the end gives null, which Unpaintable reports as a fault.
        return KindsOf(category).ElementAtOrDefault(e.kind)?.Types.ElementAtOrDefault(type)?.Pictures.ElementAtOrDefault(level);
    }

    private void ShowRules(MapData map)
    {
        difficulty = map.difficulty;
        dropDiff.Show(difficulty);
        moveInput.Value = map.move.ToString();
        // If a colour is listed twice, its last entry is shown; a colour not listed leaves its
        // input blank.
        foreach (var (i, input) in creatorInputs.Index())
            input.Value = map.creators.FindLast(creator => creator.k == i + PieceColor.First)?.v.ToString() ?? "";
        foreach (var (i, (choice, count)) in GoalControls.Index())
        {
            // Controls beyond the level's goals show a default Target, which overwrites what the
            // previous level left there.
            var goal = map.targets.ElementAtOrDefault(i) ?? new Target();
            choice.Show(goal.type);
            count.Value = goal.num.ToString();
        }
    }

    private void ShowBoard(MapData map)
    {
        (width, height) = (map.width, map.height);
        // Both calls use the size set above. InitUi destroys the old markers by their layers, so
        // it does not need the grids that MakeGrids has just replaced.
        MakeGrids();
        InitUi();
        // A row has one more corner than cells: a board 9 wide has 10 corner codes to a row.
        GroundDataList = GroundCodes.Unflatten(map.groundData!, width + 1);
        BoradData = GroundCodes.Unflatten(map.boradData!, width);
        foreach (var (x, y) in Cells)
        {
            m_boardType = BoradData[x, RowFromTop(y)];
            // AddBoardCeil copies the preview, so the picture is set first. SetCellCode would also
            // recompute the ground and lose the corner codes from the file.
            m_curImage.Sprite = boardSps[Math.Abs(m_boardType)];
            AddBoardCeil(x, y, m_boardType);
        }
        mapGround.setData(width, height, GroundDataList);

        // Order matters where lists share a cell: an obstacle replaces a piece, and a cage
        // replaces what CreatePaoPao put there.
        CreateBox(map.objBoxes);
        CreateFloor(map.objFloor);
        CreateObstacle(map.objObstacles);
        CreatePaoPao(map.objPaoPao);
        CreatCage(map.objCage);
        CreateGrass(map.objGrass);
        CreatRubber(map.objRubber);
        CreateIce(map.objIce);
        CreateTp(map.objTp);
    }

    /// <summary>Takes up each element's brush in turn and paints it, whatever the erase mode.</summary>
    private void Repaint(ObjectType category, List<ObjElement> elements)
    {
        // In erase mode the rules would clear cells and paint nothing, so it is off during the
        // loop.
        var wasErasing = m_isDelete;
        (m_objectType, m_isDelete) = (category, false);
        foreach (var element in elements)
        {
            (m_kind, m_level) = (element.kind, element.level);
            SetType(element.type);
            m_curImage.Sprite = Resources.Sprite(PictureOf(category, element)!);
            // OnClick would not do here: it reads kind, type and level from the dropdowns and
            // marks the board as changed.
            Paint(element.x, element.y);
        }
        m_isDelete = wasErasing;
    }
}
