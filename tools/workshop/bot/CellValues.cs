namespace Larkspur.Workshop;

/// <summary>
/// What a hit on each cell is worth to the level's goals, judged from what stands on the board as a player would judge it.
/// </summary>
internal sealed class CellValues
{
    /// <summary>Any cleared piece stirs the board and feeds the energy bar.</summary>
    private const float AnyPiece = 0.25f;

    /// <summary>A hit on a blocker that no goal asks for still opens the board up.</summary>
    private const float AnyBlocker = 1.2f;

    private const float WantedColor = 1.5f;
    private const float WantedBlocker = 4;
    private const float UnderDuck = 3;

    /// <summary>The share of a covered thing's worth that a hit on its cover earns.</summary>
    private const float CoverShare = 0.6f;

    private readonly GameControl board;
    private readonly float[] urgency = new float[Goal.Last + 1];
    private readonly float[,] values = new float[GameControl.MaxSize, GameControl.MaxSize];

    public CellValues(GameControl board)
    {
        this.board = board;
        WeighGoals();
        foreach (var (r, c) in board.CellsByLine)
            values[r, c] = Judge(r, c);
        foreach (var duck in board.Pieces.Where(piece => piece.m_kind == PieceKind.Duck))
        {
            for (int c = 0; c < duck.m_col; c++)
                values[duck.m_row, c] += values[duck.m_row, c] > 0 ? UnderDuck * urgency[Goal.Duck] : 0;
        }

        var inPlay = board.CellsByLine.Where(cell => board.IsPlayable(cell.R, cell.C))
            .Select(cell => this[cell] + GrassOn(cell) / 2)
            .ToList();
        float mean = Mean = inPlay.Average();
        Sought = inPlay.Where(value => value >= mean).DefaultIfEmpty(mean).Average();
    }

    /// <summary>The worth of a hit on an average cell.</summary>
    public float Mean { get; }

    /// <summary>The worth of a hit on a cell that a fly seeker would pick.</summary>
    public float Sought { get; }

    public float this[Cell cell] => values[cell.R, cell.C];

    /// <summary>What it adds when the hit on a cell carries grass.</summary>
    public float GrassOn(Cell cell) =>
        board.IsOpen(cell.R, cell.C) && !board.GrassBg_Arr[cell.R, cell.C] ? WantedBlocker * urgency[Goal.Grass] : 0;

    /// <summary>How near to leaving a duck on that cell would be.</summary>
    public float DuckOn(Cell cell)
    {
        int nearest = board.CellsByLine.Where(exit => board.NutEnd_Arr[exit.R, exit.C] == 1)
            .Select(exit => 2 * Math.Abs(exit.R - cell.R) + Math.Abs(exit.C - cell.C))
            .DefaultIfEmpty()
            .Min();
        return -nearest * UnderDuck * urgency[Goal.Duck];
    }

    /// <summary>The goal that is further from done counts for more.</summary>
    private void WeighGoals()
    {
        float[] left = [.. board.m_collectTargets.Select((goal, i) => Math.Max(0, board.m_targetCounts[i]) / (float)goal.num)];
        foreach (var (i, share) in left.Index().Where(entry => entry.Item > 0))
            urgency[board.m_collectTargets[i].type] += 0.3f + 0.7f * share / left.Max();
    }

    private float Judge(int r, int c)
    {
        if (board.Obstacle_Arr[r, c] is { } obstacle)
            return Judge(obstacle);
        var piece = board.Box_Arr[r, c];
        float value = piece == null ? 0 : Of(piece);
        if (piece?.m_type != PieceColor.Box)
            value += Wanted(Goal.Sand, board.Floor_Arr[r, c] != null) + Wanted(Goal.Oil, board.OilBg_Arr[r, c]);
        bool covered = board.IsCovered(r, c) || piece is { IsCoated: true, m_kind: not PieceKind.Diamond };
        return covered ? AnyBlocker + CoverShare * (value + Wanted(Goal.Grass, !board.GrassBg_Arr[r, c])) : value;
    }

    /// <summary>The worth of the piece alone, wherever it stands.</summary>
    public float Of(BaseBox piece) => Wanted(Goal.Bubble, piece.m_isBubble) + piece.m_kind switch
    {
        PieceKind.Plain when piece.IsBottle => Blocker(Goal.Bottle),
        PieceKind.Plain => AnyPiece + (PieceColor.IsPlain(piece.m_type) ? WantedColor * urgency[piece.m_type] : 0),
        PieceKind.Balloon => AnyPiece + WantedColor * urgency[Goal.Balloon],
        PieceKind.Jelly => Blocker(Goal.Jelly),
        PieceKind.Diamond when piece.rubberLv > 0 => Blocker(Goal.Diamond),
        PieceKind.GrassBag => Blocker(Goal.Grass) * 1.5f,
        PieceKind.JamJar => Blocker(Goal.Oil),
        PieceKind.Stone => piece.m_type == StoneType.GrassBlock ? Blocker(Goal.GrassBlock) : AnyBlocker,
        _ => 0,
    };

    private float Judge(Obstacle obstacle) => (obstacle.m_kind, obstacle.m_type) switch
    {
        (ObstacleKind.Plain, ObstacleType.Carton) => Blocker(Goal.Carton),
        (ObstacleKind.Plain, _) => Blocker(Goal.Lamp),
        (ObstacleKind.Big, BigType.Cake) => Blocker(Goal.Cake),
        (ObstacleKind.Big, BigType.Cloth) => Blocker(Goal.Cloth),
        (ObstacleKind.Big, _) => Wanted(Goal.Bubble, true) * 0.7f,
        (ObstacleKind.WashingMachine, _) => Wanted(Goal.WashingMachine, true),
        (ObstacleKind.ToyBox, _) => Blocker(Goal.Duck),
        (ObstacleKind.GiftBox, _) => AnyBlocker * 2,
        (ObstacleKind.IceMachine, _) => 0,

        // Open jewelry closes again unless it is hit at once.
        (ObstacleKind.Jewelry, _) => Blocker(Goal.Jewelry) * (obstacle.m_level == 1 ? 1.8f : 0.8f),
        (ObstacleKind.ShellPot, _) => obstacle.m_level > 1 ? Blocker(Goal.ShellPot) : AnyPiece,
        (ObstacleKind.Button, _) => Blocker(Goal.Button) * 2 / obstacle.m_level,
        _ => AnyBlocker,
    } + CoverShare * Wanted(Goal.Grass, obstacle.m_level > 0);

    private float Blocker(int goal) => AnyBlocker + WantedBlocker * urgency[goal];

    private float Wanted(int goal, bool present) => present ? WantedBlocker * urgency[goal] : 0;
}
