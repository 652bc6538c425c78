namespace Larkspur.Game;

// Turning a level file into a board. The file has passed LevelValidator, so nothing that could break the board is left to check here.
// What the board has no rule for is read by the fallbacks: unknown pieces come from the colour bag, unknown obstacles are cartons or
// lamps, 2 x 2 blockers of an unknown type and coats on cells without a piece are left out, and so is whatever lands on a cell that
// is taken already, which would otherwise stay on the screen for good.
public sealed partial class GameControl
{
    /// <summary>
    /// The order matters: portals lie over sand, the colour plan must see what is placed, and coats go over placed and planned pieces alike.
    /// </summary>
    private void InitMap(MapData map)
    {
        m_creators = map.creators;
        SetShowList();
        m_moveNum = map.move;
        m_moveText.Value = m_moveNum.ToString();
        m_lvText.Value = "lv " + Global.curLevel;
        SetSize(map.width, map.height);

        CreateGround(map.groundData!);
        CreateGrassBg(map.objGrass);
        CreateFloor(map.objFloor);
        CreateTpHole(map.objTp);
        CreateObstacle(map.objObstacles);
        CreateBoxes(map.objBoxes);
        CreateKong(map.objIce);
        foreach (var (i, (r, c)) in CellsFromTop.Index())
            ChessBoard_Arr[r, c] = map.boradData![i];

        InitElementObs();
        CreateStartPieces();
        CreateCage(map.objCage);
        CreatePaoPao(map.objPaoPao);
        CreateRubber(map.objRubber);
        CreateIce(map.objIce);
        InitBoard();
        InitTarget(map.targets);
    }

    private void CreateTpHole(List<ObjElement> elements)
    {
        foreach (var e in elements)
        {
            switch (e.type)
            {
                case ElementCode.PortalEntrance:
                    Place("m3game/hole/tp_down", Node, e.x, e.y);
                    Tp_Up_Arr[e.x, e.y] = e.level;
                    break;
                case ElementCode.PortalExit:
                    Place("m3game/hole/tp_up", Node, e.x, e.y);
                    Tp_Down_Arr[e.x, e.y] = e.level;
                    Tp_Down_Vec_Arr[e.level] = new Cell(e.x, e.y);
                    break;
                case ElementCode.DuckExit:
                    Place("m3game/hole/duck_end", Node, e.x, e.y).Position += new Vector2(0, -50);
                    NutEnd_Arr[e.x, e.y] = 1;
                    break;
            }
        }
    }

    private void CreateGround(int[] groundData) => mapGround.setData(Row_InMap, Col_InMap, GroundCodes.Unflatten(groundData, Row_InMap + 1));

    private void CreateGrassBg(List<ObjElement> elements)
    {
        m_grassLayer.InitGrassData(Row_InMap, Col_InMap);
        foreach (var e in elements)
            GrassBg_Arr[e.x, e.y] = GrassSp_Arr[e.x, e.y] = true;
        if (elements.Count > 0)
            gameDoObj.JihuoBorad();
    }

    private void CreateFloor(List<ObjElement> elements)
    {
        m_oilLayer.InitGrassData(Row_InMap, Col_InMap);
        foreach (var e in elements)
        {
            if (e.type == ElementCode.Sand)
                Stand(Floor_Arr, m_floor, Node, e)?.Init(ElementCode.Sand, e.level);
            else
                OilBg_Arr[e.x, e.y] = true;
        }
        if (elements.Exists(e => e.type != ElementCode.Sand))
            gameDoObj.JihuoOilBorad();
    }

    private void CreateObstacle(List<ObjElement> elements)
    {
        foreach (var e in elements)
        {
            var kind = ElementFallbacks.ObstacleKindOf(e);
            bool big = kind == ObstacleKind.Big;
            Cell[] cells = big ? Cell.BigBlock(e.x, e.y) : [new(e.x, e.y)];
            if (big && !ElementFallbacks.IsKnownBig(e) || Array.Exists(cells, cell => Obstacle_Arr[cell.R, cell.C] != null))
                continue;
            if (big)
                CreateBigObstacle(e);
            else
                InitObstacle(Stand(Obstacle_Arr, m_obstacle, objLayer, e)!, e, kind);
        }
    }

    private void InitObstacle(Obstacle obstacle, ObjElement e, ObstacleKind kind)
    {
        switch (kind)
        {
            case ObstacleKind.WashingMachine:
                obstacle.InitBreadMachine();
                break;
            case ObstacleKind.ToyBox:
                obstacle.InitToyBox(e.level);
                CountStartDuck();
                break;
            case ObstacleKind.GiftBox:
                obstacle.InitGiftBox(e.level);
                break;
            case ObstacleKind.IceMachine:
                obstacle.InitIceMachine();
                break;
            case ObstacleKind.Jewelry:
                obstacle.InitJewelry(e.level, ObstacleKind.Jewelry);
                break;
            case ObstacleKind.ColorCarton:
                obstacle.InitColorCorton(e.type, e.level);
                break;
            case ObstacleKind.ShellPot:
                obstacle.InitFlowerpot(e.level);
                break;
            case ObstacleKind.Button:
                obstacle.InitNiukou(e.level);
                break;
            default:
                obstacle.Init(ElementFallbacks.PlainTypeOf(e), e.level);
                break;
        }
    }

