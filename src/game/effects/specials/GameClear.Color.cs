using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

// The colour bomb, alone and combined with another special. It sends a trail to each piece of one colour.
public sealed partial class GameClear
{
    private const float TrailGap = 0.06f;
    private const float TrailFlight = 0.4f;
    private const float TrailLinger = 0.5f;

    /// <summary>Draws a colour in proportion to its pieces on the board.</summary>
    public int GetColorType()
    {
        var pieces = gameControl.Pieces
            .Where(piece => piece is { IsSpecial: false, m_kind: PieceKind.Plain, m_type: >= PieceColor.First and <= PieceColor.Balloon })
            .ToList();
        return pieces.Count == 0 ? PieceColor.First : pieces[Rand.Range(0, pieces.Count)].m_type;
    }

    /// <summary>The wait that a fired colour bomb asks of its clear pass.</summary>
    public float MatchColorTime(int type, PieceKind kind) => 0.8f + TrailGap * ColorTargets(type, kind).Count;

    /// <summary>Marks every piece of a colour at once; the trails that follow are for show.</summary>
    /// <returns>The wait until the pieces may be removed.</returns>
    public float MatchColor(int r, int c, int type, PieceKind kind)
    {
        bool grass = gameControl.GrassBg_Arr[r, c];
        var bomb = OpenColorBomb(r, c);
        gameControl.gameMatch.MatchObstacle(r, c);
        var glow = gameControl.gameAction.ColorAction(r, c);

        var targets = ColorTargets(type, kind);
        foreach (var (k, (row, col)) in targets.Index())
        {
            gameControl.Status_Arr[row, col] = _Prepare_To_Clear_;
            gameControl.gameMatch.MatchObstacle(row, col);
            gameControl.GrassBg_Arr[row, col] |= grass;
            gameControl.Box_Arr[row, col]!.m_aim = true;
            SendTrail(new Cell(r, c), new Cell(row, col), k, LightUp);
        }

        gameControl.doingColor = true;
        gameControl.HoldMove(CloseColorBomb(bomb, r, c, targets.Count) + 0.2f, () =>
        {
            bomb.Destroy();
            glow.Destroy();
            gameControl.doingColor = false;
        });
        return 0.9f + TrailGap * targets.Count;
    }

    /// <inheritdoc cref="ConvertColor"/>
    public float MatchColorCol(int r, int c) =>
        ConvertColor(r, c, () => Rand.Range(0, 2) == 1 ? SpecialType.Col_Clear : SpecialType.Row_Clear);

    /// <inheritdoc cref="ConvertColor"/>
    public float MatchColorArea(int r, int c) => ConvertColor(r, c, () => SpecialType.Area_Clear);

    /// <inheritdoc cref="ConvertColor"/>
    public float MatchColorFly(int r, int c) => ConvertColor(r, c, () => SpecialType.Fly_Clear);

    /// <summary>Turns every piece of a drawn colour into a special, and runs one clear pass for each to fire them.</summary>
    /// <returns><see cref="NoWait"/>; or, with no piece to turn, the wait after which the caller runs the clear pass.</returns>
    private float ConvertColor(int r, int c, Func<SpecialType> special)
    {
        gameControl.gameAction.ColorAction(r, c);
        var bomb = OpenColorBomb(r, c);
        var targets = ColorTargets(GetColorType(), PieceKind.Plain);
        foreach (var (k, target) in targets.Index())
        {
            float trailGone = SendTrail(new Cell(r, c), target, k, piece => Convert(piece, special));
            gameControl.Schedule(trailGone + (k + 1) * TrailGap + 0.5f, gameControl.DoClear);
        }
        gameControl.After(CloseColorBomb(bomb, r, c, targets.Count) + 0.6f, bomb.Destroy);
        return targets.Count > 0 ? NoWait : 1;
    }

    private List<Cell> ColorTargets(int type, PieceKind kind) =>
        [.. gameControl.CellsByLine.Where(cell => gameControl.gameMatch.CheckSame(cell.R, cell.C, type, kind))];

    /// <summary>Puts the colour bomb's animation in place of the piece, and marks its cell if the piece is still there.</summary>
    private Node OpenColorBomb(int r, int c)
    {
        // Only a swapped bomb is still in its cell. A fired one was cleared by the pass that fired it, which also hit what lies under
        // it; a second mark would hit that twice, or take a piece that a refill has put in its place meanwhile.
        if (gameControl.Box_Arr[r, c] is { m_type: PieceColor.Special, IsSpecial: false } spent)
        {
            spent.Node.Active = false;
            gameControl.Status_Arr[r, c] = _Prepare_To_Clear_;
        }
        Sound.Play("color_begin");
        return gameControl.Place("m3game/effect/colorLine/color", gameControl.m_actionRoot, r, c);
    }

    /// <returns>When the closing animation begins.</returns>
    private float CloseColorBomb(Node bomb, int r, int c, int trails)
    {
        float time = trails * TrailGap + 0.6f;
        gameControl.After(time, () =>
        {
            bomb.Get<Animator>().Play("over");
            gameControl.gameAction.ColorEnd(r, c);
        });
        return time;
    }

    /// <summary>Sends the kth trail. <paramref name="land"/> gets whatever piece stands on the target by then, if any.</summary>
    /// <returns>When the trail is gone.</returns>
    private float SendTrail(Cell from, Cell to, int k, Action<BaseBox> land)
    {
        float delay = (k + 1) * TrailGap + 0.1f;
        var trail = gameControl.Place("m3game/effect/colorLine/trail", gameControl.m_actionRoot, from.R, from.C);
        new Sequence(trail).Wait(delay)
            .Call(() => Sound.Play("color_line"))
            .Append(trail.MoveTo(gameControl.GetPoint(to.R, to.C), TrailFlight))
            .Call(() =>
            {
                if (gameControl.Box_Arr[to.R, to.C] is not { } piece)
                    return;
                gameControl.gameAction.BuildAction(to.R, to.C);
                land(piece);
            })
            .Wait(TrailLinger)
            .Call(trail.Destroy);
        return delay + TrailFlight + TrailLinger;
    }

    private void LightUp(BaseBox piece)
    {
        // Without the aim, this is a newcomer in the place of a target that an overlapping pass has taken, and it stays as it is.
        bool isTarget = piece.m_aim && gameControl.gameMatch.CheckPrepareClear(piece.m_row, piece.m_col);
        piece.m_aim = false;
        if (!isTarget || gameControl.IsShielded(piece))
            return;
        piece.Node.ScaleTo(1.1f, 0.1f);
        piece.ColorShare();
    }

    private void Convert(BaseBox piece, Func<SpecialType> special)
    {
        // A duck or a blocker that has fallen into the cell meanwhile is hit, but keeps its nature.
        if (piece.IsOrdinary && !gameControl.IsShielded(piece))
        {
            Utils.popScale(piece.Node, 0, 1);
            gameControl.gameAction.CollectBear(piece.m_row, piece.m_col);
            piece.SetSpecial(special());
        }
        gameControl.Status_Arr[piece.m_row, piece.m_col] = _Prepare_To_Clear_;
    }
}
