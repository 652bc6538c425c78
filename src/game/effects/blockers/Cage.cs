namespace Larkspur.Game;

/// <summary>The bars over a piece, which hold it in place and take its hits.</summary>
public sealed class Cage : LayeredBlocker
{
    public Sprite[] cageSp = [];

    protected override Sprite[] LevelSprites => cageSp;

    [Template("m3game/cage")]
    public static Node Build() => new Cage { cageSp = LoadLevels("cage", MaxLevels.Cage) }.BuildNode();
}
