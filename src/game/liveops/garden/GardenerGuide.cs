/*
 * Shows the mini garden in three pictured steps whose parts pop in one after another. Build lays
 * the parts out, Start finds them again by name to animate them, and a tap anywhere the page
 * receives it closes the page.
 */
namespace Larkspur.Game;

/// <summary>The mini garden's help page, which a tap closes.</summary>
public sealed class GardenerGuide : CoveringPopup, IClickHandler
{
    public const string Template = "MiniGarden/GardenerGuide";

    /// <summary>
    /// These names must match the ones Build gives its nodes, because Start looks them up. The
    /// pictures follow one another at 0.35, 0.5 and 0.65 seconds, and the tap hint comes last at
    /// 0.8.
    /// </summary>
    private static readonly IReadOnlyList<(string Child, float Delay)> Entrances =
    [
        ("Textbiaoti", 0.2f), ("TextbiaotiDec", 0.2f), ("Image1", 0.35f), ("Dec1", 0.35f), ("Image2", 0.5f), ("Dec2", 0.35f),
        ("Image3", 0.65f), ("Dec3", 0.35f), ("tap", 0.8f),
    ];

    [Template(Template)]
    public static Node Build() => OfferKit.TapPage<GardenerGuide>((_, _, bg) =>
    {
        var fit = ScreenFit.Factor;
        bg.Add(Kit.Heading("Textbiaoti", "garden", 520, RibbonColor.Green).At(0, 264 * fit));
        bg.Add(Kit.Title("TextbiaotiDec", "garden_guide", 30, 1000).At(0, 188 * fit));
        for (var step = 1; step <= 3; step++)
        {
            // Steps 1, 2 and 3 land at -380, 0 and 380, times the screen factor.
            var x = (step - 2) * 380 * fit;
            var picture = bg.Add(Kit.Picture($"Image{step}", $"liveops/garden/step{step}").At(x, 10 * fit));
            if (step > 1)
                picture.Add(Kit.Picture("arrow", "ui/arrow_right", 54).At(-190, 0));
            bg.Add(Kit.Title($"Dec{step}", $"garden_step{step}", 27, 330, 76).At(x, -176 * fit));
        }
        bg.Add(Kit.Title("tap", "tap_to_continue", 30, 600).At(0, -296 * fit).Breathing());
    });

    public void OnClick(Pointer pointer)
    {
        Log.Info("OnPointerClick");
        OnClose();
    }

    protected override void Start()
    {
        foreach (var (child, delay) in Entrances)
            Utils.popScale(Bg.Child(child), delay, ScreenFit.Factor);
    }
}
