/*
 * Scores one candidate move at a time by trying it on the board and adding up estimates. Worth
 * resets the running total and the sets of things already hit, swaps the pieces, sends the pair to
 * Combine or else each piece to Land, and swaps them back. Below those, Hit counts a cell once and
 * passes its piece to SetOff, which hits further cells, so chains are followed by recursion. The
 * total is a field that the helpers add to, so a judge can work on only one move at a time.
 */
using static Larkspur.Game.SpecialType;

namespace Larkspur.Workshop;

/// <summary>
/// Guesses what a move is worth: the cells that it hits, the specials that it sets off and the special that it builds.
/// Like a player it looks one move ahead, and knows nothing of the pieces still to fall.
/// </summary>
internal sealed class MoveJudge(GameControl board)
{
    /// <summary>With this many moves left there is no later to keep specials for.</summary>
    private const float Endgame = 4;

    /// <summary>The share of a special's usual yield that is given up by firing it now.</summary>
    private const float KeepShare = 0.7f;

    /// <summary>A clear low on the board moves more pieces, and so starts more cascades.</summary>
    private const float PerRowAbove = 0.08f;

    private readonly CellValues values = new(board);
    private readonly HashSet<Cell> hitCells = [];
    private readonly HashSet<Obstacle> hitObstacles = [];
    private float worth;

    /// <summary>1 while there are moves to use a special in, falling to 0 on the last.</summary>
    private float Future => Math.Clamp((board.m_moveNum - 1) / Endgame, 0, 1);

    /// <summary>
    /// During a swap the two pieces really change places on the board, so nothing else may use the
    /// board until this returns. A tap leaves the board as it is.
    /// </summary>
    public float Worth(Move move)
    {
        hitCells.Clear();
        hitObstacles.Clear();
        // The lower of the two cells counts, C being the height: with Col_InMap at 9, a swap
        // between C 2 and C 3 starts at 0.08 * 7 = 0.56.
        worth = PerRowAbove * (board.Col_InMap - Math.Min(move.From.C, move.To.C));
        if (move.IsTap)
        {
            Hit(move.From, grass: false);
            return worth;
        }

        var piece = board.Box_Arr[move.From.R, move.From.C]!;
        var partner = board.Box_Arr[move.To.R, move.To.C];
        board.ChangeBoxWithBox(piece, move.To.R, move.To.C);
        if (partner == null || !Combine(piece, partner))
        {
            bool grass = HasGrass(move.From) || HasGrass(move.To);
            Land(piece, move.From, partner != null, grass);
            if (partner != null)
                Land(partner, move.To, swapped: true, grass);
        }
        board.ChangeBoxWithBox(piece, move.From.R, move.From.C);
        return worth;
    }

    /// <summary>
    /// The piece already stands on its new cell, and "from" is where it stood before. One that
    /// fires by tap goes off only if it changed places with another piece; moved to an empty cell,
    /// it can still count through a match.
    /// </summary>
    private void Land(BaseBox piece, Cell from, bool swapped, bool grass)
    {
        if (piece.m_kind == PieceKind.Duck)
            worth += values.DuckOn(piece.Cell) - values.DuckOn(from);
        else if (piece.FiresByTap && swapped)
            Hit(piece.Cell, grass);
        else if (board.gameMatch.MatchItem(piece.m_row, piece.m_col, false))
            Match(piece, from);
    }

    private void Match(BaseBox piece, Cell from)
    {
        var cells = board.gameMatch.MatchedCells(piece);
        bool grass = cells.Exists(HasGrass);

        // The cells were judged before the swap, when another colour stood on this one.
        worth += values.Of(piece) - (board.Box_Arr[from.R, from.C] is { } other ? values.Of(other) : 0);
        foreach (var cell in cells)
        {
            Hit(cell, grass);
            HitBeside(cell, piece.m_type);
        }

        // The special that this match would build counts by the moves left to use it: with 3 left,
        // Future is (3 - 1) / 4 = 0.5, and another special beside it raises that to 0.75 of the
        // yield.
        var special = MatchShape.SpecialOf(board.gameMatch.ShapeAt(piece.m_row, piece.m_col).Status(piece.m_kind));
        bool canCombine = Neighbors(piece.Cell).Any(cell => board.PieceAt(cell.R, cell.C) is { IsSpecial: true });
        worth += Future * Yield(special) * (canCombine ? 1.5f : 1);
    }

    private bool Combine(BaseBox piece, BaseBox partner)
    {
        var (r, c) = piece.Cell;
        var (weak, strong) = Rank(piece) < Rank(partner) ? (piece, partner) : (partner, piece);
        // Refusal has to come before the total is touched, because Worth then judges the same swap
        // through Land. A special with an ordinary piece is refused unless it is Color_Clear.
        if (!board.gameMatch.MatchSpical(piece, partner, false) || !(weak.IsSpecial || strong.m_specialType == Color_Clear))
            return false;

        bool grass = HasGrass(piece.Cell) || HasGrass(partner.Cell);
        worth -= Future * KeepShare * (Yield(weak.m_specialType) + Yield(strong.m_specialType));
        // Marked as hit beforehand, so that the blast below does not set the two off again singly.
        // An ordinary partner stays unmarked, for HitColor has still to count it.
        hitCells.Add(strong.Cell);
        if (weak.IsSpecial)
            hitCells.Add(weak.Cell);
        switch (strong.m_specialType, weak.m_specialType)
        {
            case (Color_Clear, Color_Clear):
                HitAll(board.CellsByLine, grass);
                break;
            case (Color_Clear, No_Clear):
                HitColor(weak, grass);
                break;
            case (Color_Clear, _):
                worth += Yield(Color_Clear) + 7 * Yield(weak.m_specialType);
                break;
            case (Fly_Clear, Fly_Clear):
                HitAll(GameClear.Block(r, c, 1), grass);
                worth += 3 * values.Sought;
                break;
            case (Fly_Clear, _):
                HitAll(Neighbors(piece.Cell), grass);
                worth += 2 * values.Sought + 1.2f * Yield(weak.m_specialType);
                break;
            case (Area_Clear, Area_Clear):
                HitAll(GameClear.Blast(r, c, GameClear.DoubleBombRadius), grass);
                break;
            default:
                HitCross(piece.Cell, strong.m_specialType == Area_Clear ? 1 : 0, grass);
                break;
        }
        return true;
    }