    private void CreateBigObstacle(ObjElement e)
    {
        string template = e.type == BigType.Cake ? m_big_obs : "m3game/big_obstacle" + e.type;
        var big = Place(template, objLayer, e.x, e.y).Get<BigObstacle>();
        if (e.type == BigType.Cake)
            big.InitPoint(e.x, e.y, e.level);
        else if (e.type == BigType.Cloth)
            big.InitCloth(e.x, e.y);
        else
            big.InitBubbleMachine(e.x, e.y);
        foreach (var (r, c) in Cell.BigBlock(e.x, e.y))
            Obstacle_Arr[r, c] = big;
    }

    private void CreateBoxes(List<ObjElement> elements)
    {
        foreach (var e in elements.Where(e => Box_Arr[e.x, e.y] == null && Obstacle_Arr[e.x, e.y] == null))
            InitPiece(NewPiece(e.x, e.y), e);
    }

    private void InitPiece(BaseBox piece, ObjElement e)
    {
        switch ((PieceKind)e.kind)
        {
            case PieceKind.Plain:
                piece.InitType(e.x, e.y, e.type, (SpecialType)e.level);
                break;
            case PieceKind.Balloon:
                piece.InitQiu(e.x, e.y);
                break;
            case PieceKind.Jelly:
                piece.InitJelly(e.x, e.y, e.level);
                break;
            case PieceKind.Diamond:
                piece.InitSoup(e.x, e.y);
                break;
            case PieceKind.GrassBag:
                piece.InitGrassBag(e.x, e.y, e.level);
                break;
            case PieceKind.TimeBomb:
                piece.InitTimeBomb(e.x, e.y, e.type);
                break;
            case PieceKind.Duck:
                piece.InitDuck(e.x, e.y);
                CountStartDuck();
                break;
            case PieceKind.Stone:
                piece.InitStone(e.x, e.y, e.type, e.level);
                break;
            case PieceKind.JamJar:
                piece.InitGuojiang(e.x, e.y, e.level);
                break;
            default:
                piece.InitRandom(e.x, e.y);
                break;
        }
    }

    private void CountStartDuck()
    {
        m_curNutNums++;
        m_existNutNums++;
    }

    /// <summary>Marks the cells that stay empty until the first refill. One with a placed piece is not empty, and must take hits.</summary>
    private void CreateKong(List<ObjElement> elements)
    {
        foreach (var e in elements.Where(e => e.kind == ElementCode.StartEmpty && Box_Arr[e.x, e.y] == null))
            Status_Arr[e.x, e.y] = _Disabled_;
    }

    /// <summary>Fills the rest of the board by the colour plan. A cell for which it found no colour gets a fly seeker.</summary>
    private void CreateStartPieces()
    {
        foreach (var (r, c) in CellsByLine)
        {
            if (!gameDown.CheckIsNoBox(r, c) || Status_Arr[r, c] == _Disabled_)
                continue;
            int color = ElementType_Arr[r, c];
            NewPiece(r, c).InitType(r, c, color, color > 0 ? SpecialType.No_Clear : SpecialType.Fly_Clear);
        }
    }

    private void CreateCage(List<ObjElement> elements) => elements.ForEach(e => Stand(Cage_Arr, m_cage, objLayer, e)?.Init(e.type, e.level));

    private void CreatePaoPao(List<ObjElement> elements) =>
        elements.ForEach(e => Stand(PaoPao_Arr, m_paopao, objLayer, e)?.Init(e.type, e.level));

    private void CreateRubber(List<ObjElement> elements)
    {
        foreach (var e in elements)
        {
            if (e.kind == ElementCode.RubberBubble)
                Box_Arr[e.x, e.y]?.SetBubble();
            else
                Box_Arr[e.x, e.y]?.SetRubber(e.level);
        }
    }

    private void CreateIce(List<ObjElement> elements)
    {
        foreach (var e in elements)
        {
            if (e.kind == ElementCode.IceBubble)
                Box_Arr[e.x, e.y]?.SetBubble();
            else if (e.kind == ElementCode.Ice)
                Box_Arr[e.x, e.y]?.SetIce(e.level);
        }
    }

    private void InitBoard()
    {
        foreach (var (r, c) in CellsByLine)
        {
            var cell = Place(geziObj, m_boardLayer, r, c).Get<Board>();
            (cell.row, cell.col) = (r, c);
        }
    }

    /// <summary>Threads each pair of neighbouring buttons together, from its left or lower one.</summary>
    private void SetNiukouUi()
    {
        foreach (var (r, c) in CellsByColumn)
        {
            if (Obstacle_Arr[r, c] is not { m_kind: ObstacleKind.Button } button)
                continue;
            if (ObstacleAt(r + 1, c)?.m_kind == ObstacleKind.Button)
                button.AddXian(0);
            if (ObstacleAt(r, c + 1)?.m_kind == ObstacleKind.Button)
                button.AddXian(1);
        }
    }

    /// <summary>Puts the element's view on its cell, unless the layer has one there already.</summary>
    private T? Stand<T>(T?[,] grid, string template, Node layer, ObjElement e) where T : Component =>
        grid[e.x, e.y] == null ? grid[e.x, e.y] = Place(template, layer, e.x, e.y).Get<T>() : null;
}
