using static Larkspur.Game.GameControl;

namespace Larkspur.Workshop;

/// <summary>What must hold whenever the board has come to rest.</summary>
public static class BoardAudit
{
    /// <summary>The seconds after a move's end in which pieces still bounce, pop and shrink away.</summary>
    public const float Afterglow = 0.6f;

    private const float Exact = 0.05f;

    /// <summary>How far landing bounces can have a piece off its centre.</summary>
    private const float Bounce = 8;

    /// <summary>What is wrong with a board that takes input.</summary>
    /// <param name="board">The board.</param>
    /// <param name="still">Whether the <see cref="Afterglow"/> has passed, so that the pictures must be at rest too.</param>
    public static IEnumerable<string> Faults(GameControl board, bool still)
    {
        if (board.IsBusy || board.doingColor || board.m_flyCount != 0)
            yield return "the move is not over";

        // Until the first refill the board is as its designer drew it, which may be with matches and with gaps.
        bool refilled = board.gameDown.HasFilled;
        if (refilled && board.gameMatch.MatchAll(false))
            yield return "a match was left standing";
        foreach (var (r, c) in board.CellsByLine)
        {
            if (CellFault(board, r, c, refilled) is { } cellFault)
                yield return $"cell ({r}, {c}) {cellFault}";
            if (board.Box_Arr[r, c] is { } piece
                && (PieceFault(board, piece, new Cell(r, c)) ?? LookFault(board, piece, still)) is { } fault)
                yield return $"the piece on ({r}, {c}) {fault}";
        }

        if (still && board.Node.Children.Count(node => node.GetOrNull<BaseBox>() != null) != board.Pieces.Count())
            yield return "a piece is on the screen but not in the grid";
        foreach (var layer in (MapGround[])[board.mapGround, board.m_grassLayer, board.m_oilLayer])
        {
            if (layer.Node.GetAll<Ground>().Exists(tile => tile.groundSps[0]?.Path.StartsWith(layer.m_ground) == false))
                yield return $"the {layer.Node.Name} is drawn with another layer's tiles";
        }
        int ducks = board.Pieces.Count(piece => piece.m_kind == PieceKind.Duck)
            + board.CellsByLine.Count(cell => board.Obstacle_Arr[cell.R, cell.C]?.m_kind == ObstacleKind.ToyBox);
        if (board.m_remainNutNums > 0 && ducks != board.m_existNutNums)
            yield return $"there are {ducks} ducks, not {board.m_existNutNums}";
    }

    private static string? CellFault(GameControl board, int r, int c, bool refilled) =>
        board.FlySearch_Arr[r, c] != 0 ? "is still reserved by a seeker"
        : !refilled ? null
        : board.Status_Arr[r, c] != _Available_ || board.ObsStatus_Arr[r, c] != _Available_ ? "is still marked"
        : board.Box_Arr[r, c] != null && board.IsOpen(r, c) && board.Tp_Up_Arr[r, c] == 0 && board.gameDown.CheckIsNoBox(r, c - 1)
            ? "hangs over a gap"
        : null;

    private static string? PieceFault(GameControl board, BaseBox piece, Cell cell) =>
        piece.Cell != cell ? $"believes itself on {piece.Cell}"
        : piece.IsGone || piece.Node.IsDoomed ? "has been destroyed"
        : piece.m_moving || piece.m_aim || piece.m_bContract ? "is still falling, aimed at or being gathered"
        : piece.IsSpecial != (piece.m_type == PieceColor.Special) || (piece.IsSpecial && piece.m_kind != PieceKind.Plain)
            ? "is half a special"
        : board.Obstacle_Arr[cell.R, cell.C] != null ? "shares its cell with an obstacle"
        : null;

    private static string? LookFault(GameControl board, BaseBox piece, bool still)
    {
        var off = Vector2.Abs(piece.Node.Position - board.GetPoint(piece.m_row, piece.m_col));
        return off.X > Exact || off.Y > (still ? Exact : Bounce) ? $"is {off} off its centre"
            : !piece.Node.Active || Math.Min(piece.Node.Alpha, piece.m_texture.FillAmount) < 1 - Exact ? "cannot be seen whole"
            : piece.m_rubber.Node.Active != (piece.IsCoated || piece.m_isBubble) ? "does not show what covers it"
            : still && Vector2.Distance(piece.Node.Scale, Vector2.One) > Exact ? $"has the scale {piece.Node.Scale}"
            : null;
    }
}
