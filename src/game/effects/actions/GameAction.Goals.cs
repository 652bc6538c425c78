/*
 * Matches a report from a cell to a goal, then animates it toward the goal bar. CollectTarget
 * lowers m_targetCounts at once, but the shown count, m_targetCounts2, drops in CountDown only
 * when the icon lands, so the two differ while icons fly. BoxCollect carries the icon between
 * these steps, and CountDown calls DaGouAction at zero. The cell must still hold its duck, cake or
 * cloth when CollectTarget runs, since the icon is made from it. Coins and festival tokens take
 * their own flights and bypass these counts.
 */
namespace Larkspur.Game;

// Counting what the board reports, and the flights from its cells to the goal bar.
public sealed partial class GameAction
{
    public const int CoinsPerSpecial = 2;

    /// <summary>Counts one thing toward the first open goal that wants it.</summary>
    /// <returns>Whether a goal took it.</returns>
    public bool CollectTarget(int r, int c, int type)
    {
        // Both tests come before any change, so a false result leaves the counts as they were and
        // the caller may show another effect instead.
        var i = OpenGoal(type);
        if (i < 0 || !HasSource(r, c, type))
            return false;

        // Falls before the flight, so with one left a second report in the same pass finds the
        // goal closed.
        gameControl.m_targetCounts[i]--;
        if (type == Goal.Duck)
        {
            gameControl.m_existNutNums--;
            gameControl.m_remainNutNums--;
        }
        // The null icon of sand, grass and balloon makes BoxCollect count at once, and their wait
        // goes unused.
        var (icon, wait) = type switch
        {
            Goal.Sand or Goal.Grass or Goal.Balloon => (null, 0.2f),
            Goal.Duck => (gameControl.Box_Arr[r, c]!.Node.Copy(m_actionRoot).At(gameControl.GetPoint(r, c)), 0.2f),
            Goal.Cake or Goal.Cloth => (PartIcon((BigObstacle)gameControl.Obstacle_Arr[r, c]!), 0),
            Goal.WashingMachine => (Icon(GameControl.GoalPicture(type), gameControl.GetPoint(r, c)).Scaled(0), 0.3f),
            _ => ((Node?)Icon(GameControl.GoalPicture(type), gameControl.GetPoint(r, c)), 0.1f),
        };
        BoxCollect(i, r, c, icon, wait);
        return true;
    }

    /// <summary>Flies the icon to goal box i, whose shown count drops when it lands; with no icon, at once.</summary>
    public void BoxCollect(int i, int r, int c, Node? icon, float wait)
    {
        if (icon == null)
        {
            CountDown(i);
            return;
        }
        var (start, end) = (icon.WorldPosition, gameControl.m_targetBox[i].Node.WorldPosition);
        var time = 0.6f + 0.02f * r;
        // At r = 5 the curve takes 0.7 s. Growth to 2 is joined to it for 0.5 s, and the shrink
        // inserted 0.2 s before the end takes over just as that growth stops.
        var flight = new Sequence(icon).Wait(wait + Rand.Range(0.01f, 0.15f))
            .Append(icon.ScaleTo(1.5f, 0.15f)).Join(icon.MoveBy(new Vector2(0, 60), 0.15f))
            .Append(icon.MoveBy(new Vector2(0, -30), 0.15f))
            .Append(icon.WorldBezierTo(start + World(6, 15), start + World(-10, 10), end, time).SetEase(Ease.InSine))
            .Join(icon.ScaleTo(2, time - 0.2f));
        flight.Insert(flight.Duration - 0.2f, icon.ScaleTo(1, 0.2f)).OnComplete(() =>
        {
            // At 0 CountDown has already played the completion sound, so the collect sound is left
            // out.
            if (CountDown(i) > 0)
                Sound.Play("m_collect");
            icon.Destroy();
        });
    }

    /// <summary>Ticks goal box i off.</summary>
    public void DaGouAction(int i)
    {
        if (gameControl.m_targetBox[i].Node.Find("gou") is not { } tick)
            return;
        Spawn("m3game/effect/effects/dagou", 1).Scaled(Fx.RigScale).WorldPosition = tick.WorldPosition;
        tick.After(1, () => tick.Active = true);
    }

