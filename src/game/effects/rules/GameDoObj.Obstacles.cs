/*
 * Turns blocker marks into damage. DoObstacle walks the cells and sends each marked one to
 * ClearPaoPao if foam covers it, else to ClearObstacle, which picks a handler by kind; both end in
 * ShutCell. Typically a handler lowers m_level, then either shows what is left or reports the goal
 * and removes the blocker. Shell pots and buttons reach past their own cell: pots go together
 * through DoFlowerpot, and buttons pull their neighbours along through DoNiuKou.
 */
using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

// What a hit does to an obstacle or a bubble blocker. A goal is reported before its cell is emptied: the flying icon is read from there.
public sealed partial class GameDoObj
{
    private const int FullCharge = 3;

    public void DoObstacle()
    {
        foreach (var (r, c) in gameControl.CellsByLine)
        {
            if (!HasBlockerMark(r, c))
                continue;
            // One mark costs one layer: an obstacle under foam is untouched until the foam is
            // gone.
            if (gameControl.PaoPao_Arr[r, c] != null)
                ClearPaoPao(r, c);
            else if (gameControl.Obstacle_Arr[r, c] != null)
                ClearObstacle(r, c);
        }
    }

    public void ClearPaoPao(int r, int c)
    {
        if (gameControl.PaoPao_Arr[r, c] is { } paoPao)
        {
            paoPao.m_level--;
            Actions.ObstacleAction(r, c, ObstacleType.Carton);
            Sound.Play("m_wood");
            if (paoPao.m_level <= 0)
                Remove(gameControl.PaoPao_Arr, r, c);
            else
                paoPao.SetLevel();
        }
        ShutCell(r, c);
    }

    public void ClearObstacle(int r, int c)
    {
        // A big blocker whose m_can is false matches no case, so the hit does nothing but shut the
        // cell. A washing machine has no hits to lose: it pays out and stays.
        switch (gameControl.Obstacle_Arr[r, c])
        {
            case { m_kind: ObstacleKind.Plain } obstacle:
                HitCartonOrLamp(obstacle, r, c);
                break;
            case BigObstacle { m_can: true } big:
                HitBig(big, r, c);
                break;
            case { m_kind: ObstacleKind.WashingMachine }:
                Actions.WashingAction(r, c);
                Actions.CollectTarget(r, c, Goal.WashingMachine);
                Sound.Play("m_washing");
                break;
            case { m_kind: ObstacleKind.ToyBox } box:
                HitToyBox(box, r, c);
                break;
            case { m_kind: ObstacleKind.GiftBox } box:
                HitGiftBox(box, r, c);
                break;
            case { m_kind: ObstacleKind.Jewelry } jewelry:
                HitJewelry(jewelry, r, c);
                break;
            case { m_kind: ObstacleKind.ColorCarton } carton:
                HitColorCarton(carton, r, c);
                break;
            case { m_kind: ObstacleKind.ShellPot } pot:
                HitShellPot(pot, r, c);
                break;
            case { m_kind: ObstacleKind.Button } button:
                HitButton(button, r, c);
                break;
        }
        ShutCell(r, c);
    }

    /// <summary>Takes all the shell pots at once, when every one is worn down to level 1.</summary>
    public void DoFlowerpot()
    {
        var pots = CellsWith(ObstacleKind.ShellPot, gameControl.CellsByLine);
        // With levels 1, 1 and 2 nothing happens; once the last is worn to 1, the next call takes
        // all three.
        if (pots.Exists(pot => gameControl.Obstacle_Arr[pot.R, pot.C]!.m_level > 1))
            return;
        foreach (var (r, c) in pots)
        {
            Actions.CollectTarget(r, c, Goal.ShellPot);
            Remove(gameControl.Obstacle_Arr, r, c);
        }
    }

    /// <summary>Takes a button after <paramref name="tt"/> seconds, and after it every button that is threaded to it.</summary>
    public void DoNiuKou(int r, int c, float tt)
    {
        // This test also ends the recursion, which relies on Remove emptying the cell at once even
        // when its delay is not 0. A button's m_level is not asked, so neighbours go whatever hits
        // they have left.
        if (gameControl.ObstacleAt(r, c)?.m_kind != ObstacleKind.Button)
            return;
        Remove(gameControl.Obstacle_Arr, r, c, delay: tt);

        // A long chain outlasts the refill, and the level must not be judged before its last button has counted.
        gameControl.HoldMove(tt, () =>
        {
            Actions.ObstacleAction(r, c, ObstacleType.Carton);
            Actions.CollectTarget(r, c, Goal.Button);
        });
        // The walk goes deep first, so the delay follows the path and not the distance: in a 2 x 2
        // block of buttons started at 0, the last goes at 0.45 s though it touches the first.
        foreach (var next in Cell.Neighbors(r, c))
            DoNiuKou(next.R, next.C, tt + 0.15f);
    }

    private List<Cell> CellsWith(ObstacleKind kind, Cell[] scan) =>
        [.. scan.Where(cell => gameControl.Obstacle_Arr[cell.R, cell.C]?.m_kind == kind)];

