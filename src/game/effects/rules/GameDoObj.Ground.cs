namespace Larkspur.Game;

// Grass, which spreads with the clears that touch it, and oil, which creeps on after every swap that wiped none.
public sealed partial class GameDoObj
{
    /// <summary>A jam jar counts toward the oil goal as the cells that it will spill over.</summary>
    private const int OilPerJar = 9;

    /// <summary>The ground is redrawn when the flash on a new cell is at its brightest.</summary>
    private const float RedrawDelay = 0.2f;

    public void SetGrassBg(int r, int c)
    {
        if (gameControl.IsPlayable(r, c) && gameControl.PaoPao_Arr[r, c] == null && gameControl.Obstacle_Arr[r, c] == null
            && gameControl.Cage_Arr[r, c] is not { m_level: > 0 } && gameControl.Box_Arr[r, c] is not { IsCoated: true })
            gameControl.GrassBg_Arr[r, c] = true;
    }

    /// <summary>Counts and shows the grass that is new. Grass under a cage waits for the cage to go.</summary>
    public void DoGrass()
    {
        bool grew = false;
        foreach (var (r, c) in gameControl.CellsByLine)
        {
            if (!gameControl.GrassBg_Arr[r, c] || gameControl.GrassSp_Arr[r, c] || !gameControl.IsPlayable(r, c)
                || gameControl.Cage_Arr[r, c] != null)
                continue;
            gameControl.GrassSp_Arr[r, c] = grew = true;
            Sound.Play("grass");
            Actions.CollectTarget(r, c, Goal.Grass);
            Actions.GrassAction(r, c);
        }
        if (grew)
            gameControl.After(RedrawDelay, JihuoBorad);
    }

    public void JihuoBorad() => gameControl.m_grassLayer.JihuoBorad(gameControl.Row_InMap, gameControl.Col_InMap, gameControl.GrassBg_Arr);

    public void JihuoOilBorad() => gameControl.m_oilLayer.JihuoBorad(gameControl.Row_InMap, gameControl.Col_InMap, gameControl.OilBg_Arr);

    public bool CheckCanExtendOil(int r, int c) =>
        gameControl.IsPlayable(r, c) && gameControl.Floor_Arr[r, c] == null && gameControl.Obstacle_Arr[r, c] == null
        && !gameControl.OilBg_Arr[r, c];

    /// <summary>Recounts the oil goal, which can rise. Once it is met it stays met.</summary>
    public void DoOil()
    {
        int total = gameControl.CellsByLine.Count(IsOily) + OilPerJar * gameControl.Pieces.Count(piece => piece.m_kind == PieceKind.JamJar);
        for (int i = 0; i < gameControl.m_targetNum; i++)
        {
            if (gameControl.m_collectTargets[i].type != Goal.Oil || gameControl.m_targetCounts[i] <= 0)
                continue;
            gameControl.m_targetCounts[i] = gameControl.m_targetCounts2[i] = total;
            gameControl.m_targeText[i].Value = total.ToString();
            if (total > 0)
                continue;
            Sound.Play("game_target_complete");
            gameControl.m_targeText[i].Node.Active = false;
            Actions.DaGouAction(i);
        }
    }

    /// <summary>Oils one more cell. The more oily neighbours a cell has, the likelier it is.</summary>
    public void ExtendOil()
    {
        gameControl.isExtendOil = false;
        var candidates = gameControl.CellsByLine.Where(IsOily)
            .SelectMany(cell => Cell.Neighbors(cell.R, cell.C))
            .Where(cell => CheckCanExtendOil(cell.R, cell.C))
            .ToList();
        if (candidates.Count == 0)
            return;
        var (r, c) = candidates[Rand.Range(0, candidates.Count)];
        gameControl.OilBg_Arr[r, c] = true;
        DoOil();
        Actions.OilExtendAction(r, c);
        gameControl.After(RedrawDelay, JihuoOilBorad);
    }

    /// <summary>Spills the jam jar that stood on (r, c) over the block around it.</summary>
    public void GuojiangBomb(int r, int c)
    {
        foreach (var cell in GameClear.Block(r, c, 1).Where(cell => CheckCanExtendOil(cell.R, cell.C)))
        {
            gameControl.OilBg_Arr[cell.R, cell.C] = true;
            Actions.OilExtendAction(r, c);
        }
        DoOil();
        gameControl.After(RedrawDelay, JihuoOilBorad);
    }

    private bool IsOily(Cell cell) => gameControl.OilBg_Arr[cell.R, cell.C];

    private void WipeOil(int r, int c)
    {
        Sound.Play("m_sand");
        Actions.OilAction(r, c);
        gameControl.OilBg_Arr[r, c] = false;
        DoOil();
        JihuoOilBorad();
        gameControl.isExtendOil = false;
    }
}
