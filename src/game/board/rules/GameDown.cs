using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

/// <summary>Gravity. A refill moves the pieces through the grid at once and records their steps, which they then play back.</summary>
public sealed class GameDown(GameControl control)
{
    /// <summary>
    /// A fall's own clock adds its steps up one by one, so rounding could land it a hair after a timer of the same length.
    /// </summary>
    private const float LandingMargin = 0.001f;

    private const int RightToLeft = 1;
    private const int DuckPercent = 50;

    public readonly GameControl gameControl = control;

    /// <summary>The pieces spawned in each column in this refill.</summary>
    private readonly int[] m_col_count = new int[MaxSize];

    /// <summary>A piece takes each portal once in a refill, or portals that lead round in a circle would keep it going for ever.</summary>
    private readonly HashSet<(BaseBox Piece, int Portal)> portalsTaken = [];

    /// <summary>Drawn for each refill, so that neither side is favoured when two pieces could slide into one gap.</summary>
    private int m_fillDir = RightToLeft;

    /// <summary>Whether the board has been refilled since the level began, so that it is no longer as its designer drew it.</summary>
    public bool HasFilled { get; private set; }

    /// <summary>One refill, followed by the settle step when the longest fall has ended.</summary>
    public void FillBox()
    {
        HasFilled = true;
        m_fillDir = Rand.Range(0, 2);
        gameControl.TopUpBag();
        ResetColCount();
        FindNeedFill();
        float time = RunAllBoxAction();
        gameControl.Schedule(time > 0 ? time + LandingMargin : 0, gameControl.Settle);
    }

    public void ResetColCount() => Array.Clear(m_col_count);

    /// <summary>Passes over the board from the top until nothing moves any more.</summary>
    public void FindNeedFill()
    {
        portalsTaken.Clear();
        bool moved;
        do
        {
            moved = false;
            foreach (var (fromLeft, c) in gameControl.CellsFromTop)
            {
                int r = m_fillDir == RightToLeft ? gameControl.Row_InMap - 1 - fromLeft : fromLeft;
                moved |= gameControl.IsOpen(r, c) && Fill(r, c);
            }
        }
        while (moved);
    }

    /// <returns>Whether the cell's piece, which may just have spawned there, moved on.</returns>
    public bool Fill(int r, int c)
    {
        if (gameControl.Box_Arr[r, c] == null && !IsExistDown(r, c))
            return false;
        if (gameControl.Tp_Up_Arr[r, c] > 0)
            return FillTpHole(r, c);
        return !gameControl.Box_Arr[r, c]!.m_aim && FillDown(r, c);
    }

    /// <summary>Spawns a piece under the board's top edge or under a spawner. A portal exit at the top is fed by its portal alone.</summary>
    /// <returns>Whether the cell holds a piece now.</returns>
    public bool IsExistDown(int r, int c)
    {
        bool top = c == gameControl.Col_InMap - 1;
        if (top ? gameControl.Tp_Down_Arr[r, c] == 0 : gameControl.ChessBoard_Arr[r, c + 1] == __Can_Create_)
            AddNewBox(r, c);
        return gameControl.Box_Arr[r, c] != null;
    }

    public bool FillTpHole(int r, int c)
    {
        int portal = gameControl.Tp_Up_Arr[r, c];
        var exit = gameControl.Tp_Down_Vec_Arr[portal];
        if (!CheckIsNoBox(exit.R, exit.C) || !portalsTaken.Add((gameControl.Box_Arr[r, c]!, portal)))
            return false;
        Replare(exit.R, exit.C, r, c);
        return true;
    }

    public bool FillDown(int r, int c)
    {
        int below = c - 1;
        while (below >= 0 && gameControl.ChessBoard_Arr[r, below] == __Can_Fill_)
            below--;
        if (CheckIsNoBox(r, below))
        {
            Replare(r, below, r, c);
            return true;
        }
        return below >= 0 && below == c - 1 && (Slide(r, c, r - 1) || Slide(r, c, r + 1));
    }

