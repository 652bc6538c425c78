/*
 * Builds the floating button and fills the fields that its Init methods work on. Ring and mask
 * start hidden: SetEnoughCost and the look mode's Init show them.
 */
namespace Larkspur.Game;

public sealed partial class OpenBuyButton
{
    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node("root").Sized(88, 88);
        var button = root.AddComponent<OpenBuyButton>();
        button.btn_OpenBuy = root.AddComponent(new Button(button.OnClick));
        button.Sp_Lock = Resources.Sprite("home/look_locked");
        button.Sp_Reflesh = Resources.Sprites("home/look_swap");

        // The size pulses twice in four seconds and ends at 0.94, where it began, so the loop
        // repeats without a jump in size.
        var shine = new Clip("shine", 4, loops: true)
            .Rotate("", (0, 0), (4, -120, Ease.Linear))
            .Scale("", (0, 0.94f), (1, 1.04f), (2, 0.94f), (3, 1.04f), (4, 0.94f));
        // Only the face bobs; the root stays at the spot set by PointAt.
        var face = root.Add(Kit.Group("face").Bobbing(4));
        button.ani_Quan = face.Add(Kit.Picture("ring", "home/pin_ring").With(new Animator(shine)).Hidden());
        button.pin = face.Add(Kit.Picture("pin", "home/pin"));
        // Every step has its own icon, so only a look button that has not been refreshed shows this.
        button.image = face.Add(Kit.Picture("icon", "home/look_plain", 64)).Get<Image>();
        button.mask = face.Add(Kit.Picture("mask", "home/look_locked").Hidden()).Get<Image>();
        return root;
    }
}
