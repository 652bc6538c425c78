/*
 * Builds and runs a small popup with a picture, a text and two ways out: the play button hands
 * over to NextLevel, while the close button only dismisses it.
 */
namespace Larkspur.Game;

/// <summary>Tells a player who is short of coins where they come from, and leads there.</summary>
public sealed class MoreGold : Popup
{
    public const string Template = "Prefabs/MoreGold";

    [Template(Template)]
    public static Node Build() => Kit.Popup<MoreGold>("more_coins", 620, 490, (popup, bg) =>
    {
        bg.Add(DialogParts.Showcase("sack", 500, 232, Kit.Picture("picture", "level/coin_sack")).At(0, 54));
        bg.Add(Kit.Label("Text", "more_coins_text", 27, 490, 76).At(0, -118));
        bg.Add(Kit.Button("play", "play", popup.OnGoClick).AtFoot().Breathing());
        bg.Add(Kit.CloseButton(popup.OnCloseClick));
    });

    /// <summary>
    /// Passes its own node, because NextLevel is to open in place of this popup, not beside it.
    /// </summary>
    public void OnGoClick() => NextLevel.OpenInPlaceOf(Node);

    public void OnCloseClick() => Dismiss();

    protected override void Start() => PopIn("play");
}
