namespace Larkspur.Game;

/// <summary>The heap of foam that covers a cell until matches beside it have worn it down.</summary>
public sealed class PaoPao : LayeredBlocker
{
    public Sprite[] paoSp = [];

    protected override Sprite[] LevelSprites => paoSp;

    [Template("m3game/paopao")]
    public static Node Build() => new PaoPao { paoSp = LoadLevels("paopao", MaxLevels.PaoPao) }.BuildNode();
}