    /// <summary>After a hit the cell takes no other until the refill, which also protects a piece under a bubble blocker.</summary>
    private void ShutCell(int r, int c)
    {
        gameControl.ObsStatus_Arr[r, c] = _Available_;
        gameControl.Status_Arr[r, c] = _Disabled_;
    }

    private void HitCartonOrLamp(Obstacle obstacle, int r, int c)
    {
        obstacle.m_level--;
        Sound.Play(obstacle.m_type == ObstacleType.Carton ? "m_wood" : "m_dengpao");
        if (obstacle.m_level > 0)
        {
            obstacle.SetLevel();
            Actions.ObstacleAction(r, c, obstacle.m_type);
            return;
        }
        // A carton shows its burst only when no goal took it; a taken one shows the flying icon
        // instead.
        if (obstacle.m_type == ObstacleType.Lamp)
            Actions.CollectTarget(r, c, Goal.Lamp);
        else if (obstacle.m_type == ObstacleType.Carton && !Actions.CollectTarget(r, c, Goal.Carton))
            Actions.ObstacleAction(r, c, ObstacleType.Carton);
        Remove(gameControl.Obstacle_Arr, r, c);
    }

    /// <summary>A 2 x 2 blocker takes one hit between two settle steps, however many of its cells are marked.</summary>
    private void HitBig(BigObstacle big, int r, int c)
    {
        // The other marked cells of the same blocker are visited later in the pass and must find
        // this false.
        big.m_can = false;
        if (big.m_type == BigType.BubbleMachine)
        {
            ChargeBubbleMachine(big, r, c);
            return;
        }

        // Lowered first, since for a cake both the slice to hide and the flying icon's picture are
        // worked out from the new level: 8 becomes 7, which hides slice 0.
        big.m_level--;
        if (big.m_type == BigType.Cake)
        {
            big.SetLevel();
            Sound.Play("m_cake");
            Actions.CollectTarget(r, c, Goal.Cake);
        }
        else
        {
            // Sets m_collectType, which the icon's picture is read from, so it must precede
            // CollectTarget.
            big.SetCloth();
            Actions.CollectTarget(r, c, Goal.Cloth);
        }
        if (big.m_level > 0)
            return;
        big.Node.ShrinkAway();
        // Starts from the stored corner, as the hit may have come on any of the four cells.
        foreach (var cell in Cell.BigBlock(big.m_row, big.m_col))
            gameControl.Obstacle_Arr[cell.R, cell.C] = null;
    }

    private void ChargeBubbleMachine(BigObstacle machine, int r, int c)
    {
        machine.m_level++;
        machine.DoBubbleMachine();
        Sound.Play("m_bubble_machine");
        if (machine.m_level != FullCharge)
            return;
        machine.ClearBubbleMachine();
        DoBubbleMachine(r, c);
    }

    private void HitToyBox(Obstacle box, int r, int c)
    {
        // Takes the level before the hit: at 1 the box is about to open and the chick is shown.
        Actions.GiftTonyAction(r, c, box.m_level);
        box.m_level--;
        box.DoToyBox();
        Sound.Play("m_giftbox");
        if (box.m_level != 0)
            return;
        Remove(gameControl.Obstacle_Arr, r, c);
        gameControl.NewPiece(r, c).InitDuck(r, c);
    }

    private void HitGiftBox(Obstacle box, int r, int c)
    {
        Sound.Play("m_giftbox");
        box.m_level--;
        box.DoGiftBox();
        Actions.GiftBoxAction(r, c);
        if (box.m_level != 0)
            return;
        Remove(gameControl.Obstacle_Arr, r, c);
        gameControl.After(0.1f, () => JumpSpecial(r, c));
        // JumpSpecial starts 0.1 s later, so the clearing time is drawn out to leave room for it.
        gameControl.ExtendClearTime(ReleaseWait);
    }

    private void HitJewelry(Obstacle jewelry, int r, int c)
    {
        Sound.Play("m_jerry1");
        jewelry.m_level--;
        jewelry.DoJewelry();
        jewelry.m_can = true;
        if (jewelry.m_level != 0)
            return;
        Actions.CollectTarget(r, c, Goal.Jewelry);
        Remove(gameControl.Obstacle_Arr, r, c);
    }

    /// <summary>
    /// No goal is reported for this kind.
    /// </summary>
    private void HitColorCarton(Obstacle carton, int r, int c)
    {
        Sound.Play("m_wood");
        carton.m_level--;
        if (carton.m_level == 0)
            Remove(gameControl.Obstacle_Arr, r, c);
        else
            carton.DoColorCorton();
    }

    private void HitShellPot(Obstacle pot, int r, int c)
    {
        Sound.Play("m_wood");
        if (pot.m_level > 1)
        {
            Actions.FloorAction(r, c);
            pot.m_level--;
            pot.DoFlowerpot();
        }
        // A pot stops at 1 and waits there for the others, so a further hit only repeats the
        // check.
        if (pot.m_level <= 1)
            DoFlowerpot();
    }

    private void HitButton(Obstacle button, int r, int c)
    {
        Sound.Play("m_wood");
        button.m_level--;
        // At 0 the button is still in its cell, as DoNiuKou needs to find it there to start the
        // chain.
        if (button.m_level > 0)
            button.DoNiukou();
        else
            DoNiuKou(r, c, 0);
    }
}
