namespace Larkspur.Game;

/// <summary>Decides at the end of each move whether the level goes on, and leads to the win screen or the lose dialog if not.</summary>
public sealed partial class GameFinish
{
    /// <summary>From <see cref="Combo.FirstPraised"/> cascades up.</summary>
    private static readonly string[] PraiseVoices = ["m_good", "m_great", "m_nice", "m_excellent"];

    public bool isWin;

    /// <summary>The revive dialog is open, or the bonus phase is over.</summary>
    public bool isShow;

    /// <summary>The bonus phase is over: nothing more is cleared or built.</summary>
    public bool isSkip;

    private bool isComplete;
    private bool isGivenUp;
    private bool isLeft;
    private bool isForfeit;
    private Tween? nextCheck;

    /// <summary>Whether the level screen that runs, if any, has its result.</summary>
    public static bool LevelIsDecided => GameControl.gameControl is { IsGone: false } level && level.gameFinish.IsDecided;

    /// <summary>
    /// The result is fixed: every goal is counted as met, the player has given up, or has left. From then on only the ending that
    /// follows may leave the level screen, so that a win is always booked and an attempt costs one life at most.
    /// </summary>
    public bool IsDecided => isLeft || isGivenUp || CheckWin();

    /// <summary>Asked when the board has come to rest.</summary>
    /// <returns>False if the player goes on; true if the level is over, or will be asked about again.</returns>
    public bool CheckGame()
    {
        nextCheck?.Kill();
        if (isLeft)
        {
            gameControl.ControlTouch = false;
            return true;
        }

        var won = CheckWin();
        if (!won && !CheckLose())
            return false;

        gameControl.ControlTouch = false;
        if (gameControl.m_flyCount > 0 || gameControl.m_energyFull2)
            return true;

        if (!won)
        {
            Log.Info("You Lose!");
            if (isStuck)
                ShowStuck();
            else
                ShowFuhuoLayer();
        }
        else if (isComplete)
        {
            ContinueHarvest();
        }
        else if (CheckWin2())
        {
            isComplete = isWin = true;
            Global.OpenFestivalActive = false;
            LevelComplete();
        }
        else
        {
            // The last icons are still on their way to the goal bar.
            nextCheck = gameControl.Node.After(0.5f, () => CheckGame());
        }

        return true;
    }

    /// <summary>Ends the attempt for a player who quits it. False if the level is decided already.</summary>
    public bool Leave()
    {
        if (IsDecided)
            return false;
        isLeft = true;
        Forfeit();
        return true;
    }

    /// <summary>Books the attempt as lost: a life, the streak and a play of the pass. However the attempt ends, only once.</summary>
    public void Forfeit()
    {
        if (isForfeit)
            return;
        isForfeit = true;
        ForfeitWarning.Forfeit();
    }

    public bool CheckWin() => gameControl.m_targetCounts.All(count => count <= 0);

    /// <summary>Whether the goal bar shows every goal as done.</summary>
    public bool CheckWin2() => gameControl.m_targetCounts2.All(count => count <= 0);

    public bool CheckLose() => gameControl.m_moveNum <= 0 || isStuck;

    public bool HasSpecial() => GetSpecialNum() > 0;

    public int GetSpecialNum() => gameControl.Pieces.Count(IsSpecial);

    /// <summary>Praises a move with many cascades.</summary>
    public void DoCombo()
    {
        var combo = gameControl.m_combo;
        gameControl.m_combo = 1;
        if (combo < Combo.FirstPraised)
            return;

        var praise = Resources.Instantiate("m3game/combo/combo", gameControl.m_actionRoot).Scaled(0);
        praise.Get<Combo>().SetCombo(combo);
        new Sequence(praise)
            .Wait(0.2f)
            .Call(() => Sound.Play(PraiseVoices[Math.Min(combo - Combo.FirstPraised, PraiseVoices.Length - 1)]))
            .Append(praise.ScaleTo(new Vector2(1.1f, 1), 0.2f))
            .Append(praise.ScaleTo(new Vector2(1, 1.1f), 0.1f))
            .Append(praise.ScaleTo(1, 0.1f))
            .Wait(0.3f)
            .Append(praise.ScaleTo(new Vector2(1.05f, 1.1f), 0.1f))
            .Append(praise.ScaleTo(0, 0.1f))
            .Call(praise.Destroy);
    }

    private static bool IsSpecial(BaseBox? piece) => piece is { m_specialType: not SpecialType.No_Clear };
}
