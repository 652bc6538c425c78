using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

/// <summary>
/// The rules of every blocker: what a hit does to it, and what it does by itself at the end of a turn.
/// This file holds the layers over and under the pieces, and the pieces that are blockers themselves.
/// </summary>
public sealed partial class GameDoObj(GameControl control)
{
    /// <summary>How long a clear pass waits for what a broken blocker sets off.</summary>
    private const float ReleaseWait = 0.3f;

    public readonly GameControl gameControl = control;

    private GameAction Actions => gameControl.gameAction;

    public void DoCage()
    {
        foreach (var (r, c) in gameControl.CellsByLine)
        {
            if (gameControl.Cage_Arr[r, c] != null)
                ClearCage(r, c);
        }
    }

    /// <summary>A cage takes the whole hit, even the one that breaks it.</summary>
    public void ClearCage(int r, int c)
    {
        if (!HasClearMark(r, c) && !HasBlockerMark(r, c))
            return;
        if (gameControl.Cage_Arr[r, c] is { } cage)
        {
            cage.m_level--;
            Actions.CageAction(r, c);
            Sound.Play("m_cage");
            if (cage.m_level <= 0)
                Remove(gameControl.Cage_Arr, r, c);
            else
                cage.SetLevel();
        }
        Spare(r, c);
        gameControl.Unmark(r, c);
    }

    public void DoFloor()
    {
        foreach (var (r, c) in gameControl.CellsByLine)
            ClearFloor(r, c);
    }

    public void ClearFloor(int r, int c)
    {
        if (!HasClearMark(r, c) || gameControl.Cage_Arr[r, c] != null)
            return;
        if (gameControl.Floor_Arr[r, c] is { m_type: ElementCode.Sand } sand)
            HitSand(sand, r, c);
        if (gameControl.OilBg_Arr[r, c])
            WipeOil(r, c);
    }

    /// <summary>The pass over the pieces: ice goes first, then rubber, then the blocker under them.</summary>
    public void DoIce()
    {
        foreach (var (r, c) in gameControl.CellsByLine)
        {
            if (gameControl.Box_Arr[r, c] is not { } piece)
                continue;
            if (piece.iceLv > 0)
                ClearIce(r, c);
            else if (piece.rubberLv > 0 || piece.m_type == PieceColor.Box || piece.m_kind == PieceKind.Stone)
                ClearRubber(r, c);
        }
    }

    public void ClearIce(int r, int c)
    {
        // A box blocker only ever gets blocker marks. If they did not break its ice, a frozen bottle could never be collected.
        if (gameControl.Box_Arr[r, c] is { m_type: PieceColor.Box } && HasBlockerMark(r, c))
            gameControl.ObsStatus_Arr[r, c] = _Available_;
        else if (!HasClearMark(r, c))
            return;
        if (gameControl.Box_Arr[r, c] is { iceLv: > 0 } piece)
        {
            Actions.IceAction(r, c);
            piece.SetIce(piece.iceLv - 1);
            Sound.Play("m_ice");
        }
        Spare(r, c);
        gameControl.Status_Arr[r, c] = _Available_;
    }

    /// <summary>One hit on a piece's rubber, or else on the blocker that the piece is. Ducks and bare diamonds feel nothing.</summary>
    public void ClearRubber(int r, int c)
    {
        if (!HasBlockerMark(r, c) && gameControl.Status_Arr[r, c] != _Prepare_To_Clear_)
            return;
        switch (gameControl.Box_Arr[r, c])
        {
            case { rubberLv: > 0 } piece:
                HitRubber(piece, r, c);
                break;
            case { IsBottle: true } bottle:
                HitBottle(bottle, r, c);
                break;
            case { m_kind: PieceKind.Jelly } jelly:
                HitJelly(jelly, r, c);
                break;
            case { m_kind: PieceKind.GrassBag } bag:
                HitGrassBag(bag, r, c);
                break;
            case { m_kind: PieceKind.JamJar } jar:
                HitJamJar(jar, r, c);
                break;
            case { m_kind: PieceKind.Stone } stone:
                HitStone(stone, r, c);
                break;
        }
        gameControl.Unmark(r, c);
    }

    /// <summary>Counts the first timed bomb of a colour down by one. At 0 it clears its row and column.</summary>
    /// <returns>The wait that an explosion needs, or <see cref="NoWait"/>.</returns>
    public float DoTimeBomb(int type)
    {
        foreach (var (r, c) in gameControl.CellsByColumn)
        {
            if (gameControl.Box_Arr[r, c] is not { m_kind: PieceKind.TimeBomb, m_level: > 0 } bomb || bomb.m_type != type)
                continue;
            bomb.m_level--;
            bomb.SetTimeBomb();
            Actions.TimeNumAction(r, c);
            if (bomb.m_level > 0)
                return NoWait;

            gameControl.gameClear.MatchColRowBag(r, c);
            bomb.StopMove();
            bomb.Node.PopAway();
            Remove(gameControl.Cage_Arr, r, c);
            Sound.Play("m_timebomb");
            gameControl.Box_Arr[r, c] = null;
            return ReleaseWait;
        }
        return NoWait;
    }

