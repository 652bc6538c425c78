namespace Larkspur.Workshop;

/// <summary>What a player can do on the board: drag a piece onto a neighbour, or double-tap a special.</summary>
public readonly record struct Move(Cell From, Cell To)
{
    public bool IsTap => From == To;

    /// <summary>Every move that the board would accept now. A swap is listed from one end unless the end matters.</summary>
    public static List<Move> AllOn(GameControl board)
    {
        var moves = new List<Move>();
        foreach (var from in board.CellsByLine)
        {
            if (!board.gameFinish.CheckCanMove(from.R, from.C) || !IsAllowed(from))
                continue;
            var piece = board.Box_Arr[from.R, from.C]!;
            if (piece.FiresByTap)
                moves.Add(new Move(from, from));
            for (var direction = Direction.Left; direction <= Direction.Up; direction++)
            {
                var to = board.GetBox2ByDirection(piece, direction);
                if (to == Cell.None || !IsAllowed(to))
                    continue;
                var partner = board.Box_Arr[to.R, to.C];
                bool listed = direction is Direction.Right or Direction.Up || partner == null || (piece.IsSpecial && partner.IsSpecial);
                if (listed && (board.gameMatch.MatchSpical(piece, partner, false) || board.gameFinish.CheckSwap(piece, to.R, to.C)))
                    moves.Add(new Move(from, to));
            }
        }
        return moves;

        bool IsAllowed(Cell cell) => !board.GuideSwitch || board.Guide_Arr[cell.R, cell.C] != 0;
    }
}
