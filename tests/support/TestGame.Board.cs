namespace Larkspur.Tests;

public sealed partial class TestGame
{
    /// <summary>The count of the goal that <see cref="OnBoard(string, int)"/> sets: too many to finish by accident.</summary>
    public const int GoalCount = 99;

    public IEnumerable<BaseBox> Pieces => Board.Pieces;

    /// <summary>What has been counted toward the first goal.</summary>
    public int Collected => Board.m_collectTargets[0].num - Board.m_targetCounts[0];

    /// <summary>
    /// A level on a <see cref="BoardSketch"/> drawing, waiting for the first move. New pieces have the colours 3 to 6, so they
    /// never join a match of the drawing's 1s and 2s.
    /// </summary>
    public static TestGame OnBoard(string drawing, int goal =
        1) => OnBoard(BoardSketch.Draw(drawing).WithColors(3, 4, 5, 6).WithGoal(goal, GoalCount));

    public static TestGame OnBoard(MapData map, int level = PlainLevel, RunOptions? options = null)
    {
        var game = new TestGame(options);
        game.StartLevel(level, map).Board.StopTipAction();
        game.Settle();
        return game;
    }

    /// <summary>Draws the board, top row first, with one sign for each cell.</summary>
    public string Picture(Func<int, int, char> sign) =>
        string.Join('/', Board.CellsFromTop.Select(cell => sign(cell.R, cell.C)).Chunk(Board.Row_InMap).Select(row => new string(row)));

    /// <summary>
    /// The pieces: 1 and 2 as such, specials as they are drawn, "." for other colours, "b" for a blocker and "_" for none.
    /// </summary>
    public string Picture() => Picture((r, c) => Board.Box_Arr[r, c] switch
    {
        null => '_',
        { IsSpecial: true } special => " -|*@^"[(int)special.m_specialType],
        { IsOrdinary: true } piece => piece.m_type is 1 or 2 ? (char)('0' + piece.m_type) : '.',
        _ => 'b',
    });

    /// <summary>The marks: "x" for a clear mark, "o" for a blocker mark and the status of a creation cell, with "A" for 10.</summary>
    public string Marks() => Picture((r, c) => Board.Status_Arr[r, c] switch
    {
        GameControl._Prepare_To_Clear_ => 'x',
        > GameControl._Prepare_To_Clear_ and var status => status.ToString("X")[0],
        _ => Board.ObsStatus_Arr[r, c] == GameControl._Prepare_To_Clear_ ? 'o' : '.',
    });

    /// <summary>Hits the cells as a special would, in one clear pass.</summary>
    public TestGame Hit(params (int R, int C)[] cells)
    {
        Board.ControlTouch = false;
        foreach (var (r, c) in cells)
            Board.gameClear.MarkAvail(r, c, 0);
        Board.DoClear();
        return this;
    }

    /// <summary>Drags a piece and waits for the frame in which the swap has landed.</summary>
    public TestGame Swap(int r, int c, Direction direction)
    {
        int moves = Board.m_moveNum;
        Swipe(r, c, direction).WaitUntil(() => Board.m_moveNum < moves, "the swap to land", 1);
        return this;
    }

    /// <summary>Waits for the condition, and checks that it came in the frame of the expected time or one beside it.</summary>
    public void AssertTakes(double seconds, Func<bool> condition)
    {
        double start = App.Time;
        WaitUntil(condition, $"what should take {seconds} s");
        Assert.Equal(seconds, App.Time - start, tolerance: 2.1 * FrameTime);
    }

    /// <summary>Waits for the move to end, and checks that the board is in order.</summary>
    public void AssertComesToRest() => Assert.Empty(BoardAudit.Faults(Settle().Wait(BoardAudit.Afterglow).Board, still: true));
}
