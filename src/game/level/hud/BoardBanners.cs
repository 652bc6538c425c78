namespace Larkspur.Game;

/// <summary>The notices that pass over the board.</summary>
public static class BoardBanners
{
    /// <summary>Hangs from the top edge of the screen.</summary>
    public static Node FewMovesLeft() => new Node("fewMovesLeft").Sized(520, 110).Anchored(Anchor.Top).Pivoted(Anchor.Top)
        .Holding(Kit.Ribbon("ribbon", "hud_five_moves_left", 520).At(0, -4));

    [Template("m3game/combo/nomorematch")]
    public static Node NoMoreMatches() => Kit.Panel("banner", 540, 150).Holding(
        Fx.Picture(SpecialEffects.Pinwheel, 104).At(-184, 4).Spinning(-1.2f),
        Kit.Label("Text", "hud_no_moves", 36, 340, 100).At(58, 4));
}
