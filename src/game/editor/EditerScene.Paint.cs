/*
 * Turns a click into a change of one cell. OnClick reads kind, type and level from the dropdowns
 * into the brush fields, and Paint picks the rule for the brush's category. A rule clears what
 * must give way, then has Place copy the preview image into a layer and record a DataObject in the
 * matching grid. Marker and grid entry must come and go together, and MakeGrids must have made the
 * grids before anything is painted.
 */
namespace Larkspur.Game;

// Painting: each layer holds at most one thing on a cell, and has its own rule for what a new one replaces.
public sealed partial class EditerScene
{
    /// <summary>
    /// Portal numbers given out here run from 1 to this; 0 is for the ducks' exits.
    /// </summary>
    public const int MostPortals = GameControl.PortalCount - 1;

    private const float PortalOffset = 20;

    /// <summary>The parents of the markers. Rubber and ice share <see cref="paoLayer"/>.</summary>
    public Node boardLayer = null!, boxLayer = null!, obstacleLayer = null!, floorLayer = null!;
    public Node cageLayer = null!, paoLayer = null!, grassLayer = null!, tpLayer = null!;

    /// <summary>The markers of the cells that are not playable.</summary>
    public Node?[,] boardObjArr = null!;

    /// <summary>
    /// Indexed [x, y] from the lower left, unlike BoradData, with null for an empty cell. MakeGrids
    /// replaces them all for a new board.
    /// </summary>
    public DataObject?[,] boxObjArr = null!, obstacleObjArr = null!, floorObjArr = null!;
    public DataObject?[,] cageObjArr = null!, paoObjArr = null!, grassObjArr = null!;
    public DataObject?[,] rubberObjArr = null!, iceObjArr = null!, tpObjArr = null!;

    /// <summary>Paints the brush on a cell or, in erase mode, clears the brush's layer there.</summary>
    public void OnClick(int x, int y)
    {
        m_kind = dropKind.Value;
        SetType(dropType.Value + 1);
        // Needs the type set just before, since FirstLevel depends on it: the third option is
        // level 2 for a plain coloured piece but level 3 for an obstacle.
        m_level = dropLevel.Value + FirstLevel(m_objectType, m_kind, m_boxType);
        Paint(x, y);
        paintedSinceSave = true;
    }

    public void AddBoardCeil(int x, int y, int code)
    {
        boardObjArr[x, y]?.Destroy();
        // The marker copies the preview's current picture, so the caller sets that first. A
        // playable cell gets none.
        boardObjArr[x, y] = code < GameControl.Playable ? NewMarker(boardLayer, x, y) : null;
    }

    public void AddBoxCeil(int x, int y)
    {
        if (MakeRoom(x, y, boxObjArr, obstacleObjArr))
            Place(boxObjArr, boxLayer, x, y, m_kind, m_boxType, m_level);
    }

    public void AddObstacleCeil(int x, int y, int type)
    {
        if (!MakeRoom(x, y, obstacleObjArr, boxObjArr))
            return;
        var marker = Place(obstacleObjArr, obstacleLayer, x, y, m_kind, type, m_level);
        // The marker is centred on the corner where four cells meet, so one painted at (3, 5)
        // reaches over (4, 4). Only the upper left cell records it.
        if (m_kind == (int)ObstacleKind.Big)
            marker.Scaled(2).Position += new Vector2(1, -1) * GameControl.CellSize / 2;
    }

    public void AddFloorCeil(int x, int y)
    {
        if (MakeRoom(x, y, floorObjArr))
            Place(floorObjArr, floorLayer, x, y, 0, m_floorType, m_level).Scaled(1.1f);
    }

    public void AddCageCeil(int x, int y)
    {
        if (MakeRoom(x, y, cageObjArr, paoObjArr))
            Place(cageObjArr, cageLayer, x, y, 0, ElementCode.Cover, m_level);
    }

    public void AddPaoCeil(int x, int y)
    {
        if (MakeRoom(x, y, paoObjArr, cageObjArr))
            Place(paoObjArr, paoLayer, x, y, 0, ElementCode.Cover, m_level);
    }

    public void AddGrassCeil(int x, int y)
    {
        // Grass already on the cell stays, level included, unlike in the layers that use MakeRoom,
        // where the new thing replaces the old.
        if (m_isDelete)
            Remove(grassObjArr, x, y);
        else if (grassObjArr[x, y] == null)
            Place(grassObjArr, grassLayer, x, y, m_kind, 1, m_level).Scaled(1.12f);
    }

