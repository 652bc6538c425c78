namespace Larkspur.Game;

// The grid of cells and its ground. A cell is (x, y) from the lower left; the two code grids count their rows from the top, as the file does.
public sealed partial class EditerScene
{
    /// <summary>The size that the first option of the size dropdowns stands for.</summary>
    public const int MinSize = 5;

    public int height = 9, width = 9;

    /// <summary>The parent of the cells.</summary>
    public Node gameRoot = null!;
    public MapGround mapGround = null!;

    /// <summary>The ground's corner codes; null until a board is made or opened.</summary>
    public int[,]? GroundDataList;

    /// <summary>The cell codes.</summary>
    public int[,] BoradData = new int[0, 0];

    private Node board = null!, rulers = null!, welcome = null!;

    private IEnumerable<(int X, int Y)> Cells => Enumerable.Range(0, width * height).Select(i => (i % width, i / width));

    /// <summary>Makes an empty board of the chosen size.</summary>
    public void JihuoGround()
    {
        height = dropMapCol.Value + MinSize;
        width = dropMapRow.Value + MinSize;
        Log.Info("row : " + width);
        Log.Info("col : " + height);
        MakeGrids();
        ResetGroundData();
        mapGround.setData(width, height, GroundDataList!);
        InitUi();
        paintedSinceSave = false;
    }

    /// <summary>Takes every marker off the screen and lays the cells anew.</summary>
    public void InitUi()
    {
        foreach (var layer in new[] { gameRoot, boardLayer, boxLayer, obstacleLayer, floorLayer, tpLayer, grassLayer, paoLayer, cageLayer })
            layer.DestroyChildren();
        foreach (var (x, y) in Cells)
        {
            var cell = Resources.Instantiate<Chess>(geziObj, gameRoot);
            (cell.x, cell.y) = (x, y);
            (cell.Node.Name, cell.Node.Position) = ($"cell_{x}_{y}", GetPoint(x, y));
        }
        FrameBoard();
    }

    /// <summary>Redraws the ground, leaving out the cells that are not playable.</summary>
    public void JihuoBorad()
    {
        var open = new bool[width, height];
        foreach (var (x, y) in Cells)
            open[x, y] = BoradData[x, RowFromTop(y)] >= GameControl.Playable;
        GroundDataList = GroundCodes.Compute(width, height, open);
        mapGround.setData(width, height, GroundDataList);
    }

    public void ResetGroundData() => GroundDataList = GroundCodes.Full(width, height);

    public void changeData(int j, int i, int corner) => GroundDataList![j, i] = GroundCodes.Close(GroundDataList[j, i], corner);

    /// <summary>The centre of a cell.</summary>
    public Vector2 GetPoint(int x, int y) => new Vector2(x + 0.5f - width / 2f, y + 0.5f - height / 2f) * GameControl.CellSize;

    private int RowFromTop(int y) => height - 1 - y;

    private void MakeGrids()
    {
        BoradData = new int[width, height];
        boardObjArr = new Node?[width, height];
        (boxObjArr, obstacleObjArr, floorObjArr) = (Empty(), Empty(), Empty());
        (cageObjArr, paoObjArr, grassObjArr) = (Empty(), Empty(), Empty());
        (rubberObjArr, iceObjArr, tpObjArr) = (Empty(), Empty(), Empty());

        DataObject?[,] Empty() => new DataObject?[width, height];
    }

    /// <summary>Fits the board between the panels, and numbers its columns and rows, by which messages name a cell.</summary>
    private void FrameBoard()
    {
        const float reach = 30, margin = 96;
        var scale = board.Size / (new Vector2(width, height) * GameControl.CellSize + new Vector2(margin));
        board.SetScale(Math.Min(1, Math.Min(scale.X, scale.Y)));
        welcome.Active = false;

        var edge = -new Vector2(width, height) * GameControl.CellSize / 2 - new Vector2(reach);
        rulers.DestroyChildren();
        rulers.Holding(Enumerable.Range(0, width).Select(x => Number(x).At(GetPoint(x, 0).X, edge.Y)));
        rulers.Holding(Enumerable.Range(0, height).Select(y => Number(y).At(edge.X, GetPoint(0, y).Y)));

        static Node Number(int number) => Kit.Number("number", number.ToString(), 23, 0, Palette.Violet);
    }
}
