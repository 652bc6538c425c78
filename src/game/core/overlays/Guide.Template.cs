/*
 * Builds the tree that Guide.Create instantiates. The Guide component is added first so that the
 * builders can fill its fields, through which its methods later reach the parts. Hole pattern,
 * frame, tap marker and hand start hidden until those methods show them.
 */
namespace Larkspur.Game;

public sealed partial class Guide
{
    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node("guide");
        var guide = root.AddComponent<Guide>();

        // Larger than any canvas, as callers scale the overlay down on wide screens.
        var panel = root.Add(new Node("panel").Sized(4000, 4000).With(new Button(guide.OnPanelClick) { ShowsFeedback = false }));
        guide.maskLayer = root.Add(new Node("maskLayer"));
        // AddHole copies this node into maskLayer and activates the copy, so the pattern itself
        // stays hidden.
        guide.maskCeil = root.Add(new Node("hole").Sized(80, 80).Hidden());
        guide._panel = panel.AddComponent(new Dimmer { Holes = guide.maskLayer, Color = Color.Clear });
        guide._decoObj = root.Add(Image.Create("frame", "guide/frame").Hidden());
        guide._decoObj.Get<Image>().Borders = new Insets(36);
        root.Add(BuildTextBox(guide));
        guide._handObj = root.Add(BuildHand());
        return root;
    }

    private static Node BuildTextBox(Guide guide)
    {
        var box = guide.guideNode = Kit.Panel("box", 480, 156).At(0, -200);
        guide._guideImage = box.Add(Kit.Picture("picture", "guide/lark", 104).At(-182, 104)).Get<Image>();
        // The empty key attaches no LoadText, so a language change leaves the words from SetTxt
        // alone.
        guide._guideTxt = box.Add(Kit.Label("text", "", 27, 416, 104).At(0, 3)).Get<Text>();
        guide._tapObject = box.Add(Kit.Title("tap", "tap_to_continue", 24, 440).At(0, -94).Breathing().Hidden());
        return box;
    }

    /// <summary>
    /// The clip moves only the child "glove", leaving the hand's own position to Guide's tweens.
    /// Its tracks end on their first values, so the loop repeats without a jump.
    /// </summary>
    private static Node BuildHand()
    {
        var tap = new Clip("tap", 0.9f, loops: true)
            .MoveX("glove", (0, 10), (0.35f, 0), (0.5f, 0), (0.9f, 10))
            .MoveY("glove", (0, -18), (0.35f, 0), (0.5f, 0), (0.9f, -18))
            .Scale("glove", (0, 1.05f), (0.35f, 0.92f), (0.5f, 0.92f), (0.9f, 1.05f));
        return new Node("hand").Sized(120, 120).Hidden().With(new Animator(tap)).Holding(Image.Create("glove", "guide/hand"));
    }
}
