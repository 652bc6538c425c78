using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

/// <summary>
/// The match rules: runs and squares of alike pieces. They only mark cells; the clear pass carries the marks out.
/// Where a method takes a <c>flag</c>, false tests and true marks.
/// </summary>
public sealed partial class GameMatch(GameControl control)
{
    public const int MinRun = 3;
    public const int StripeRun = 4;
    public const int ColorBombRun = 5;

    /// <summary>The four 2 x 2 squares that hold a cell, as the way to their far corner, in the order in which they are tried.</summary>
    public static readonly (int Dr, int Dc)[] Squares = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    private static readonly (int Dr, int Dc) AlongX = (1, 0), AlongY = (0, 1);

    public readonly GameControl gameControl = control;

    /// <summary>Whether the piece on a cell would continue a run of that colour and kind. Ice and cages do not break a run.</summary>
    public bool CheckSame(int r, int c, int type, PieceKind kind) =>
        gameControl.PieceAt(r, c) is { } piece && piece.m_type == type && piece.m_kind == kind
        && type is >= 0 and <= PieceColor.Balloon && kind <= PieceKind.Balloon
        && !piece.m_moving && piece.rubberLv <= 0 && gameControl.PaoPao_Arr[r, c] == null;

    public bool CheckAvail(int r, int c) => gameControl.Contains(r, c) && gameControl.Status_Arr[r, c] == _Available_;

    public bool CheckPrepareClear(int r, int c) => gameControl.Contains(r, c) && gameControl.Status_Arr[r, c] >= _Prepare_To_Clear_;

    /// <summary>The length of the run along x through a cell. Marking leaves the cell itself to the caller.</summary>
    public int MatchX(int r, int c, bool flag)
    {
        if (flag && MarkRun(r, c, AlongX))
            GrassX(r, c);
        return RunLength(r, c, AlongX);
    }

    /// <summary>The length of the run along y through a cell. Marking leaves the cell itself to the caller.</summary>
    public int MatchY(int r, int c, bool flag)
    {
        if (flag && MarkRun(r, c, AlongY))
            GrassY(r, c);
        return RunLength(r, c, AlongY);
    }

    public void GrassX(int r, int c) => GrassRun(r, c, AlongX);

    public void GrassY(int r, int c) => GrassRun(r, c, AlongY);

    /// <summary>Whether a 2 x 2 square of alike pieces holds the cell. Marking leaves the cell itself to the caller.</summary>
    public bool MatchSquare(int r, int c, bool flag)
    {
        if (gameControl.Box_Arr[r, c] is not { } piece)
            return false;
        foreach (var (dr, dc) in Squares)
        {
            if (!IsSquare(r, c, dr, dc, piece))
                continue;
            if (flag)
                MarkSquare(r, c, dr, dc);
            return true;
        }
        return false;
    }

    /// <summary>The match through a swapped cell, which is always the one where the special is built.</summary>
    public bool MatchItem(int r, int c, bool flag)
    {
        if (gameControl.Box_Arr[r, c] is not { m_kind: <= PieceKind.Balloon } piece
            || gameControl.PaoPao_Arr[r, c] != null || CheckPrepareClear(r, c))
            return false;
        var shape = ShapeAt(r, c);
        if (flag && shape.IsMatch)
        {
            MarkShape(r, c, shape);
            gameControl.Status_Arr[r, c] = shape.Status(piece.m_kind);
        }
        return shape.IsMatch;
    }

    /// <summary>Whether swapping the two fires a special. A colour bomb does not fire on a box blocker.</summary>
    public bool MatchSpical(BaseBox? box1, BaseBox? box2, bool flag)
    {
        if (box1 == null || box2 == null
            || gameControl.PaoPao_Arr[box1.m_row, box1.m_col] != null || gameControl.PaoPao_Arr[box2.m_row, box2.m_col] != null)
            return false;
        var (special, partner) = box1.IsSpecial ? (box1, box2) : (box2, box1);
        if (!special.IsSpecial || (special.m_specialType == SpecialType.Color_Clear && partner.m_type >= PieceColor.Box))
            return false;
        if (flag)
            gameControl.Status_Arr[special.m_row, special.m_col] = _Prepare_To_Clear_;
        return true;
    }

