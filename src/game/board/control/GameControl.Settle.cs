namespace Larkspur.Game;

// What carries a move from its clear passes through the refills to the moment when the player may touch again.
// Seekers, colour trails, ducks and tools each start passes and refills of their own, which overlap. Every such step
// is booked here, so that a move ends exactly once: at the settle step that finds nothing else to come.
public sealed partial class GameControl
{
    private const int HintHeldOff = 100;

    private int stepsDue;
    private int passesDue;

    /// <summary>Whether a step of the current move is still to come.</summary>
    public bool IsBusy => stepsDue > 0 || m_flyCount > 0 || m_energyFull;

    /// <summary>Runs something later that the move need not wait for.</summary>
    public void After(float seconds, Action action) => Node.After(seconds, action);

    /// <summary>Books a later step of the move. The step must lead on to a settle step, as a clear pass or a refill does.</summary>
    public void Schedule(float seconds, Action step)
    {
        stepsDue++;
        After(seconds, () =>
        {
            stepsDue--;
            step();
        });
    }

    /// <summary>Books a later step that leads nowhere by itself. If the rest of the move is waiting for it, the move then goes on.</summary>
    public void HoldMove(float seconds, Action step) => Schedule(seconds, () =>
    {
        step();
        if (stepsDue == 0)
            RequestRefill();
    });

    /// <summary>
    /// Books a clear pass. Until it has run the board takes no input, and no refill wipes the marks that are meant for it.
    /// </summary>
    /// <param name="seconds">The time until the pass.</param>
    /// <param name="before">Runs just before the pass.</param>
    public void ClearAfter(float seconds, Action? before = null)
    {
        ControlTouch = false;
        passesDue++;
        Schedule(seconds, () =>
        {
            passesDue--;
            before?.Invoke();
            DoClear();
        });
    }

    /// <summary>Ends every refill: starts the next cascade, or else ends the turn.</summary>
    public void Settle()
    {
        fillDownEnd = true;
        gameDoObj.SetBigObjCan();
        if (gameMatch.MatchAll(false))
        {
            m_combo++;
            gameDoObj.DoDuck();
            gameMatch.MatchAll(true);
            gameMatch.MatchObstacle();
            DoClear();
            fillWaiting = false;
        }
        else if (fillWaiting)
        {
            // Asked for anew, so that the marks of the pass that had to wait are wiped before pieces fall onto them.
            fillWaiting = false;
            RequestRefill();
        }
        else if (!gameDoObj.DoDuck() && !IsBusy && gameFinish.EnsureMove())
        {
            EndTurn();
        }
    }

    /// <summary>Holds the idle hint off until the next move has settled.</summary>
    public void StopTipAction() => ShowTipTime = HintHeldOff;

    private void RequestRefill()
    {
        if (!fillDownEnd || doingColor || passesDue > 0)
        {
            fillWaiting = true;
            return;
        }
        fillDownEnd = false;
        ResetStatus();
        gameDown.FillBox();
    }

    private void EndTurn()
    {
        if (isExtendOil)
            gameDoObj.ExtendOil();
        if (gameFinish.CheckGame())
            return;
        gameDoObj.ResetJewelry();
        gameGuide.ShowGuide();
        gameFinish.DoCombo();
        ControlTouch = !gameTool.IsBringing;
        ShowTipTime = 0;
    }
}
