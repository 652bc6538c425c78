namespace Larkspur.Game;

// Finding a move, and showing it to a player who is idle.
public sealed partial class GameFinish(GameControl control)
{
    public readonly GameControl gameControl = control;

    /// <summary>Whether the board has a move. With the flag it nudges the pieces of a plain one; a special gets no hint.</summary>
    public bool CheckCanMatch(bool flag)
    {
        foreach (var (r, c) in gameControl.CellsFromTop)
        {
            if (!CheckCanMove(r, c))
                continue;
            var piece = gameControl.Box_Arr[r, c]!;
            if (piece.IsSpecial)
            {
                if (piece.FiresByTap
                    || CheckColorSwap(r + 1, c) || CheckColorSwap(r, c + 1) || CheckColorSwap(r - 1, c) || CheckColorSwap(r, c - 1))
                    return true;
            }
            else if (FindPartner(piece) is var (row2, col2) && gameControl.Box_Arr[row2, col2] is null or { IsFixed: false })
            {
                if (flag)
                    ShowTipAction(piece, row2, col2);
                return true;
            }
        }
        return false;
    }

    public bool ValidateBox() => CheckCanMatch(false);

    /// <summary>Whether the cell holds a piece that the player can pick up.</summary>
    public bool CheckCanMove(int r, int c) => gameControl.PieceAt(r, c) is { IsFixed: false } && !gameControl.IsCovered(r, c);

    /// <summary>Whether a colour bomb can be swapped with the cell's piece.</summary>
    public bool CheckColorSwap(int r, int c) => CheckCanMove(r, c) && gameControl.Box_Arr[r, c]!.m_type <= PieceColor.Balloon;

    /// <summary>Whether the cell holds a free piece of one of the six colours.</summary>
    public bool CheckNormalBox(int r, int c) => CheckCanMove(r, c) && gameControl.Box_Arr[r, c] is { IsOrdinary: true, IsSpecial: false };

    /// <summary>Tries a swap in the grid and takes it back.</summary>
    public bool CheckSwap(BaseBox? box1, int row2, int col2)
    {
        if (box1 == null)
            return false;
        var (row1, col1) = box1.Cell;
        gameControl.ChangeBoxWithBox(box1, row2, col2);
        bool matches = gameControl.gameMatch.MatchItem(row1, col1, false) || gameControl.gameMatch.MatchItem(row2, col2, false);
        gameControl.ChangeBoxWithBox(box1, row1, col1);
        return matches;
    }

    /// <summary>Shows an idle player a move. A level can also begin, or be revived, without one: then the board is settled anew.</summary>
    public void ShowTip()
    {
        if (!gameControl.ControlTouch || CheckCanMatch(true) || gameControl.GuideSwitch || gameControl.m_toolIndex != ToolSlot.None)
            return;
        gameControl.ControlTouch = false;
        gameControl.HoldMove(0, gameControl.StopTipAction);
    }

    public void ShowTipAction(BaseBox box1, int row2, int col2)
    {
        var way = new Vector2(row2 - box1.m_row, col2 - box1.m_col) * GameControl.CellSize / 6;
        Nudge(box1, way);
        if (gameControl.Box_Arr[row2, col2] is { } box2)
            Nudge(box2, -way);
    }

    /// <summary>The cell to the right, or else above, with which the piece makes a match.</summary>
    private Cell? FindPartner(BaseBox piece)
    {
        var (r, c) = piece.Cell;
        if (gameControl.IsOpen(r + 1, c) && CheckSwap(piece, r + 1, c))
            return new Cell(r + 1, c);
        return gameControl.IsOpen(r, c + 1) && CheckSwap(piece, r, c + 1) ? new Cell(r, c + 1) : null;
    }

    /// <summary>Leans the picture, not the piece, so that a move may begin while the hint plays.</summary>
    private static void Nudge(BaseBox piece, Vector2 way)
    {
        var picture = piece.m_texture.Node;
        var squash = new Vector2(way.X == 0 ? 1.05f : 0.9f, way.Y == 0 ? 1.05f : 0.9f);
        var sequence = new Sequence(picture);
        for (int i = 0; i < 2; i++)
        {
            sequence.Append(picture.MoveBy(way, 0.2f)).Join(picture.ScaleTo(squash, 0.2f)).Wait(0.1f)
                .Append(picture.MoveBy(-way, 0.2f)).Join(picture.ScaleTo(1, 0.2f));
        }
    }
}
