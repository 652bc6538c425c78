using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

// Gathering the pieces of a match into its creation cell, and building the special there.
public sealed partial class GameMatch
{
    public void ContractX(int r, int c) => ContractRun(r, c, AlongX);

    public void ContractY(int r, int c) => ContractRun(r, c, AlongY);

    /// <summary>Gathers the squares that hold the cell, each with one more piece if that makes a run through the cell.</summary>
    public void ContractS(int r, int c)
    {
        if (gameControl.Box_Arr[r, c] is not { } piece)
            return;
        piece.m_bContract = true;
        foreach (var (dr, dc) in Squares)
        {
            if (!IsSquare(r, c, dr, dc, piece))
                continue;
            foreach (var mate in SquareMates(r, c, dr, dc))
                ContractItem(mate.R, mate.C, piece.m_type, r, c);

            // The cells just beyond the square in line with the creation cell: left, right, below, above.
            int left = Math.Min(r, r + dr), bottom = Math.Min(c, c + dc);
            Cell[] extras = [new(left - 1, c), new(left + 2, c), new(r, bottom - 1), new(r, bottom + 2)];
            foreach (var extra in extras.Where(cell => IsAlike(cell.R, cell.C, piece)).Take(1))
                ContractItem(extra.R, extra.C, piece.m_type, r, c);
        }
    }

    /// <summary>Slides one piece into the creation cell (or, oc). An iced or caged piece stays, with its mark, for the clear pass.</summary>
    public void ContractItem(int r, int c, int type, int or, int oc)
    {
        if (gameControl.Box_Arr[r, c] is not { m_bContract: false, iceLv: <= 0, IsSpecial: false } piece
            || gameControl.Cage_Arr[r, c] != null)
            return;

        var gameAction = gameControl.gameAction;
        if (piece.m_isBubble)
            gameAction.CollectTarget(r, c, Goal.Bubble);
        if (piece.m_kind == PieceKind.Balloon)
        {
            piece.m_kind = PieceKind.Plain;
            gameAction.CollectTarget(r, c, Goal.Balloon);
        }
        else
        {
            gameAction.CollectBear(r, c);
            gameAction.CollectTarget(r, c, type);

            // Without the wait, the refill would wipe the cross of a timed bomb that this piece sets off.
            gameControl.ExtendClearTime(gameControl.gameDoObj.DoTimeBomb(type));
        }

        piece.StopMove();
        if (r != or || c != oc)
            piece.Node.ScaleTo(r == or ? new Vector2(0.8f, 1.2f) : new Vector2(1.2f, 0.8f), 0.1f);
        piece.m_bContract = true;
        piece.Node.MoveTo(gameControl.GetPoint(or, oc), 0.18f).SetEase(Ease.Linear).SetDelay(0.07f).OnComplete(piece.Node.Destroy);
        gameControl.Box_Arr[r, c] = null;
    }

    /// <summary>Turns the piece on a cell into the special of a creation status, once the gathered pieces have reached it.</summary>
    public void MakeCombine(int r, int c, int type)
    {
        if (gameControl.Box_Arr[r, c] is not { } piece)
            return;
        piece.Node.MoveToFront();
        piece.Node.After(0.2f, () => Build(piece, MatchShape.SpecialOf(type)));
    }

    private void Build(BaseBox piece, SpecialType special)
    {
        if (!gameControl.Holds(piece))
            return;
        gameControl.gameAction.BuildAction(piece.m_row, piece.m_col);
        gameControl.gameAction.CollectBear(piece.m_row, piece.m_col);
        if (special != SpecialType.No_Clear)
            piece.SetSpecial(special);
        piece.m_bContract = false;
        new Sequence(piece.Node).Append(piece.Node.ScaleTo(1.3f, 0.1f)).Append(piece.Node.ScaleTo(1, 0.1f));
    }

    private void ContractRun(int r, int c, (int Dr, int Dc) axis)
    {
        if (gameControl.Box_Arr[r, c] is not { } piece)
            return;
        piece.m_bContract = true;
        bool before = true, after = true;
        for (int k = 1; before || after; k++)
        {
            before = before && Gather(r - k * axis.Dr, c - k * axis.Dc);
            after = after && Gather(r + k * axis.Dr, c + k * axis.Dc);
        }

        bool Gather(int fromR, int fromC)
        {
            if (!IsAlike(fromR, fromC, piece) || gameControl.Status_Arr[fromR, fromC] != _Prepare_To_Clear_)
                return false;
            ContractItem(fromR, fromC, piece.m_type, r, c);
            return true;
        }
    }
}
