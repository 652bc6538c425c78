namespace Larkspur.Game;

/// <summary>
/// The controller of the level screen. It owns the board's state; the rules live in its companion objects.
/// Every grid is indexed [r, c], with r along x from the left and c along y from the bottom.
/// </summary>
public sealed partial class GameControl : Component
{
    /// <summary>The most cells that a board has along either side.</summary>
    public const int MaxSize = 11;

    public const int CellSize = 80;
    public const int MaxGoals = 2;

    /// <summary>Portal numbers run from 0 to one below this. Number 0 is only a picture: it sends no pieces.</summary>
    public const int PortalCount = 20;

    /// <summary>The wait of something that asks for none.</summary>
    public const float NoWait = -1;

    // Cell statuses, in Status_Arr. Above _Build_Special_ a cell is taken in this pass; above _Prepare_To_Clear_ it is a creation cell.
    public const int _Disabled_ = 0;
    public const int _Available_ = 1;
    public const int _Build_Special_ = 2;
    public const int _Prepare_To_Clear_ = 3;
    public const int __Create_Fly_Clear = 4;
    public const int __Create_Row_Clear_ = 5;
    public const int __Create_Col_Clear_ = 6;
    public const int __Create_Area_Clear_ = 7;
    public const int __Create_Color_Row_Clear_ = 8;
    public const int __Create_Color_Col_Clear_ = 9;
    public const int __Create_Qiu_Clear_ = 10;

    // Board-cell codes, in ChessBoard_Arr: a cell in play, a gap to fall through, a spawner and a wall.
    public const int Playable = 0;
    public const int __Can_Fill_ = -1;
    public const int __Can_Create_ = -2;
    public const int __Not_Fill_Create_ = -3;

    /// <summary>The controller of the level that runs, or that ran last.</summary>
    public static GameControl gameControl = null!;

    public int Row_InMap;
    public int Col_InMap;

    public readonly BaseBox?[,] Box_Arr = new BaseBox?[MaxSize, MaxSize];
    public readonly int[,] Status_Arr = NewStatusGrid();
    public readonly int[,] ChessBoard_Arr = new int[MaxSize, MaxSize];

    /// <summary>
    /// <see cref="_Prepare_To_Clear_"/> where a blocker takes a hit in this pass. It starts unmarked, as each refill leaves it, so that a
    /// seeker fired before the first refill still finds the goals that ask for an unmarked cell.
    /// </summary>
    public readonly int[,] ObsStatus_Arr = NewStatusGrid();

    /// <summary>How far a marked cell lies from the origin of the line that marked it.</summary>
    public readonly int[,] ClearLv_Arr = new int[MaxSize, MaxSize];

    /// <summary>The colours planned for the start pieces.</summary>
    public readonly int[,] ElementType_Arr = new int[MaxSize, MaxSize];

    public readonly Obstacle?[,] Obstacle_Arr = new Obstacle?[MaxSize, MaxSize];
    public readonly Cage?[,] Cage_Arr = new Cage?[MaxSize, MaxSize];
    public readonly PaoPao?[,] PaoPao_Arr = new PaoPao?[MaxSize, MaxSize];
    public readonly Floor?[,] Floor_Arr = new Floor?[MaxSize, MaxSize];
    public readonly bool[,] GrassBg_Arr = new bool[MaxSize, MaxSize];

    /// <summary>The grass that has been counted toward the goal.</summary>
    public readonly bool[,] GrassSp_Arr = new bool[MaxSize, MaxSize];

    public readonly bool[,] OilBg_Arr = new bool[MaxSize, MaxSize];

    /// <summary>The number of the portal entrance on a cell.</summary>
    public readonly int[,] Tp_Up_Arr = new int[MaxSize, MaxSize];

    /// <summary>The number of the portal exit on a cell.</summary>
    public readonly int[,] Tp_Down_Arr = new int[MaxSize, MaxSize];

    /// <summary>The exit cell of each portal number.</summary>
    public readonly Cell[] Tp_Down_Vec_Arr = new Cell[PortalCount];

    /// <summary>1 where ducks leave the board.</summary>
    public readonly int[,] NutEnd_Arr = new int[MaxSize, MaxSize];

    /// <summary>How many fly seekers are heading for a cell.</summary>
    public readonly int[,] FlySearch_Arr = new int[MaxSize, MaxSize];

    /// <summary>1 where the player may touch during a tutorial step.</summary>
    public readonly int[,] Guide_Arr = new int[MaxSize, MaxSize];

    // Set by the scene's template.
    public Node objLayer = null!;
    public Node m_actionRoot = null!;
    public Node m_boardLayer = null!;
    public Node m_targetBg = null!;
    public Node m_toolBg = null!;
    public MapGround mapGround = null!;
    public MapGround m_grassLayer = null!;
    public MapGround m_oilLayer = null!;

    /// <summary>The layers that make up the board's picture, from the ground up to the obstacles. They fade and shake as one.</summary>
    public Node[] BoardLayers => [mapGround.Node, m_grassLayer.Node, m_oilLayer.Node, Node, objLayer];

    // Resource paths of the things that stand on cells.
    public string geziObj = Board.TemplatePath;
    public string m_baseBox = "m3game/baseBox";
    public string m_obstacle = "m3game/obstacle";
    public string m_big_obs = "m3game/big_obstacle";
    public string m_floor = "m3game/floor";
    public string m_cage = "m3game/cage";
    public string m_paopao = "m3game/paopao";

    /// <summary>The player's input is accepted.</summary>
    public bool ControlTouch;

    /// <summary>A tutorial step restricts input to <see cref="Guide_Arr"/>.</summary>
    public bool GuideSwitch;