    private bool HasClearMark(int r, int c) => gameControl.Status_Arr[r, c] >= _Prepare_To_Clear_;

    private bool HasBlockerMark(int r, int c) => gameControl.ObsStatus_Arr[r, c] == _Prepare_To_Clear_;

    /// <summary>A piece whose cage or ice took the hit builds no special after all, and must be able to match again.</summary>
    private void Spare(int r, int c)
    {
        if (gameControl.Status_Arr[r, c] > _Prepare_To_Clear_)
            gameControl.Box_Arr[r, c]?.m_bContract = false;
    }

    /// <summary>Shrinks a thing away. Its cell is free at once, so the refill need not wait for it.</summary>
    private static void Remove<T>(T?[,] grid, int r, int c, float time = 0.1f, float delay = 0) where T : Component
    {
        grid[r, c]?.Node.ShrinkAway(time, delay);
        grid[r, c] = null;
    }

    private void HitSand(Floor sand, int r, int c)
    {
        sand.m_level--;
        Sound.Play("m_sand");
        Actions.FloorAction(r, c);
        if (sand.m_level > 0)
        {
            sand.SetLevel();
            return;
        }
        Actions.CollectTarget(r, c, Goal.Sand);
        Remove(gameControl.Floor_Arr, r, c);
    }

    private void HitRubber(BaseBox piece, int r, int c)
    {
        piece.SetRubber(piece.rubberLv - 1);
        Sound.Play("m_rubber");
        Actions.RubberAction(r, c);
        if (piece.rubberLv > 0 || piece.m_kind != PieceKind.Diamond)
            return;
        Actions.CollectTarget(r, c, Goal.Diamond);
        Remove(gameControl.Box_Arr, r, c, time: 0.2f, delay: 0.1f);
    }

    private void HitBottle(BaseBox bottle, int r, int c)
    {
        PopBubble(bottle);
        Sound.Play("m_pingzi");
        Actions.CollectTarget(r, c, Goal.Bottle);
        Remove(gameControl.Box_Arr, r, c);
    }

    private void HitJelly(BaseBox jelly, int r, int c)
    {
        jelly.m_level--;
        jelly.SetJelly();
        Sound.Play("m_jelly");
        if (jelly.m_level != 0)
        {
            Actions.DoFengShanAction(r, c);
            return;
        }
        if (jelly.m_isBubble)
            Actions.CollectTarget(r, c, Goal.Bubble);
        Actions.CollectTarget(r, c, Goal.Jelly);
        Remove(gameControl.Box_Arr, r, c);
    }

    private void HitGrassBag(BaseBox bag, int r, int c)
    {
        bag.m_level--;
        bag.SetBagLevel();
        Sound.Play("m_grassbag");
        if (bag.m_level != 0)
            return;
        Remove(gameControl.Box_Arr, r, c, time: 0.2f);
        gameControl.GrassBg_Arr[r, c] = true;
        gameControl.gameClear.MatchColRowBag(r, c);
        gameControl.ExtendClearTime(ReleaseWait);
    }

    private void HitJamJar(BaseBox jar, int r, int c)
    {
        jar.m_level--;
        jar.SettGuojiangLevel();
        Sound.Play("m_grassbag");
        Actions.OilAction(r, c);
        if (jar.m_level != 0)
            return;
        Remove(gameControl.Box_Arr, r, c);
        GuojiangBomb(r, c);
    }

    private void HitStone(BaseBox stone, int r, int c)
    {
        stone.m_level--;
        stone.SetStone();
        Actions.ChocolateAction(r, c);
        Sound.Play("m_stone");
        if (stone.m_level != 0)
            return;
        PopBubble(stone);
        if (stone.m_type == StoneType.GrassBlock)
            Actions.CollectTarget(r, c, Goal.GrassBlock);
        Remove(gameControl.Box_Arr, r, c);
    }

    /// <summary>Counts the bubble on a piece that is leaving, if it has one.</summary>
    public void PopBubble(BaseBox piece)
    {
        if (!piece.m_isBubble)
            return;
        Sound.Play("m_bubble");
        Actions.CollectTarget(piece.m_row, piece.m_col, Goal.Bubble);
    }
}
