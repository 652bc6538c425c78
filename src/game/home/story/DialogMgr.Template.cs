/*
 * Builds the node tree on which DialogMgr plays a dialog, and fills the fields its playback uses.
 * Layers are added back to front: scene, shades, bands, picture, speakers, skip button. Bands
 * start flat and the veil, picture and portraits unseen; Start opens the bands, and NextStep
 * brings in the rest.
 */
namespace Larkspur.Game;

public sealed partial class DialogMgr
{
    private const float BandHeight = 72;

    [Template(TemplatePath)]
    private static Node Build()
    {
        var fit = ScreenFit.Factor;
        var root = new Node("root") { Size = Screen.CanvasSize };
        var dialog = root.AddComponent<DialogMgr>();
        root.With(new Button(dialog.OnTap) { ShowsFeedback = false });

        // A scene is shown as small as still covers the screen, and raised a little to clear the speech bubbles.
        var scene = new Vector2(1600, 960) * Math.Max(0.8f, root.Size.Y / 960);
        // Half the spare height is the most the scene can rise before its lower edge shows. On a
        // canvas 750 high the scene is 768, so it rises 9; at 960 it fits exactly and stays put.
        var lift = Math.Min(24, (scene.Y - root.Size.Y) / 2);
        dialog._bgLayer = root.Add(Image.Create("scene", sprite: null).Sized(scene.X, scene.Y).At(0, lift)).Get<Image>();
        dialog._bgbanzi = root.Add(Image.Solid("shade", Palette.Veil.WithAlpha(0.06f)));
        dialog.pictureVeil = root.Add(Image.Solid("veil", Palette.Veil.WithAlpha(0.5f)).Faded(0));
        dialog._topObj = root.Add(Band("top", Anchor.Top));
        dialog._bottomObj = root.Add(Band("bottom", Anchor.Bottom));
        dialog.tapCue = root.Add(Kit.Title("cue", "tap_to_continue", 24, 440).Breathing().Hidden())
            .Anchored(Anchor.Bottom).At(0, BandHeight / 2 * fit).Scaled(fit);
        dialog.showImage = root.Add(Image.Create("picture", sprite: null).At(0, 74 * fit).Hidden()).Get<Image>();

        // The portraits are siblings of the bubbles, not children, so a listener's portrait stays
        // when DialogItem.Hide switches its bubble off. Added first, they stand behind both
        // bubbles.
        var (left, right) = (Portrait("leftRole", -1), Portrait("rightRole", 1));
        root.Holding(left, right);
        dialog._zuoObj = root.Add(DialogItem.Build("left", -1, left.Get<Image>())).Get<DialogItem>();
        dialog._youObj = root.Add(DialogItem.Build("right", 1, right.Get<Image>())).Get<DialogItem>();
        dialog._skipObj = root.Add(Kit.Button("skip", "skip", dialog.OnSkipClick, ButtonColor.Teal, 190, 58))
            .Anchored(Anchor.TopRight).At(-116 * fit, -BandHeight / 2 * fit).Scaled(fit);
        return root;
    }

    /// <summary>
    /// With the pivot on its screen edge, a band grows inward from there when MoveBands scales its
    /// height up from 0.
    /// </summary>
    private static Node Band(string name, Vector2 edge) =>
        Image.Create(name, Sprite.Solid).Tinted(Color.Hex(0x140c20)).Sized(Screen.CanvasWidth, BandHeight)
            .Anchored(edge).Pivoted(edge).Scaled(1, 0);

    /// <summary>
    /// The bottom pivot keeps the feet in place while DialogItem resizes and scales the portrait.
    /// </summary>
    private static Node Portrait(string name, int side) =>
        Image.Create(name, sprite: null).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).At(side * 456 * ScreenFit.Factor - 16, -2).Hidden();
}