    /// <summary>The runs and the square through a cell.</summary>
    public MatchShape ShapeAt(int r, int c) => new(MatchX(r, c, false), MatchY(r, c, false), MatchSquare(r, c, false));

    /// <summary>The cells that a match through the piece would take, its own first. One may be listed twice.</summary>
    public List<Cell> MatchedCells(BaseBox piece)
    {
        var (r, c) = piece.Cell;
        List<Cell> cells = [piece.Cell];
        foreach (var run in new[] { RunMates(r, c, AlongX), RunMates(r, c, AlongY) }.Where(mates => 1 + mates.Count >= MinRun))
            cells.AddRange(run);
        foreach (var (dr, dc) in Squares.Where(square => IsSquare(r, c, square.Dr, square.Dc, piece)).Take(1))
            cells.AddRange(SquareMates(r, c, dr, dc));
        return cells;
    }

    private static Cell[] SquareMates(int r, int c, int dr, int dc) => [new(r, c + dc), new(r + dr, c), new(r + dr, c + dc)];

    private bool IsAlike(int r, int c, BaseBox piece) => CheckSame(r, c, piece.m_type, piece.m_kind);

    private bool IsSquare(int r, int c, int dr, int dc, BaseBox piece) =>
        IsAlike(r, c + dc, piece) && IsAlike(r + dr, c, piece) && IsAlike(r + dr, c + dc, piece);

    /// <summary>How many pieces alike to this one follow it in one direction.</summary>
    private int Reach(BaseBox piece, int dr, int dc)
    {
        int count = 0;
        for (int r = piece.m_row + dr, c = piece.m_col + dc; IsAlike(r, c, piece); r += dr, c += dc)
            count++;
        return count;
    }

    /// <summary>The other cells of the run through a cell, outward on both sides by turns.</summary>
    private List<Cell> RunMates(int r, int c, (int Dr, int Dc) axis)
    {
        var mates = new List<Cell>();
        if (gameControl.Box_Arr[r, c] is not { } piece)
            return mates;
        int before = Reach(piece, -axis.Dr, -axis.Dc), after = Reach(piece, axis.Dr, axis.Dc);
        for (int k = 1; k <= Math.Max(before, after); k++)
        {
            if (k <= before)
                mates.Add(new Cell(r - k * axis.Dr, c - k * axis.Dc));
            if (k <= after)
                mates.Add(new Cell(r + k * axis.Dr, c + k * axis.Dc));
        }
        return mates;
    }

    private int RunLength(int r, int c, (int Dr, int Dc) axis) =>
        gameControl.Box_Arr[r, c] is { m_type: >= 0 and <= PieceColor.Balloon } piece
            ? 1 + Reach(piece, -axis.Dr, -axis.Dc) + Reach(piece, axis.Dr, axis.Dc)
            : 0;

    /// <returns>Whether the run touches grass.</returns>
    private bool MarkRun(int r, int c, (int Dr, int Dc) axis)
    {
        var mates = RunMates(r, c, axis);
        mates.ForEach(Mark);
        return gameControl.GrassBg_Arr[r, c] || mates.Exists(HasGrass);
    }

    private void GrassRun(int r, int c, (int Dr, int Dc) axis)
    {
        foreach (var mate in RunMates(r, c, axis))
            gameControl.gameDoObj.SetGrassBg(mate.R, mate.C);
        gameControl.GrassBg_Arr[r, c] = true;
    }

    private void MarkSquare(int r, int c, int dr, int dc)
    {
        Cell[] square = [new(r, c), .. SquareMates(r, c, dr, dc)];
        foreach (var mate in square.AsSpan(1))
            Mark(mate);
        if (!square.Any(HasGrass))
            return;
        foreach (var cell in square)
            gameControl.gameDoObj.SetGrassBg(cell.R, cell.C);
    }

    private void MarkShape(int r, int c, MatchShape shape)
    {
        if (shape.X >= MinRun)
            MatchX(r, c, true);
        if (shape.Y >= MinRun)
            MatchY(r, c, true);
        if (shape.Square)
            MatchSquare(r, c, true);
    }

    private void Mark(Cell cell)
    {
        if (CheckAvail(cell.R, cell.C))
            gameControl.Status_Arr[cell.R, cell.C] = _Prepare_To_Clear_;
    }

    private bool HasGrass(Cell cell) => gameControl.GrassBg_Arr[cell.R, cell.C];
}