    /// <summary>
    /// Color_Clear outranks the rest whatever its number. The others go by their SpecialType
    /// values, so renumbering those would send pairs to other cases in Combine.
    /// </summary>
    private static int Rank(BaseBox piece) => piece.m_specialType == Color_Clear ? int.MaxValue : (int)piece.m_specialType;

    /// <summary>What a special usually yields when it is fired.</summary>
    private float Yield(SpecialType special) => special switch
    {
        Row_Clear or Col_Clear => 1 + 8 * values.Mean,
        Area_Clear => 1 + 16 * values.Mean,
        Color_Clear => 3 + 24 * values.Mean,
        Fly_Clear => 1 + 4 * values.Mean + values.Sought,
        _ => 0,
    };

    /// <summary>
    /// Marking the cell before SetOff is what ends the recursion when two specials reach each
    /// other. An obstacle that fills several cells counts only at the first one hit, and a shielded
    /// piece is not set off although its cell counts.
    /// </summary>
    private void Hit(Cell cell, bool grass)
    {
        var (r, c) = cell;
        if (!board.Contains(r, c) || !hitCells.Add(cell) || (board.Obstacle_Arr[r, c] is { } obstacle && !hitObstacles.Add(obstacle)))
            return;
        worth += values[cell] + (grass ? values.GrassOn(cell) : 0);
        if (board.Box_Arr[r, c] is { } piece && !board.IsShielded(piece) && board.PaoPao_Arr[r, c] == null)
            SetOff(piece, grass || HasGrass(cell));
    }

    private void SetOff(BaseBox piece, bool grass)
    {
        var (r, c) = piece.Cell;
        worth -= Future * KeepShare * Yield(piece.m_specialType);
        switch (piece.m_specialType)
        {
            case Row_Clear:
                HitLine(piece.Cell, 1, 0, grass);
                break;
            case Col_Clear:
                HitLine(piece.Cell, 0, 1, grass);
                break;
            case Area_Clear:
                HitAll(GameClear.Blast(r, c, GameClear.BombRadius), grass);
                break;
            case Color_Clear:
                // A flat guess, as no colour is chosen here: with Future at 1 the net is 0.5 - 0.7
                // = -0.2 of the yield, and on the last move it is a gain of 0.5.
                worth += Yield(Color_Clear) / 2;
                break;
            case Fly_Clear:
                HitAll(Neighbors(piece.Cell), grass);
                worth += values.Sought;
                break;
            case No_Clear when piece.m_kind == PieceKind.Balloon:
                HitAll(GameClear.Block(r, c, 1), grass);
                break;
        }
    }

    private void HitAll(IEnumerable<Cell> cells, bool grass)
    {
        foreach (var cell in cells)
            Hit(cell, grass);
    }

    private void HitLine(Cell origin, int dr, int dc, bool grass)
    {
        Hit(origin, grass);
        foreach (int sign in (ReadOnlySpan<int>)[1, -1])
        {
            // Each side starts afresh, so grass met on one arm does not spread along the other.
            // The cell that stops an arm is still hit, since the stop is tested after the hit.
            bool carried = grass;
            for (int r = origin.R + sign * dr, c = origin.C + sign * dc; board.Contains(r, c); r += sign * dr, c += sign * dc)
            {
                carried |= board.GrassBg_Arr[r, c];
                Hit(new Cell(r, c), carried);
                if (board.gameClear.StopsLine(r, c))
                    break;
            }
        }
    }

    /// <summary>
    /// A half width of 1 gives three lines each way. A line beyond the edge adds nothing, as
    /// neither Hit nor the loop in HitLine takes a cell off the board.
    /// </summary>
    private void HitCross(Cell center, int halfWidth, bool grass)
    {
        for (int k = -halfWidth; k <= halfWidth; k++)
        {
            HitLine(center with { C = center.C + k }, 1, 0, grass);
            HitLine(center with { R = center.R + k }, 0, 1, grass);
        }
    }

    private void HitColor(BaseBox sample, bool grass)
    {
        foreach (var cell in board.CellsByLine.Where(cell => board.gameMatch.CheckSame(cell.R, cell.C, sample.m_type, sample.m_kind)))
        {
            Hit(cell, grass);
            HitBeside(cell, sample.m_type);
        }
    }

    private void HitBeside(Cell cell, int color)
    {
        if (board.IsShielded(board.Box_Arr[cell.R, cell.C]!))
            return;
        foreach (var next in Neighbors(cell))
        {
            if (board.Contains(next.R, next.C) && board.gameMatch.TakesHit(next.R, next.C, color))
                Hit(next, grass: false);
        }
    }

    private bool HasGrass(Cell cell) => board.GrassBg_Arr[cell.R, cell.C];

    private static Cell[] Neighbors(Cell cell) => Cell.Neighbors(cell.R, cell.C);
}