    /// <summary>The selected tool's slot.</summary>
    public int m_toolIndex = ToolSlot.None;

    /// <summary>Seconds from the start of a two-special combination to its clear pass.</summary>
    public float m_superTime;

    /// <summary>The extra wait that blockers ask of the current clear pass.</summary>
    public float m_clearTime = NoWait;

    /// <summary>Fly seekers and energy flyers in the air.</summary>
    public int m_flyCount;

    /// <summary>The most ducks allowed on the board at once.</summary>
    public int m_curNutNums;

    /// <summary>Ducks on the board, those still in toy boxes included.</summary>
    public int m_existNutNums;

    /// <summary>Ducks still to collect.</summary>
    public int m_remainNutNums;

    /// <summary>Oil may spread at the end of this turn.</summary>
    public bool isExtendOil;

    /// <summary>The scale of the board's layers.</summary>
    public float m_winScale;

    /// <summary>1 at rest, and one more for each cascade of a move.</summary>
    public int m_combo = 1;

    /// <summary>No refill that a clear pass asked for is running.</summary>
    public bool fillDownEnd = true;

    /// <summary>A refill was asked for while it could not run.</summary>
    public bool fillWaiting;

    /// <summary>A colour bomb's trails are flying.</summary>
    public bool doingColor;

    public TargetLayer m_targetLayer = null!;
    public int m_moveNum;
    public int m_targetNum;
    public Target[] m_collectTargets = [];

    /// <summary>What is left of each goal.</summary>
    public int[] m_targetCounts = new int[MaxGoals];

    /// <summary>What the goal bar shows, which lags behind while icons are flying.</summary>
    public int[] m_targetCounts2 = new int[MaxGoals];

    public GameMatch gameMatch = null!;
    public GameDown gameDown = null!;
    public GameClear gameClear = null!;
    public GameDoObj gameDoObj = null!;
    public GameAction gameAction = null!;
    public GameFinish gameFinish = null!;
    public GameTool gameTool = null!;
    public GameGuide gameGuide = null!;

    /// <summary>
    /// Every cell with c as the outer index: the bottom line first, each from the left. A scan's order is part of its rule.
    /// </summary>
    public Cell[] CellsByLine { get; private set; } = [];

    /// <summary>Every cell with r as the outer index: the left column first, each from the bottom.</summary>
    public Cell[] CellsByColumn { get; private set; } = [];

    /// <summary>Every cell in reading order: the top line first, each from the left.</summary>
    public Cell[] CellsFromTop { get; private set; } = [];

    /// <summary>The pieces on the board, in the order of <see cref="CellsByLine"/>.</summary>
    public IEnumerable<BaseBox> Pieces => CellsByLine.Select(cell => Box_Arr[cell.R, cell.C]).OfType<BaseBox>();

    /// <summary>The centre of a cell in the board's node. The cell may lie off the board.</summary>
    public Vector2 GetPoint(int r, int c) => new Vector2(r + 0.5f - Row_InMap * 0.5f, c + 0.5f - Col_InMap * 0.5f) * CellSize;

    public bool Contains(int r, int c) => (uint)r < (uint)Row_InMap && (uint)c < (uint)Col_InMap;

    public bool IsPlayable(int r, int c) => Contains(r, c) && ChessBoard_Arr[r, c] == Playable;

    /// <summary>The piece on a cell; none off the board.</summary>
    public BaseBox? PieceAt(int r, int c) => Contains(r, c) ? Box_Arr[r, c] : null;

    /// <summary>The obstacle on a cell; none off the board.</summary>
    public Obstacle? ObstacleAt(int r, int c) => Contains(r, c) ? Obstacle_Arr[r, c] : null;

    /// <summary>Whether a piece is still in the grid. One that was removed lives on for its last animation.</summary>
    public bool Holds(BaseBox piece) => Box_Arr[piece.m_row, piece.m_col] == piece;

    /// <summary>Whether a cage or a bubble blocker lies over the cell.</summary>
    public bool IsCovered(int r, int c) => Cage_Arr[r, c] != null || PaoPao_Arr[r, c] != null;

    /// <summary>Whether a hit on the piece would be taken by its cage, ice or rubber.</summary>
    public bool IsShielded(BaseBox piece) => Cage_Arr[piece.m_row, piece.m_col] != null || piece.IsCoated;

    /// <summary>Creates an object from a template at the centre of a cell.</summary>
    public Node Place(string template, Node parent, int r, int c)
    {
        var node = Resources.Instantiate(template, parent);
        node.Position = GetPoint(r, c);
        return node;
    }

    /// <summary>Puts a new piece on a cell. The caller makes it something with one of its Init methods.</summary>
    public BaseBox NewPiece(int r, int c) => Box_Arr[r, c] = Place(m_baseBox, Node, r, c).Get<BaseBox>();

    /// <summary>Puts a piece from the colour bag on a cell.</summary>
    public void CreateBox(int r, int c) => NewPiece(r, c).InitRandom(r, c);

    private void SetSize(int width, int height)
    {
        Row_InMap = width;
        Col_InMap = height;
        CellsByLine = [.. Enumerable.Range(0, width * height).Select(i => new Cell(i % width, i / width))];
        CellsByColumn = [.. Enumerable.Range(0, width * height).Select(i => new Cell(i / height, i % height))];
        CellsFromTop = [.. CellsByLine.Select(cell => cell with { C = height - 1 - cell.C })];
    }

    private static int[,] NewStatusGrid()
    {
        var grid = new int[MaxSize, MaxSize];
        for (int i = 0; i < grid.Length; i++)
            grid[i / MaxSize, i % MaxSize] = _Available_;
        return grid;
    }
}
