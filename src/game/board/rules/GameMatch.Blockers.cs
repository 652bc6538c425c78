using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

// Which blockers take a hit from a match beside them.
public sealed partial class GameMatch
{
    public void MatchObstacle()
    {
        foreach (var (r, c) in gameControl.CellsByLine)
        {
            if (CheckPrepareClear(r, c) && gameControl.Cage_Arr[r, c] == null)
                MatchObstacle(r, c);
        }
    }

    /// <summary>Marks the blockers beside one cleared piece. An iced piece is not really cleared, and hits nothing.</summary>
    public void MatchObstacle(int r, int c)
    {
        if (gameControl.Box_Arr[r, c] is not { iceLv: <= 0 } piece)
            return;
        MatchObstacle2(r + 1, c, piece.m_type);
        MatchObstacle2(r - 1, c, piece.m_type);
        MatchObstacle2(r, c - 1, piece.m_type);
        MatchObstacle2(r, c + 1, piece.m_type);
    }

    /// <summary>Marks the blocker on a cell if a match of that colour beside it hits it.</summary>
    public void MatchObstacle2(int r, int c, int type)
    {
        if (!CheckAvail(r, c) || !TakesHit(r, c, type))
            return;
        gameControl.ObsStatus_Arr[r, c] = _Prepare_To_Clear_;

        // A cloth remembers the colour, and loses that one to the hit.
        if (gameControl.Obstacle_Arr[r, c] is BigObstacle { m_type: BigType.Cloth } cloth)
            cloth.ExistType(type);
    }

    /// <summary>Whether the cell holds something that a match of that colour beside it hits.</summary>
    public bool TakesHit(int r, int c, int type) => gameControl.Obstacle_Arr[r, c] switch
    {
        BigObstacle { m_type: BigType.Cloth } cloth => cloth.m_clothTypes.Contains(type),
        { m_kind: ObstacleKind.ColorCarton } carton => carton.m_type == type,
        not null => true,
        null => gameControl.PaoPao_Arr[r, c] != null
            || (gameControl.Cage_Arr[r, c] == null && gameControl.Box_Arr[r, c] is { FeelsNeighbors: true }),
    };
}
