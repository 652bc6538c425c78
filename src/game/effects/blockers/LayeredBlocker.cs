namespace Larkspur.Game;

/// <summary>A blocker over or under a cell's piece that shows one picture for each number of hits left.</summary>
public abstract class LayeredBlocker : Component
{
    /// <summary>The type that has a picture for each level. Others keep the template's.</summary>
    protected const int Layered = 1;

    public int m_type;

    /// <summary>Hits left.</summary>
    public int m_level;

    protected abstract Sprite[] LevelSprites { get; }

    public virtual void Init(int type, int level)
    {
        (m_type, m_level) = (type, level);
        SetLevel();
    }

    public void SetLevel()
    {
        if (m_type == Layered)
            Node.Get<Image>().Sprite = LevelSprites[m_level - 1];
    }

    protected static Sprite[] LoadLevels(string name, int levels) =>
        [.. Enumerable.Range(1, levels).Select(level => Resources.Sprite($"m3game/box/{name}{level}"))];

    protected Node BuildNode() => Image.Create("blocker", LevelSprites[0]).With(this);
}
