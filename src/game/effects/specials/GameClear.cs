using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

/// <summary>
/// What special pieces do. They never remove a piece themselves: they mark cells, and a clear pass follows.
/// This file holds the marking and the clears of fixed shape.
/// </summary>
public sealed partial class GameClear(GameControl control)
{
    /// <summary>The tag of a piece that leaves slowly and without a burst.</summary>
    public const string ClearItemTag = "clear_item";

    public const int BombRadius = 2;
    public const int DoubleBombRadius = 3;

    /// <summary>How long the combinations of stripes and bombs wind up before they strike.</summary>
    public const float WindUp = 0.6f;

    public readonly GameControl gameControl = control;

    /// <summary>Hits one cell: its blocker if it has one, else its piece. A special that was just built shrugs off one hit.</summary>
    public void MarkAvail(int r, int c, int level)
    {
        if (!gameControl.Contains(r, c))
            return;
        if (gameControl.Status_Arr[r, c] == _Build_Special_)
        {
            gameControl.Status_Arr[r, c] = _Available_;
        }
        else if (gameControl.Status_Arr[r, c] == _Available_)
        {
            bool blocker = gameControl.Obstacle_Arr[r, c] != null || gameControl.PaoPao_Arr[r, c] != null
                || gameControl.Box_Arr[r, c] is { m_type: >= PieceColor.Box };
            (blocker ? gameControl.ObsStatus_Arr : gameControl.Status_Arr)[r, c] = _Prepare_To_Clear_;
            gameControl.ClearLv_Arr[r, c] = level;
        }
    }

    /// <summary>Clears the horizontal line through a cell.</summary>
    public void MatchRow(int r, int c)
    {
        ClearLine(r, c, 1, 0);
        gameControl.gameAction.HengAction(r, c);
    }

    /// <summary>Clears the vertical line through a cell.</summary>
    public void MatchCol(int r, int c)
    {
        ClearLine(r, c, 0, 1);
        gameControl.gameAction.ShuAction(r, c);
    }

    public void MatchArea(int r, int c)
    {
        ClearCells(r, c, Blast(r, c, BombRadius));
        gameControl.gameAction.BombAction(r, c);
    }

    public void MatchBombBomb(int r, int c)
    {
        Sound.Play("m_super");
        ClearCells(r, c, Blast(r, c, DoubleBombRadius));
        gameControl.gameAction.DbBombAction(r, c);
    }

    /// <summary>A bursting balloon hits its eight neighbours.</summary>
    public void MatchQiqiu(int r, int c) => ClearCells(r, c, Block(r, c, 1).Where(cell => cell != new Cell(r, c)));

    /// <summary>Two colour bombs hit every cell.</summary>
    public void MatchAll(int r, int c)
    {
        ClearCells(r, c, gameControl.CellsByLine);
        Sound.Play("color_color");
        gameControl.gameAction.DbColorAction(r, c);
    }

    /// <summary>The cross of a grass bag, a timed bomb or the cross tool.</summary>
    public void MatchColRowBag(int r, int c) => gameControl.After(0.1f, () => ClearCross(r, c));

    /// <summary>Two stripes clear a cross.</summary>
    public void MatchColRow(int r, int c)
    {
        gameControl.gameAction.ColColAction(r, c);
        Sound.Play("col_col");
        gameControl.After(WindUp, () => ClearCross(r, c));
    }

    /// <summary>A bomb and a stripe clear a cross three lines thick.</summary>
    public void MatchBombCol(int r, int c)
    {
        gameControl.gameAction.BombColAction(r, c);
        Sound.Play("col_bomb");
        gameControl.After(WindUp, () =>
        {
            bool grass = gameControl.GrassBg_Arr[r, c];
            for (int i = c - 1; i <= c + 1; i++)
                ClearBandLine(r, i, grass, MatchRow);
            for (int j = r - 1; j <= r + 1; j++)
                ClearBandLine(j, c, grass, MatchCol);
        });
    }

    /// <summary>Tags a piece to leave slowly, as the <paramref name="order"/>th of a series. It sets no mark.</summary>
    public void ClearItem(int row, int col, int order)
    {
        if (gameControl.Box_Arr[row, col] is not { m_type: <= PieceColor.First, m_specialType: <= SpecialType.Col_Clear } piece
            || piece.IsCoated || gameControl.IsCovered(row, col))
            return;
        piece.Tag = ClearItemTag;
        new Sequence(piece.Node).Wait(0.15f + 0.04f * order).Append(piece.Node.ScaleTo(1.1f, 0.1f)).Append(piece.Node.ScaleTo(0, 0.1f));
    }

    /// <summary>The square of cells around (r, c), line by line from the bottom. Some may lie off the board.</summary>
    public static IEnumerable<Cell> Block(int r, int c, int radius)
    {
        for (int y = c - radius; y <= c + radius; y++)
        {
            for (int x = r - radius; x <= r + radius; x++)
                yield return new Cell(x, y);
        }
    }

    /// <summary>The cells of an explosion: a <see cref="Block"/> without its corners.</summary>
    public static IEnumerable<Cell> Blast(int r, int c, int radius) =>
        Block(r, c, radius).Where(cell => Math.Abs(cell.R - r) + Math.Abs(cell.C - c) < 2 * radius);

    /// <summary>Whether a line clear ends on the cell: a bare jelly soaks it up.</summary>
    public bool StopsLine(int r, int c) => gameControl.Box_Arr[r, c] is { m_kind: PieceKind.Jelly } && gameControl.PaoPao_Arr[r, c] == null;

    /// <summary>How many cells from (r, c) lies the last one in play that a line clear reaches in one direction.</summary>
    public int LineReach(int r, int c, int dr, int dc)
    {
        int reach = 0;
        for (int k = 1; gameControl.Contains(r + k * dr, c + k * dc); k++)
        {
            if (gameControl.IsPlayable(r + k * dr, c + k * dc))
                reach = k;
            if (StopsLine(r + k * dr, c + k * dc))
                break;
        }
        return reach;
    }

    private void ClearCross(int r, int c)
    {
        MatchRow(r, c);
        MatchCol(r, c);
    }

    private void ClearBandLine(int r, int c, bool grass, Action<int, int> clearLine)
    {
        if (!gameControl.Contains(r, c))
            return;
        if (grass)
            gameControl.gameDoObj.SetGrassBg(r, c);
        clearLine(r, c);
    }

    private void ClearLine(int r, int c, int dr, int dc)
    {
        Sweep(r, c, dr, dc);
        Sweep(r, c, -dr, -dc);
    }

    /// <summary>One half of a line, origin included. From the first grass that it crosses it carries grass along.</summary>
    private void Sweep(int r, int c, int dr, int dc)
    {
        bool grass = false;
        for (int k = 0; gameControl.Contains(r, c); k++, r += dr, c += dc)
        {
            MarkAvail(r, c, k);
            if (k > 0 && StopsLine(r, c))
                return;
            grass |= gameControl.GrassBg_Arr[r, c];
            if (grass)
                gameControl.gameDoObj.SetGrassBg(r, c);
        }
    }

    /// <summary>Hits the cells, and spreads grass over them if the origin (r, c) has it.</summary>
    private void ClearCells(int r, int c, IEnumerable<Cell> cells)
    {
        bool grass = gameControl.GrassBg_Arr[r, c];
        foreach (var cell in cells)
        {
            if (grass)
                gameControl.gameDoObj.SetGrassBg(cell.R, cell.C);
            MarkAvail(cell.R, cell.C, 0);
        }
    }
}
