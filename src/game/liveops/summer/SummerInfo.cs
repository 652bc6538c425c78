/*
 * Builds a three-step explainer with a play button that leads to the next level.
 */
namespace Larkspur.Game;

/// <summary>How to win summer coins.</summary>
public sealed class SummerInfo : CoveringPopup
{
    public const string Template = "summer/Howdo";

    [Template(Template)]
    public static Node Build() => OfferKit.Explainer<SummerInfo>(
        "summer_fair", "liveops/summer/fair", RibbonColor.Orange,
        [
            (OfferKit.LevelIcon, "festival_step_play"),
            (SummerTime.CoinIcon, "summer_step_collect"),
            ("liveops/icons/wheel", "summer_step_spin"),
        ],
        (page, bg) =>
        {
            bg.Add(Kit.Button("play", "play", page.OnGoClick, width: 280).At(0, OfferKit.BannerButtonY));
            Kit.CloseButton(bg, page.OnClose);
        });

    public void OnGoClick()
    {
        // SummerTime opens this page either over itself or beside itself just before closing, so
        // preObj is allowed to be null; when set, it is destroyed before the level dialog replaces
        // this page.
        preObj?.Destroy();
        Sound.Play("button3");
        NextLevel.OpenInPlaceOf(Node);
    }
}
