namespace Larkspur.Game;

// The colour bag that new pieces draw from, and the plan that colours the first pieces without a ready-made match.
public sealed partial class GameControl
{
    private const int CopiesPerWeight = 3;
    private const int Unplanned = 0;
    private const int NoColor = -1;

    public List<Creator> m_creators = [];

    /// <summary>The colour bag. Drawing without replacement keeps the colours on the board close to their weights.</summary>
    public readonly List<int> m_showList = [];

    /// <summary>The colours not yet tried on the cell that is being planned.</summary>
    public readonly List<int> elementSet = [];

    /// <summary>Adds the level's weights to the bag, on top of whatever it holds.</summary>
    public void SetShowList()
    {
        foreach (var creator in m_creators)
            m_showList.AddRange(Enumerable.Repeat(creator.k, Math.Max(0, creator.v * CopiesPerWeight)));
    }

    public int GetBoxType()
    {
        if (m_showList.Count == 0)
            SetShowList();
        int type = m_showList[Rand.Range(0, m_showList.Count)];
        m_showList.Remove(type);
        return type;
    }

    /// <summary>
    /// Refills a bag that is down to one colour. It would deal three of them, which match, come back and are dealt again for ever.
    /// </summary>
    public void TopUpBag()
    {
        if (m_showList is [var first, ..] && !m_showList.Exists(type => type != first))
            SetShowList();
    }

    public void RecoverBoxType(int type)
    {
        if (type > 0)
            m_showList.Add(type);
    }

    public void InitElementObs()
    {
        foreach (var (r, c) in CellsByLine)
        {
            if (ChessBoard_Arr[r, c] < Playable || Obstacle_Arr[r, c] != null)
                ElementType_Arr[r, c] = NoColor;
            else if (Box_Arr[r, c] is { } piece)
                ElementType_Arr[r, c] = piece.m_type;
        }

        foreach (var (r, c) in CellsByLine)
        {
            if (ElementType_Arr[r, c] != Unplanned)
                continue;
            InitElementSet();
            int type = GetElementType();
            while (type != NoColor && MatchElement(r, c, type))
                type = GetElementType();
            ElementType_Arr[r, c] = type;
            m_showList.Remove(type);
        }

        Log.Info($"{m_showList.Count} colours left in the bag");
    }

    public void InitElementSet()
    {
        elementSet.Clear();
        elementSet.AddRange(m_showList);
    }

    /// <summary>Draws a colour that has not been tried yet, or -1.</summary>
    public int GetElementType()
    {
        if (elementSet.Count == 0)
            return NoColor;
        int type = elementSet[Rand.Range(0, elementSet.Count)];
        elementSet.RemoveAll(candidate => candidate == type);
        return type;
    }

    /// <summary>Whether the colour would make a run or a square with the cells planned so far.</summary>
    public bool MatchElement(int r, int c, int type) =>
        MatchElementX(r, c, type) >= GameMatch.MinRun || MatchElementY(r, c, type) >= GameMatch.MinRun || MatchElementSq(r, c, type);

    public int MatchElementX(int r, int c, int type) => 1 + PlannedRun(r, c, -1, 0, type) + PlannedRun(r, c, 1, 0, type);

    public int MatchElementY(int r, int c, int type) => 1 + PlannedRun(r, c, 0, -1, type) + PlannedRun(r, c, 0, 1, type);

    public bool MatchElementSq(int r, int c, int type)
    {
        foreach (var (dr, dc) in GameMatch.Squares)
        {
            if (IsPlanned(r, c + dc, type) && IsPlanned(r + dr, c, type) && IsPlanned(r + dr, c + dc, type))
                return true;
        }
        return false;
    }

    private int PlannedRun(int r, int c, int dr, int dc, int type) =>
        IsPlanned(r + dr, c + dc, type) ? 1 + PlannedRun(r + dr, c + dc, dr, dc, type) : 0;

    private bool IsPlanned(int r, int c, int type) => Contains(r, c) && ElementType_Arr[r, c] == type;
}
