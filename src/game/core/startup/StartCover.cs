namespace Larkspur.Game;

/// <summary>
/// The start's one wait: the scene-change overlay's still look, and under it one bar that the first scene fills half-way and the title
/// fills up. Each of the two scenes puts up its own, alike to the pixel, so that the change from one to the other does not show, and the
/// overlay that a first launch's own press of Play brings in comes up unseen beneath it.
/// </summary>
internal static class StartCover
{
    /// <summary>Of the bar, the share that the first scene fills.</summary>
    public const float FirstShare = 0.5f;

    /// <summary>Covers the canvas, above all that is on it and all that comes later under the scene's root.</summary>
    /// <param name="filled">The share of the bar that is full at first.</param>
    /// <returns>The cover, and the fill of its bar.</returns>
    public static (Node Cover, Image Bar) Show(float filled)
    {
        var cover = Scenes.Canvas.Add(Loading.Still("cover", StartScene.SkinOfToday() == TitleSkin.Halloween));
        var bar = cover.Add(Kit.Bar("bar", 480, 40).Scaled(ScreenFit.Factor).At(0, -250 * ScreenFit.Factor)).Child("fill").Get<Image>();
        bar.FillAmount = filled;
        return (cover, bar);
    }
}
