/*
 * Keeps three medal pictures and swaps the one on display: Build starts with the first, and SetJp
 * takes an index from 0 to 2.
 */
namespace Larkspur.Game;

/// <summary>The season pass's medal on the goal bar.</summary>
public sealed class Jiangpai : Component
{
    public Sprite[] paiSps = [];

    public static Node Build()
    {
        var medals = Resources.Sprites("m3game/hud/medal1", "m3game/hud/medal2", "m3game/hud/medal3");
        return Image.Create("jp", medals[0]).With(new Jiangpai { paiSps = medals });
    }

    public void SetJp(int index) => Node.Get<Image>().Sprite = paiSps[index];
}