    public void AddRubberCeil(int x, int y)
    {
        if (MakeRoom(x, y, rubberObjArr))
            Place(rubberObjArr, paoLayer, x, y, ElementCode.Rubber, 1, m_level);
    }

    public void AddIceCeil(int x, int y)
    {
        if (MakeRoom(x, y, iceObjArr))
            Place(iceObjArr, paoLayer, x, y, m_kind, 1, m_level);
    }

    /// <summary>A new entrance or exit takes the lowest number that none of its type has.</summary>
    public void AddTpCeil(int x, int y)
    {
        if (m_isDelete)
            Remove(tpObjArr, x, y);
        else if (tpObjArr[x, y] != null)
            return;
        else if (m_tpType == ElementCode.DuckExit)
            PlacePortal(x, y, 0);
        else if (FreePortalNumber() is <= MostPortals and var number)
            PlacePortal(x, y, number);
        else
            Tell(LanguageMgr.Text("editor_too_many_portals"), LanguageMgr.Text("editor_too_many_portals_note", MostPortals));
    }

    private static void Remove(DataObject?[,] grid, int x, int y)
    {
        grid[x, y]?.gameObject.Destroy();
        grid[x, y] = null;
    }

    private void Paint(int x, int y)
    {
        // SETUP has no rule, so a click with that brush paints nothing.
        Action<int, int>? rule = m_objectType switch
        {
            ObjectType.BORAD => SetCellCode,
            ObjectType.BOX => AddBoxCeil,
            ObjectType.OBSTACLE => (x, y) => AddObstacleCeil(x, y, m_obstacleType),
            ObjectType.FLOOR => AddFloorCeil,
            ObjectType.CAGE => AddCageCeil,
            ObjectType.PaoPao => AddPaoCeil,
            ObjectType.GRASS => AddGrassCeil,
            ObjectType.RUBBER => AddRubberCeil,
            ObjectType.ICE => AddIceCeil,
            ObjectType.TP => AddTpCeil,
            _ => null,
        };
        rule?.Invoke(x, y);
    }

    /// <summary>A cell always has a code, so erase mode does not apply.</summary>
    private void SetCellCode(int x, int y)
    {
        // Stored before JihuoBorad, which reads the codes to redraw the ground. On a board 9 high,
        // y = 0 is row 8.
        BoradData[x, RowFromTop(y)] = m_boardType;
        AddBoardCeil(x, y, m_boardType);
        JihuoBorad();
    }

    /// <summary>Clears a layer's cell, and says whether something is to be painted there. If so, the rival layer gives way too.</summary>
    private bool MakeRoom(int x, int y, DataObject?[,] grid, DataObject?[,]? rival = null)
    {
        Remove(grid, x, y);
        // Erasing spares the rival: the piece brush in erase mode leaves an obstacle where it is.
        if (!m_isDelete && rival != null)
            Remove(rival, x, y);
        return !m_isDelete;
    }

    private int FreePortalNumber()
    {
        var taken = tpObjArr.OfType<DataObject>().Where(portal => portal.type == m_tpType).Select(portal => portal.level);
        // Entrances 1 and 3 leave 2 for the next. The range goes one past the limit, so when 1 to
        // MostPortals are taken First still finds a number, which AddTpCeil refuses.
        return Enumerable.Range(1, MostPortals + 1).Except(taken).First();
    }

    /// <summary>
    /// The caller makes sure that the cell is free, as nothing is cleared here. Exits sit above the
    /// centre, entrances and ducks' exits below it.
    /// </summary>
    private void PlacePortal(int x, int y, int number)
    {
        var marker = Place(tpObjArr, tpLayer, x, y, 0, m_tpType, number);
        marker.Position += new Vector2(0, m_tpType == ElementCode.PortalExit ? PortalOffset : -PortalOffset);
        if (m_tpType == ElementCode.DuckExit)
            return;
        marker.Child("Text").Active = true;
        marker.SetText(number);
    }

    /// <returns>The new thing's marker.</returns>
    private Node Place(DataObject?[,] grid, Node layer, int x, int y, int kind, int type, int level)
    {
        // The picture comes from the preview and the record from the arguments, so the caller must
        // have made the two agree.
        var marker = NewMarker(layer, x, y);
        grid[x, y] = new DataObject { gameObject = marker, x = x, y = y, kind = kind, type = type, level = level };
        return marker;
    }

    private Node NewMarker(Node layer, int x, int y) => m_curImage.Node.Copy(layer).At(GetPoint(x, y));
}
