namespace Larkspur.Game;

/// <summary>The sand under a cell, worn down by clears on top of it.</summary>
public sealed class Floor : LayeredBlocker
{
    private const int SpreadingSand = 2;

    public Sprite[] sandSp = [];

    protected override Sprite[] LevelSprites => sandSp;

    [Template("m3game/floor")]
    public static Node Build() => new Floor { sandSp = LoadLevels("sand", MaxLevels.Sand) }.BuildNode();

    public override void Init(int type, int level)
    {
        base.Init(type, level);
        if (type == SpreadingSand)
            Node.Get<Image>().Sprite = Resources.Sprite("m3game/box/SPREAD_SAND");
    }
}