    /// <summary>Moves the piece on (newr, newc) to (oldr, oldc): the cell to fill comes first.</summary>
    public void Replare(int oldr, int oldc, int newr, int newc)
    {
        var piece = gameControl.Box_Arr[newr, newc]!;
        gameControl.Box_Arr[oldr, oldc] = piece;
        gameControl.Box_Arr[newr, newc] = null;
        piece.Cell = new Cell(oldr, oldc);
        piece.m_aim = false;
        piece.arrayOfPoint.Add((oldr - newr, oldc - newc));
    }

    /// <summary>Whether the column is cut off from its supply at that height.</summary>
    public bool CheckColBoard(int r, int c)
    {
        for (; c < gameControl.Col_InMap; c++)
        {
            int code = gameControl.ChessBoard_Arr[r, c];
            if (code == __Can_Create_)
                return false;
            if (code == __Not_Fill_Create_ || gameControl.Obstacle_Arr[r, c] != null || gameControl.IsCovered(r, c))
                return true;
        }
        return false;
    }

    /// <summary>Whether a piece could move into the cell.</summary>
    public bool CheckIsNoBox(int r, int c) =>
        gameControl.IsPlayable(r, c) && gameControl.Box_Arr[r, c] == null && gameControl.Obstacle_Arr[r, c] == null;

    /// <summary>Whether the cell is on the board, but nothing will fall out of it.</summary>
    public bool CheckIsObstacle(int r, int c) => gameControl.Contains(r, c) && !gameControl.IsOpen(r, c);

    /// <summary>
    /// Spawns a piece, unseen, one cell higher. It waits its turn behind the column's earlier ones and comes into view as it falls.
    /// </summary>
    public void AddNewBox(int r, int c)
    {
        if (gameControl.Box_Arr[r, c] != null)
            return;
        var piece = gameControl.NewPiece(r, c);
        piece.Node.Position = gameControl.GetPoint(r, c + 1);
        if (gameControl.m_existNutNums < Math.Min(gameControl.m_curNutNums, gameControl.m_remainNutNums) && Rand.Range(0, 100) < DuckPercent)
        {
            gameControl.m_existNutNums++;
            piece.InitDuck(r, c);
        }
        else if (gameControl.gameFinish.isWin)
        {
            piece.InitType(r, c, Rand.Range(PieceColor.First, PieceColor.Last + 1), SpecialType.No_Clear);
        }
        else
        {
            piece.InitRandom(r, c);
        }

        piece.HideAboveBoard();
        for (int beat = 0; beat < m_col_count[r]; beat++)
            piece.arrayOfPoint.Add((0, 0));
        piece.arrayOfPoint.Add((0, -1));
        m_col_count[r]++;
    }

    /// <returns>The time of the longest fall.</returns>
    public float RunAllBoxAction()
    {
        float longest = 0;
        foreach (var (r, c) in gameControl.CellsByLine)
            longest = Math.Max(longest, gameControl.Box_Arr[r, c]?.Move() ?? 0);
        return longest;
    }

    /// <summary>Counts, in each piece, the recorded paths that lead over its cell.</summary>
    public void SortBoxMove()
    {
        foreach (var piece in gameControl.Pieces)
        {
            var (r, c) = piece.Cell;
            foreach (var (dx, dy) in Enumerable.Reverse(piece.arrayOfPoint))
            {
                (r, c) = (r - dx, c - dy);
                if (gameControl.PieceAt(r, c) is { } passed)
                    passed.m_cc_count++;
            }
        }
    }

    /// <summary>Slides a blocked piece diagonally into a gap that its own column cannot fill.</summary>
    private bool Slide(int r, int c, int side)
    {
        if (!CheckIsNoBox(side, c - 1) || !CheckColBoard(side, c) || !(CheckIsNoBox(side, c) || CheckIsObstacle(side, c)))
            return false;
        Replare(side, c - 1, r, c);
        return true;
    }
}
