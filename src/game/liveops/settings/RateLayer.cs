/*
 * Offers two answers and a close button. Both answers close the popup, but only the five-star one
 * leaves a mark in Prefs and opens the store.
 */
namespace Larkspur.Game;

/// <summary>Asks for a rating. Only five stars lead to the store, and stop the question from coming back.</summary>
public sealed class RateLayer : Popup
{
    public const string Template = "Prefabs/RateLayer";
    public const string RatedPreference = "rate";

    [Template(Template)]
    public static Node Build() => OfferKit.BannerPopup<RateLayer>("rate", "liveops/prompts/rate", RibbonColor.Rose, (prompt, bg) =>
    {
        const string star = "ui/icons/star";
        bg.Add(Kit.Label("blurb", "rate_text", 28, 680, 120).At(0, -70));
        bg.Add(Kit.IconButton("1to4star", star, "rate_some", prompt.OnRateBadStar, ButtonColor.Teal, 310).At(-170, -196));
        bg.Add(Kit.IconButton("5star", star, "rate_five", prompt.OnRateGoodStar, ButtonColor.Green, 310).At(170, -196));
        Kit.CloseButton(bg, prompt.OnCloseClick);
    });

    public void OnRateBadStar()
    {
        Sound.Play("button");
        Close();
    }

    public void OnRateGoodStar()
    {
        // Written before the store opens, so it records the tap and not a finished rating.
        Prefs.SetInt(RatedPreference, 1);
        Sound.Play("button");
        StatsSdk.openAPPinMarket();
        Close();
    }

    public void OnCloseClick() => Dismiss();

    /// <summary>
    /// These are the node names given to the buttons in Build, and must change together with them.
    /// </summary>
    protected override void Start() => PopIn("1to4star", "5star");
}
