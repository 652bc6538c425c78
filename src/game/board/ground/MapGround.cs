namespace Larkspur.Game;

/// <summary>A layer of <see cref="Ground"/> tiles centred on its node: the board's ground, or the grass or oil on it.</summary>
public sealed class MapGround : Component
{
    public int CeilWidth = 80;

    /// <summary>Cells along y.</summary>
    public int m_colNum;

    /// <summary>Cells along x.</summary>
    public int m_rowNum;

    /// <summary>The template of new tiles. Tiles that exist keep theirs.</summary>
    public string m_ground = Ground.BoardTile;

    /// <summary>The codes of a computed layer.</summary>
    public int[,] GroundDataList = new int[0, 0];

    /// <summary>The tiles of a computed layer.</summary>
    public Ground?[,] m_grassList = new Ground?[0, 0];

    /// <summary>Draws the layer anew from given codes.</summary>
    public void setData(int w, int h, int[,] codes)
    {
        Node.DestroyChildren();
        Resize(w, h);
        for (var row = 0; row <= h; row++)
        {
            for (var x = 0; x <= w; x++)
                CreateTile(x, row, codes[x, row]);
        }
    }

    /// <summary>Prepares a layer that <see cref="JihuoBorad"/> will draw.</summary>
    public void InitGrassData(int w, int h)
    {
        Resize(w, h);
        GroundDataList = new int[w + 1, h + 1];
        m_grassList = new Ground?[w + 1, h + 1];
    }

    public void ResetGroundData(int w, int h) => GroundDataList = GroundCodes.Full(w, h);

    public void changeData(int x, int row, int index) => GroundDataList[x, row] = GroundCodes.Close(GroundDataList[x, row], index);

    /// <summary>Shows the layer on the cells of a mask.</summary>
    public void JihuoBorad(int w, int h, bool[,] open)
    {
        GroundDataList = GroundCodes.Compute(w, h, open);
        setGrassData(w, h, GroundDataList);
    }

    public void setGrassData(int w, int h, int[,] codes)
    {
        Resize(w, h);
        for (var row = 0; row <= h; row++)
        {
            for (var x = 0; x <= w; x++)
            {
                var tile = m_grassList[x, row] ??= CreateTile(x, row, codes[x, row]);
                tile.type = codes[x, row];
                tile.Init();
            }
        }
    }

    private void Resize(int w, int h)
    {
        (m_rowNum, m_colNum) = (w, h);
        Node.Size = new Vector2(w + 1, h + 1) * CeilWidth;
    }

    private Ground CreateTile(int x, int row, int code)
    {
        var tile = Resources.Instantiate<Ground>(m_ground, Node);
        tile.Node.Position = new Vector2(x - m_rowNum / 2f, m_colNum / 2f - row) * CeilWidth;
        tile.type = code;
        return tile;
    }
}
