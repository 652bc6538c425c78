using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

// What blockers do without being hit: after a swap, at a settle step, at the end of a turn.
public sealed partial class GameDoObj
{
    /// <summary>Freezes one piece beside one of the ice machines, unless this swap is breaking ice beside any of them.</summary>
    public void DoIceMachine()
    {
        var candidates = new List<BaseBox>();
        foreach (var (r, c) in CellsWith(ObstacleKind.IceMachine, gameControl.CellsByColumn))
        {
            if (CheckCanNotMakeIce(r, c))
                return;
            AddMachinceRoundBox(r, c, candidates);
        }
        if (gameControl.gameTool.GetBoxByList(candidates) is not { } piece)
            return;
        piece.SetIce(1);
        piece.m_rubber.Alpha = 0;
        piece.m_rubber.FadeTo(1, 0.1f);
        Actions.IceMachineAction(piece.m_row, piece.m_col);
        Sound.Play("m_ice_machine");
    }

    public bool CheckCanNotMakeIce(int r, int c) => GameClear.Block(r, c, 1)
        .Any(cell => gameControl.gameMatch.CheckPrepareClear(cell.R, cell.C) && gameControl.Box_Arr[cell.R, cell.C] is { iceLv: > 0 });

    /// <summary>Lists the pieces that the ice machine on (r, c) can freeze.</summary>
    public void AddMachinceRoundBox(int r, int c, List<BaseBox> boxList)
    {
        foreach (var (row, col) in GameClear.Block(r, c, 1))
        {
            if (gameControl.gameMatch.CheckAvail(row, col)
                && gameControl.Box_Arr[row, col] is { IsCoated: false, m_kind: PieceKind.Plain } piece)
                boxList.Add(piece);
        }
    }

    /// <summary>Lets every 2 x 2 blocker take a hit again.</summary>
    public void SetBigObjCan()
    {
        foreach (var (r, c) in gameControl.CellsByLine)
        {
            if (gameControl.Obstacle_Arr[r, c] is BigObstacle big)
                big.m_can = true;
        }
    }

    /// <summary>Lets the ducks on exit cells go, and refills behind them.</summary>
    /// <returns>Whether any left.</returns>
    public bool DoDuck()
    {
        bool left = false;
        foreach (var (r, c) in gameControl.CellsByColumn)
        {
            if (gameControl.NutEnd_Arr[r, c] != 1 || gameControl.Box_Arr[r, c]?.m_kind != PieceKind.Duck)
                continue;
            Sound.Play("m_duck");
            Actions.CollectTarget(r, c, Goal.Duck);
            Remove(gameControl.Box_Arr, r, c);
            gameControl.Status_Arr[r, c] = _Available_;
            left = true;
        }
        if (left)
            gameControl.Schedule(0.2f, gameControl.gameDown.FillBox);
        return left;
    }

    /// <summary>Jewelry at level 1 that was left alone for a turn closes again.</summary>
    public void ResetJewelry()
    {
        foreach (var (r, c) in gameControl.CellsByLine)
        {
            if (gameControl.Obstacle_Arr[r, c] is not { m_kind: ObstacleKind.Jewelry } jewelry)
                continue;
            if (!jewelry.m_can && jewelry.m_level == 1)
            {
                jewelry.m_level = 2;
                jewelry.DoJewelry();
                Sound.Play("m_jerry2");
            }
            jewelry.m_can = false;
        }
    }
}
