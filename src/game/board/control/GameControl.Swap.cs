namespace Larkspur.Game;

// Swapping two neighbours.
public sealed partial class GameControl
{
    private const float SwapTime = 0.2f;

    /// <summary>The cell that the piece would be swapped into, or <see cref="Cell.None"/> when that side is shut.</summary>
    public Cell GetBox2ByDirection(BaseBox? piece, Direction direction)
    {
        if (piece == null)
            return Cell.None;
        var (r, c) = piece.Cell.Toward(direction);
        return IsOpen(r, c) && Box_Arr[r, c] is null or { IsFixed: false } ? new Cell(r, c) : Cell.None;
    }

    /// <summary>Whether the cell is in play and holds no obstacle, cage or bubble blocker.</summary>
    public bool IsOpen(int r, int c) => IsPlayable(r, c) && Obstacle_Arr[r, c] == null && !IsCovered(r, c);

    /// <summary>Swaps the piece with whatever stands on (r2, c2). The swap stays only if it matches or fires a special.</summary>
    public void SwapCenter(BaseBox piece1, int r2, int c2)
    {
        var (r1, c1) = piece1.Cell;
        if (GuideSwitch && (Guide_Arr[r1, c1] == 0 || Guide_Arr[r2, c2] == 0))
            return;

        EndGuidedStep();
        ControlTouch = false;
        piece1.Node.MoveToFront();
        var piece2 = Box_Arr[r2, c2];
        ChangeBoxWithBox(piece1, r2, c2);
        bool firesSpecial = gameMatch.MatchSpical(piece1, piece2, false);

        // The slides are relative: a piece may still be in its landing bounce, and the two must add up to a whole cell.
        var way = GetPoint(r2, c2) - GetPoint(r1, c1);
        if (!gameMatch.MatchItem(r1, c1, false) && !gameMatch.MatchItem(r2, c2, false) && !firesSpecial)
        {
            ChangeBoxWithBox(piece1, r1, c1);
            if (piece2 != null)
                SlideAndReturn(piece2, -way);
            SlideAndReturn(piece1, way).OnComplete(() => ControlTouch = true);
            Sound.Play("m_swap", 2);
            return;
        }

        if (firesSpecial && GrassBg_Arr[r1, c1])
            gameDoObj.SetGrassBg(r2, c2);
        else if (firesSpecial && GrassBg_Arr[r2, c2])
            gameDoObj.SetGrassBg(r1, c1);
        piece2?.Node.MoveBy(-way, SwapTime);
        piece1.Node.MoveBy(way, SwapTime).OnComplete(() => LandSwap(piece1, piece2, r1, c1, r2, c2));
    }

    /// <summary>Fires the special on a cell for one move, as a double tap does.</summary>
    public void FireInPlace(int r, int c)
    {
        EndGuidedStep();
        m_moveNum--;
        SetMove();
        ControlTouch = false;
        gameClear.MarkAvail(r, c, 0);
        DoClear();
    }

    /// <summary>Bumps a piece against a side on which it cannot be swapped.</summary>
    public void NotSwapAction(BaseBox? piece, Direction direction)
    {
        const float reach = 12, time = 0.15f;
        Log.Info("notSwapAction");
        if (piece == null)
            return;
        var (dr, dc) = new Cell(0, 0).Toward(direction);
        var offset = new Vector2(dr, dc) * reach;
        var node = piece.Node;
        new Sequence(node)
            .Append(node.ScaleTo(new Vector2(dr == 0 ? 1 : 0.8f, dc == 0 ? 1 : 0.8f), time)).Join(node.MoveBy(offset, time))
            .Append(node.ScaleTo(1, time)).Join(node.MoveBy(-offset, time));
    }

    /// <summary>Exchanges a piece with the content of a cell, in the grid only.</summary>
    public void ChangeBoxWithBox(BaseBox piece, int r2, int c2)
    {
        var (r1, c1) = piece.Cell;
        var other = Box_Arr[r2, c2];
        if (other != null)
            other.Cell = new Cell(r1, c1);
        piece.Cell = new Cell(r2, c2);
        Box_Arr[r1, c1] = other;
        Box_Arr[r2, c2] = piece;
    }

    /// <summary>Exchanges two pieces, in the grid only.</summary>
    public void ChangeBoxWithBox(BaseBox piece1, BaseBox piece2) => ChangeBoxWithBox(piece1, piece2.m_row, piece2.m_col);

    private void LandSwap(BaseBox piece1, BaseBox? piece2, int r1, int c1, int r2, int c2)
    {
        m_moveNum--;
        isExtendOil = true;
        SetMove();
        if (!gameClear.MatchSuper(piece1, piece2))
        {
            gameMatch.MatchItem(r1, c1, true);
            gameMatch.MatchItem(r2, c2, true);
            gameMatch.MatchSpical(piece1, piece2, true);
            gameMatch.MatchObstacle();
            gameDoObj.DoIceMachine();
            DoClear();
        }
        else if (m_superTime > 0)
        {
            ClearAfter(m_superTime, () => m_superTime = NoWait);
        }
    }

    private static Sequence SlideAndReturn(BaseBox piece, Vector2 way) =>
        new Sequence(piece.Node).Append(piece.Node.MoveBy(way, SwapTime)).Append(piece.Node.MoveBy(-way, SwapTime));
}
