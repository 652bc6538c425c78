using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

// Where flyers go: to a cell that serves an open goal.
public sealed partial class GameClear
{
    /// <summary>In place of a goal id: any cell in play.</summary>
    public const int AnyCell = 0;

    /// <summary>Draws a flyer's target. A cell that serves two goals is twice as likely.</summary>
    /// <param name="grass">Whether the flyer carries grass; without any it cannot serve a grass goal.</param>
    public Cell SearchTarget(bool grass)
    {
        var pool = new List<Cell>();
        for (int i = 0; i < gameControl.m_targetNum; i++)
        {
            int goal = gameControl.m_collectTargets[i].type;
            if (gameControl.m_targetCounts[i] > 0 && (grass || goal != Goal.Grass))
                pool.AddRange(SearchTarget(goal));
        }
        if (pool.Count == 0)
            pool = SearchTarget(AnyCell);
        return pool[Rand.Range(0, pool.Count)];
    }

    /// <summary>The cells on which a hit would serve the goal now.</summary>
    public List<Cell> SearchTarget(int goal) => goal == Goal.Duck
        ? [.. gameControl.Pieces.Where(piece => piece.m_kind == PieceKind.Duck).SelectMany(duck => SearchDuck(duck.m_row, duck.m_col))]
        : [.. gameControl.CellsByLine.Where(cell => Serves(cell.R, cell.C, goal))];

    /// <summary>The cells that keep a duck from going down: the obstacles under it, or else all the cells under it.</summary>
    public List<Cell> SearchDuck(int r, int c)
    {
        var below = Enumerable.Range(0, c).Select(y => new Cell(r, y)).Where(cell => IsUnmarked(cell.R, cell.C)).ToList();
        var blocked = below.FindAll(cell => gameControl.Obstacle_Arr[cell.R, cell.C] != null);
        return blocked.Count > 0 ? blocked : below.FindAll(cell => gameControl.IsPlayable(cell.R, cell.C));
    }

    private bool IsUnmarked(int r, int c) => gameControl.ObsStatus_Arr[r, c] == _Available_;

    private bool Serves(int r, int c, int goal)
    {
        var piece = gameControl.Box_Arr[r, c];
        var obstacle = gameControl.Obstacle_Arr[r, c];
        bool free = gameControl.FlySearch_Arr[r, c] == 0;
        return goal switch
        {
            AnyCell => gameControl.IsPlayable(r, c),
            >= PieceColor.First and <= PieceColor.Last => free && piece?.m_type == goal,
            Goal.Bottle => free && piece is { IsBottle: true },
            Goal.Carton => free && obstacle is { m_kind: ObstacleKind.Plain, m_type: ObstacleType.Carton },
            Goal.Sand => free && gameControl.Floor_Arr[r, c] != null && piece?.m_kind != PieceKind.Duck,
            Goal.Grass => free && !gameControl.GrassBg_Arr[r, c] && gameControl.IsPlayable(r, c),
            Goal.Balloon => free && piece?.m_kind == PieceKind.Balloon,
            Goal.Diamond => piece?.m_kind == PieceKind.Diamond && (IsUnmarked(r, c) || piece.rubberLv >= 2),
            Goal.Cake or Goal.Cloth =>
                obstacle is BigObstacle { m_type: BigType.Cake or BigType.Cloth } && (IsUnmarked(r, c) || obstacle.m_level >= 2),
            Goal.Jelly => piece?.m_kind == PieceKind.Jelly,
            Goal.WashingMachine => obstacle?.m_kind == ObstacleKind.WashingMachine && IsUnmarked(r, c),
            Goal.Lamp => free && obstacle is { m_kind: ObstacleKind.Plain, m_type: ObstacleType.Lamp },
            Goal.Bubble => free && piece is { m_isBubble: true },
            Goal.GrassBlock => free && piece?.m_kind == PieceKind.Stone,
            Goal.Oil => free && gameControl.OilBg_Arr[r, c] && piece?.m_kind != PieceKind.Duck,
            Goal.Jewelry => free && obstacle?.m_kind == ObstacleKind.Jewelry,
            _ => false,
        };
    }
}
