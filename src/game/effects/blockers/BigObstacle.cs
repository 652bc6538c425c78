namespace Larkspur.Game;

/// <summary>A blocker on 2 × 2 cells: the cake, the cloths or the bubble machine. Its node stands on the upper left one.</summary>
public sealed partial class BigObstacle : Obstacle
{
    public const int CakeSlices = 8;
    public const int ClothColors = 5;

    /// <summary>The cake's slices in the order they go, or the cloths by colour.</summary>
    public Node[] m_cakeObject = [];

    /// <summary>The colours of the cloths that still hang.</summary>
    public List<int> m_clothTypes = [];

    /// <summary>The colour that a match has chosen for the next hit, or 0.</summary>
    public int m_clearType;

    /// <summary>The colour taken last.</summary>
    public int m_collectType = 1;

    /// <summary>The picture of the slice whose removal leaves that many.</summary>
    public static string SlicePicture(int slicesLeft) => $"{Pictures}cake_{(slicesLeft + 1) % CakeSlices + 1}";

    public static string ClothPicture(int color) => $"{Pictures}cloth{color}";

    public void InitPoint(int r, int c, int level)
    {
        Place(r, c, BigType.Cake, level);
        for (var i = 0; i < CakeSlices - level; i++)
            m_cakeObject[i].Active = false;
    }

    public new void SetLevel()
    {
        if (m_type != BigType.Cake || m_level <= 0)
            return;
        m_cakeObject[CakeSlices - 1 - m_level].Active = false;
        Pop(1.05f, 0.08f, 0.12f);
    }

    public void InitCloth(int r, int c)
    {
        Place(r, c, BigType.Cloth, ClothColors);
        m_clothTypes = [.. Enumerable.Range(PieceColor.First, ClothColors)];
    }

    /// <summary>Whether the cloth of that colour still hangs. If so, the next hit takes it.</summary>
    public bool ExistType(int color)
    {
        if (!m_clothTypes.Contains(color))
            return false;
        m_clearType = color;
        return true;
    }

    /// <summary>Takes down the chosen cloth, or with none chosen the last.</summary>
    public void SetCloth()
    {
        if (m_level < 0)
            return;
        m_collectType = m_clearType != 0 ? m_clearType : m_clothTypes[^1];
        m_clothTypes.Remove(m_collectType);
        m_cakeObject[m_collectType - 1].Active = false;
        m_clearType = 0;
    }

    public void InitBubbleMachine(int r, int c) => Place(r, c, BigType.BubbleMachine, 0);

    public void DoBubbleMachine()
    {
        if (m_level is not (1 or 2))
            return;
        Show("haimpp" + (m_level + 1));
        Pop(0.95f, 0.1f, 0.1f);
    }

    public void ClearBubbleMachine()
    {
        m_level = 0;
        Show("haimpp1");
    }

    private void Place(int r, int c, int type, int level)
    {
        (m_row, m_col, m_type, m_level) = (r, c, type, level);
        m_kind = ObstacleKind.Big;
        m_can = true;
    }
}
