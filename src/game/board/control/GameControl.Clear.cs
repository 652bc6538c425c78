namespace Larkspur.Game;

// The clear pass: one sweep that carries out the marks which matches and specials have left on the board.
public sealed partial class GameControl
{
    private const float PopDelay = 0.25f;
    private const float BuildDelay = 0.3f;
    private const int EnergyPerPiece = 10;

    /// <summary>Runs one clear pass, then another if it fired anything, and in the end asks for a refill.</summary>
    public void DoClear()
    {
        if (gameFinish.isSkip)
            return;
        StopTipAction();
        GatherMatches();
        float wait = gameClear.DoSpecial();

        // A cage takes the whole hit, so it comes first; ice and rubber take theirs before the sweep could remove the piece.
        gameDoObj.DoCage();
        gameDoObj.DoFloor();
        gameDoObj.DoObstacle();
        gameDoObj.DoIce();
        wait = Math.Max(wait, m_clearTime);
        m_clearTime = NoWait;
        gameDoObj.DoGrass();

        float popDelay = PopDelay;
        foreach (var (r, c) in CellsByColumn)
        {
            if (Box_Arr[r, c] is not { } piece)
                continue;
            int status = Status_Arr[r, c];
            if (piece.m_kind == PieceKind.TimeBomb)
            {
                Status_Arr[r, c] = _Available_;
            }
            else if (status >= _Prepare_To_Clear_ && !piece.IsSpecial)
            {
                wait = Math.Max(wait, status == _Prepare_To_Clear_ ? RemovePiece(piece) : UseCreationCell(piece, status));
                if (status > _Prepare_To_Clear_)
                    popDelay = BuildDelay;
            }
        }

        SetEnergy();
        if (wait > 0)
        {
            ClearAfter(wait);
            return;
        }
        AudioManger.getInstance().PlayMatchSound(m_combo);
        Schedule(popDelay, RequestRefill);
    }

    /// <summary>Makes the current clear pass wait at least this long, and run again afterwards.</summary>
    public void ExtendClearTime(float seconds) => m_clearTime = Math.Max(m_clearTime, seconds);

    public void ResetStatus()
    {
        foreach (var (r, c) in CellsByLine)
            Unmark(r, c);
    }

    /// <summary>Takes the clear mark and the blocker mark off a cell.</summary>
    public void Unmark(int r, int c)
    {
        Status_Arr[r, c] = _Available_;
        ObsStatus_Arr[r, c] = _Available_;
    }

    private void GatherMatches()
    {
        foreach (var (r, c) in CellsByColumn)
        {
            if (Box_Arr[r, c] == null || Status_Arr[r, c] <= _Prepare_To_Clear_)
                continue;
            if (Status_Arr[r, c] == __Create_Fly_Clear)
            {
                gameMatch.ContractS(r, c);
                continue;
            }
            gameMatch.ContractX(r, c);
            gameMatch.ContractY(r, c);
        }
    }

    /// <returns>The wait that a timed bomb set off by this piece needs.</returns>
    private float RemovePiece(BaseBox piece)
    {
        var (r, c) = piece.Cell;
        m_energy += EnergyPerPiece;
        SetEnergy();
        var (collected, wait) = ReportPiece(piece);
        if (piece.m_type <= PieceColor.Last)
            gameAction.CollectBear(r, c);
        piece.StopMove();

        if (piece.Tag == GameClear.ClearItemTag)
        {
            piece.Node.Destroy(0.9f);
        }
        else if (collected || piece.m_type > PieceColor.Last)
        {
            piece.Node.ShrinkAway();
        }
        else
        {
            gameAction.BoxAction(r, c, piece.m_type);
            piece.Node.PopAway();
        }

        Box_Arr[r, c] = null;
        Status_Arr[r, c] = _Available_;
        return wait;
    }

    /// <summary>Builds the special that the cell's status asks for; the middle one of three balloons only pops.</summary>
    /// <returns>The wait that a timed bomb set off by this piece needs.</returns>
    private float UseCreationCell(BaseBox piece, int status)
    {
        var (r, c) = piece.Cell;
        m_energy += EnergyPerPiece;
        var (_, wait) = ReportPiece(piece);
        piece.RemoveBubble();
        if (status == __Create_Qiu_Clear_)
        {
            piece.StopMove();
            piece.Node.PopAway(delay: 0.2f);
            Box_Arr[r, c] = null;
            Status_Arr[r, c] = _Available_;
        }
        else
        {
            RecoverBoxType(piece.m_type);
            gameMatch.MakeCombine(r, c, status);
            Status_Arr[r, c] = _Build_Special_;
        }
        return wait;
    }

    /// <summary>Counts a cleared piece and its bubble toward the goals, and ticks a timed bomb of its colour.</summary>
    private (bool Collected, float Wait) ReportPiece(BaseBox piece)
    {
        var (r, c) = piece.Cell;
        gameDoObj.PopBubble(piece);
        if (piece.m_type == PieceColor.Balloon)
            return (gameAction.CollectTarget(r, c, Goal.Balloon), NoWait);
        return (gameAction.CollectTarget(r, c, piece.m_type), gameDoObj.DoTimeBomb(piece.m_type));
    }
}