    /// <summary>After the win, sends a coin from a cell to the coin goal.</summary>
    public void CoinAtion(int r, int c)
    {
        if (!gameControl.gameFinish.isWin)
            return;
        var coin = gameControl.Place("m3game/effect/effects/coinAni", m_actionRoot, r, c);
        var end = gameControl.m_targetBox[0].Node.WorldPosition;
        coin.WorldBezierTo(coin.WorldPosition + World(0, 3), end + World(0, 3), end, Rand.Range(0.75f, 1f) + 0.015f * r).OnComplete(() =>
        {
            gameControl.m_coinNum += CoinsPerSpecial;
            gameControl.ShowGoalCount(0, gameControl.m_coinNum);
            coin.Destroy();
        });
    }

    /// <summary>Sends the festival token of a cell's piece, if it has one, to its counter.</summary>
    public void CollectBear(int r, int c)
    {
        if (!gameControl.gameFinish.isWin && gameControl.Box_Arr[r, c] is { isFestival: true } piece)
            BearAction(r, c, piece.festivalObj);
    }

    public void BearAction(int r, int c, Node token)
    {
        var copy = token.Copy(m_actionRoot).At(gameControl.GetPoint(r, c)).Scaled(0);
        token.Active = false;
        var time = 0.6f + 0.02f * r + 0.01f * c;
        // These two scalings run beside the sequence and start at once, while the jump first waits
        // up to 0.15 s. As time is at least 0.6 s, the shrink starts no sooner than 0.4 s, after
        // the growth has ended.
        copy.ScaleTo(1.5f, 0.2f);
        copy.ScaleTo(1, 0.2f).SetDelay(time - 0.2f);
        new Sequence(copy).Wait(Rand.Range(0, 0.15f))
            .Append(copy.WorldJumpTo(gameControl.m_bearText.Node.Parent!.WorldPosition, (13 + 2 * c) * Screen.WorldUnit, 1, time))
            .Append(copy.Get<Image>().FadeTo(0, 0.1f))
            .Call(copy.Destroy)
            .Call(gameControl.AddBearNum);
    }

    private static Vector2 World(float x, float y) => new Vector2(x, y) * Screen.WorldUnit;

    private int OpenGoal(int type)
    {
        for (var i = 0; i < gameControl.m_targetNum; i++)
        {
            // Goals of one type fill in list order: with counts 0 and 3 left, the second is
            // chosen.
            if (gameControl.m_collectTargets[i].type == type && gameControl.m_targetCounts[i] > 0)
                return i;
        }
        return -1;
    }

    /// <summary>These three icons are made from what stands in the cell.</summary>
    private bool HasSource(int r, int c, int type) => type switch
    {
        Goal.Duck => gameControl.Box_Arr[r, c] is { m_kind: PieceKind.Duck },
        Goal.Cake => gameControl.Obstacle_Arr[r, c] is BigObstacle { m_type: BigType.Cake },
        Goal.Cloth => gameControl.Obstacle_Arr[r, c] is BigObstacle { m_type: BigType.Cloth },
        _ => true,
    };

    private Node Icon(string picture, Vector2 position)
    {
        var icon = gameControl.m_target_collect.Copy(m_actionRoot).At(position);
        icon.Get<Image>().Sprite = Resources.Sprite(picture);
        return icon;
    }

    /// <summary>The slice or cloth that the blocker has just lost.</summary>
    private Node PartIcon(BigObstacle blocker)
    {
        var isCake = blocker.m_type == BigType.Cake;
        // The level has already dropped when this runs: a whole cake's first hit gives 7. Levels 7
        // to 4 start from the upper left cell's point, 3 to 0 from 40 right and 10 down of it.
        var offset = isCake && blocker.m_level >= BigObstacle.CakeSlices / 2 ? Vector2.Zero : new Vector2(40, -10);
        var picture = isCake ? BigObstacle.SlicePicture(blocker.m_level) : BigObstacle.ClothPicture(blocker.m_collectType);
        var icon = Icon(picture, gameControl.GetPoint(blocker.m_row, blocker.m_col) + offset);
        icon.Get<Image>().SetNativeSize();
        return icon;
    }

    /// <returns>The count now shown.</returns>
    private int CountDown(int i)
    {
        var left = --gameControl.m_targetCounts2[i];
        gameControl.ShowGoalCount(i, left);
        // Two landings from 2 give 1, then 0; only that exact 0 hides the number and brings the
        // tick.
        if (left == 0)
        {
            gameControl.m_targeText[i].Node.Active = false;
            DaGouAction(i);
            Sound.Play("game_target_complete");
        }
        return left;
    }
}
