namespace Larkspur.Game;

// What happens to a board without a move.
public sealed partial class GameFinish
{
    /// <summary>After this many shuffles in a row, shuffling is given up.</summary>
    public const int MaxShuffles = 10;

    private int shufflesInARow;

    /// <summary>Whether the board has no move and nothing to shuffle or to turn into a seeker, so that the level cannot go on.</summary>
    public bool isStuck;

    /// <summary>
    /// Sees to it that the player is not left without a move: shuffles, or hands out a fly seeker when shuffling does not help,
    /// or ends the level when there is not even a piece for that.
    /// </summary>
    /// <returns>False while a shuffle is under way; true when the turn can end.</returns>
    public bool EnsureMove()
    {
        // Only the board as it is now counts: a flyer that was still on its way may have freed a piece since.
        isStuck = false;
        if (!CheckCanMatch(false))
        {
            // With fewer than two pieces to trade places, a shuffle would change nothing.
            if (shufflesInARow < MaxShuffles && ShuffledPieces().Count > 1)
            {
                shufflesInARow++;
                NoMoreMatches();
                return false;
            }
            BreakDeadlock();
        }
        shufflesInARow = 0;
        return true;
    }

    public void NoMoreMatches()
    {
        if (gameControl.m_energyFull2)
            return;
        gameControl.ControlTouch = false;
        gameControl.m_combo = 1;

        var banner = Resources.Instantiate("m3game/combo/nomorematch", gameControl.m_actionRoot);
        banner.Scale = Vector2.Zero;
        new Sequence(banner).Wait(0.8f)
            .Append(banner.ScaleTo(new Vector2(1.1f, 1), 0.2f))
            .Append(banner.ScaleTo(new Vector2(1, 1.1f), 0.1f))
            .Append(banner.ScaleTo(1, 0.1f))
            .Wait(0.5f)
            .Append(banner.ScaleTo(new Vector2(1.05f, 1.1f), 0.2f))
            .Append(banner.ScaleTo(0, 0.1f))
            .Call(banner.Destroy);
        gameControl.Schedule(1.7f, () =>
        {
            gameControl.gameAction.ToolAction(0, 0, ToolSlot.Windmill);
            ExchangeBox();
        });
    }

    /// <summary>
    /// Shuffles the free coloured pieces and specials. The refill that follows moves nothing; its settle step judges the result.
    /// </summary>
    public void ExchangeBox()
    {
        Sound.Play("m_exchange");
        var pieces = ShuffledPieces();
        var unpaired = new List<BaseBox>(pieces);
        while (unpaired.Count > 1)
        {
            var first = unpaired[0];
            unpaired.RemoveAt(0);
            gameControl.ChangeBoxWithBox(first, gameControl.gameTool.GetBoxByList(unpaired)!);
        }

        foreach (var piece in pieces)
        {
            new Sequence(piece.Node)
                .Append(piece.Node.MoveTo(Vector2.Zero, 0.5f).SetEase(Ease.InBackBy(1.2f)))
                .Append(piece.Node.MoveTo(gameControl.GetPoint(piece.m_row, piece.m_col), 0.4f));
        }
        gameControl.Schedule(1.4f, gameControl.gameDown.FillBox);
    }

    private List<BaseBox> ShuffledPieces() =>
        [.. gameControl.Pieces.Where(piece => piece.IsOrdinary && CheckCanMove(piece.m_row, piece.m_col))];

    private void BreakDeadlock()
    {
        // The bonus phase fires every special it finds, so seekers handed out there would never let it end.
        if (!isWin && gameControl.gameTool.GetBoxByList(gameControl.gameTool.InitBoxList()) is { } piece)
        {
            piece.SetSpecial(SpecialType.Fly_Clear);
            gameControl.gameAction.BringAction(piece.m_row, piece.m_col);
        }
        else
        {
            isStuck = !CheckWin();
        }
    }
}
