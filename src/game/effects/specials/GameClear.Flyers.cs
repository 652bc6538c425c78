namespace Larkspur.Game;

// Fly seekers and the energy bar's flyer. Each landing runs a clear pass of its own.
public sealed partial class GameClear
{
    /// <summary>How far a seeker swings out before it bends back to its target.</summary>
    private const float Swing = 300;

    /// <summary>Hits the four neighbours and launches a seeker. The cell itself is the caller's to mark.</summary>
    public void MatchFly(int r, int c, FlyCargo cargo)
    {
        bool grass = gameControl.GrassBg_Arr[r, c];
        ClearCells(r, c, [new(r + 1, c), new(r, c + 1), new(r - 1, c), new(r, c - 1)]);
        gameControl.gameAction.FlyAction(r, c);
        Sound.Play("rookie_fly");
        gameControl.m_flyCount++;
        gameControl.After(0.1f, () => FlySeeker(r, c, grass, cargo));
    }

    /// <summary>Two seekers hit the block around them and become three.</summary>
    public void FlyFly(int r, int c)
    {
        foreach (var cell in Block(r, c, 1))
            MarkAvail(cell.R, cell.C, 0);
        for (int i = 1; i <= 3; i++)
            gameControl.Schedule(0.2f * i, () => MatchFly(r, c, FlyCargo.Nothing));
    }

    public void FlyRow(int r, int c) => FlyLoaded(r, c, FlyCargo.Row);

    public void FlyCol(int r, int c) => FlyLoaded(r, c, FlyCargo.Col);

    public void FlyArea(int r, int c) => FlyLoaded(r, c, FlyCargo.Bomb);

    /// <summary>Sends the full energy bar's flyer to a cell that serves a goal.</summary>
    public void FlyEnergy()
    {
        bool grass = gameControl.m_collectTargets.Any(goal => goal.type == Goal.Grass);
        var (row, col) = SearchTarget(grass);
        Sound.Play("m_energy");

        var flyer = Resources.Instantiate("m3game/effect/fly/flyBox2", gameControl.m_actionRoot);
        flyer.WorldPosition = gameControl.m_timeFlyObj.WorldPosition;
        var (start, end) = (flyer.Position, gameControl.GetPoint(row, col));
        flyer.RotateBy(-2880, 2);
        var ring = TakeAim(row, col);
        gameControl.m_flyCount++;
        gameControl.m_timeFlyObj.Active = false;
        gameControl.ResetEnergy();

        // The tutorial launches it from a board at rest, where a swap could carry off the piece that it aims at.
        gameControl.ControlTouch = false;
        new Sequence(flyer)
            .Append(flyer.ScaleTo(2, 0.2f))
            .Append(flyer.BezierTo(start + new Vector2(-100, 250), start + new Vector2(50, 600), end, 1).SetEase(Ease.InSine))
            .Insert(0.8f, flyer.ScaleTo(1.5f, 0.4f))
            .OnComplete(() =>
            {
                Utils.popScale(gameControl.m_timeFlyObj, 0, 1);
                Touchdown(flyer, ring, row, col, grass);
                MarkAvail(row, col, 0);
                gameControl.DoClear();
            });
    }

    private void FlyLoaded(int r, int c, FlyCargo cargo)
    {
        MarkAvail(r, c, 0);
        MatchFly(r, c, cargo);
    }

    private void FlySeeker(int r, int c, bool grass, FlyCargo cargo)
    {
        var (row, col) = SearchTarget(grass);
        gameControl.FlySearch_Arr[row, col]++;
        var flyer = gameControl.Place("m3game/effect/fly/flyBox", gameControl.m_actionRoot, r, c);
        SpecialEffects.ShowCargo(flyer, cargo);
        var ring = TakeAim(row, col);

        var start = flyer.Position;
        var end = gameControl.GetPoint(row, col) + new Vector2(2, -2);
        float dx = row < r ? Swing : -Swing, dy = col < c ? Swing : -Swing;
        float time = 0.8f + 0.075f * new Vector2(row - r, col - c).Length();
        new Sequence(flyer)
            .Append(flyer.BezierTo(start + new Vector2(dx, dy), start + new Vector2(dx, -dy), end, time, facing: 0))
            .Append(flyer.ScaleTo(0, 0.2f))
            .SetEase(Ease.InSine)
            .OnComplete(() =>
            {
                gameControl.FlySearch_Arr[row, col]--;
                Touchdown(flyer, ring, row, col, grass);
                Unload(row, col, cargo);
                gameControl.DoClear();
            });
    }

    /// <summary>Pins the piece on the target cell and puts a ring round it.</summary>
    private Node TakeAim(int row, int col)
    {
        gameControl.Box_Arr[row, col]?.m_aim = true;
        return gameControl.Place("m3game/effect/select/quan", gameControl.m_actionRoot, row, col);
    }

    private void Touchdown(Node flyer, Node ring, int row, int col, bool grass)
    {
        flyer.Destroy();
        ring.Destroy();
        gameControl.m_flyCount--;
        gameControl.gameAction.FlySpark(row, col);
        gameControl.Box_Arr[row, col]?.m_aim = false;
        if (grass)
            gameControl.gameDoObj.SetGrassBg(row, col);
    }

    private void Unload(int row, int col, FlyCargo cargo)
    {
        if (cargo == FlyCargo.Nothing)
        {
            Sound.Play("game_fly_end");
            MarkAvail(row, col, 0);
            return;
        }
        Detonate(row, col, cargo switch
        {
            FlyCargo.Row => SpecialType.Row_Clear,
            FlyCargo.Col => SpecialType.Col_Clear,
            _ => SpecialType.Area_Clear,
        });
    }
}
