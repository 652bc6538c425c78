/*
 * Builds the ribbon with its first picture and no words, so that SetCombo can then choose picture,
 * words and outline by one index into both sprites and Praises.
 */
namespace Larkspur.Game;

/// <summary>The ribbon that praises a move with many cascades.</summary>
public sealed class Combo : Component
{
    /// <summary>The fewest cascades that are praised.</summary>
    public const int FirstPraised = 4;

    private static readonly (string Key, int Outline)[] Praises =
        [("praise_good", 0x135e22), ("praise_great", 0x0b3f94), ("praise_nice", 0x4d1487), ("praise_excellent", 0x7d0a24)];

    public Sprite[] sprites = [];

    [Template("m3game/combo/combo")]
    public static Node Build()
    {
        // The pictures are numbered from 1 but stored from 0, so praise1 lands beside the first
        // entry of Praises; a further entry needs the picture with the next number.
        var sprites = Resources.Sprites([.. Enumerable.Range(1, Praises.Length).Select(i => "m3game/hud/praise" + i)]);
        return Image.Create("combo", sprites[0]).With(new Combo { sprites = sprites }).Holding(
            Fx.Sparks(22, 260, Color.White, Fx.Gold).Delayed(0.3f),
            Fx.Debris(Fx.Star, 10, 36, 640).Sized(360, 0).At(0, 50).Delayed(0.3f),
            Kit.Number("Text", "", 58, 360).At(0, 12));
    }

    public void SetCombo(int combo)
    {
        if (combo < FirstPraised)
            return;
        // Four cascades give index 0 and seven give 3. Ten would give 6, past the end, and is held
        // at 3.
        var index = Math.Min(combo - FirstPraised, sprites.Length - 1);
        var image = Node.Get<Image>();
        image.Sprite = sprites[index];
        image.SetNativeSize();
        var text = Node.Child("Text").Get<Text>();
        text.Value = LanguageMgr.Text(Praises[index].Key);
        text.Style = text.Style.Edged(Color.Hex(Praises[index].Outline));
    }
}
