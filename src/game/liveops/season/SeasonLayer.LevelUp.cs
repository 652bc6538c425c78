/*
 * Runs the level-up that Start schedules when saved experience covers the current need. DoExpLv
 * strings the steps on one timed sequence: the lock breaks, the chain and frame move on a level,
 * the new cells pop, and SaveNextLv stores the result. Until that last step Saved.Single keeps the
 * old level and experience.
 */
namespace Larkspur.Game;

public sealed partial class SeasonLayer
{
    /// <summary>Plays one level-up. Experience for a further one waits for the panel's next opening.</summary>
    public void DoExpLv()
    {
        AutoDestroy.Spawn(SeasonEffects.Flash, textLv.Node, 1);
        var trail = AutoDestroy.Spawn(SeasonEffects.Trail, textLv.Node, 1);
        Sound.Play("ui_goldPassUnlock1");
        new Sequence(Node)
            .Append(trail.WorldMoveTo(suoLine.WorldPosition, 0.4f))
            .Wait(0.4f).Call(BreakLock)
            .Wait(1.5f).Call(Celebrate)
            .Wait(1.8f).Call(MoveLockOn)
            .Wait(1.2f).Call(() => AutoDestroy.Spawn(SeasonEffects.Shine, freePassItems[passLv - 1].Node, 1))
            .Wait(0.3f).Call(OpenNewCells);
    }

    public void SaveNextLv()
    {
        StatsSdk.EventSdk("goldpass", "level", passLv);
        panel.Active = false;
        passExp -= curExp;
        // Subtraction comes first because ShowExperience overwrites curExp with the next level's
        // need. With 130 experience and a need of 100, 30 carries over.
        imgExpBar.FillTo(ShowExperience(), 0.5f);
        (Saved.Single.passLv, Saved.Single.passExp) = (passLv, passExp);
        Saved.Write();
    }

    private void BreakLock()
    {
        // Every later step counts on this increment: passLv - 1 is now the list index of the level
        // just reached.
        passLv++;
        PlayLock("unlock", "kongAni1");
    }

    private void Celebrate()
    {
        AutoDestroy.Spawn(SeasonEffects.Confetti, Node, 1.8f);
        AutoDestroy.Spawn(SeasonEffects.BigLock, Node, 2).SetScale(ScreenFit.Factor);
        Sound.Play("ui_goldPassUnlock2");
    }

    private void MoveLockOn()
    {
        PlaceLock(suoLine, suoKong);
        PlayLock("unlock2", "kongAni2");
    }

    private void PlayLock(string lineClip, string gapClip)
    {
        suoLine.Get<Animator>().Play(lineClip);
        suoKong.Get<Animator>().Play(gapClip);
        AutoDestroy.Spawn(SeasonEffects.LockSparks, suoLine, 1);
    }

    private void OpenNewCells()
    {
        var free = freePassItems[passLv - 1];
        Utils.popScale(free.btnClaim.Node);
        free.Node.Parent!.Child("Image").Get<Image>().Sprite = spIcon1;
        if (buyGoldPass)
            Utils.popScale(goldPassItems[passLv - 1].btnClaim.Node);
        SaveNextLv();
    }
}
