/*
 * Builds the variant bar's node tree with a single slot, and the burst of stars shown when a
 * choice is applied. The root takes the taps, while what the player sees hangs under selectRoot,
 * so that WipeSurface can hide it without losing those taps. Init later copies the slot, resizes
 * the board and picks its picture; InitPosition sets the places.
 */
namespace Larkspur.Game;

public sealed partial class SelectPanel
{
    private const string SparklePath = "lizi/particles";

    /// <summary>The glow adds its light, so a dim tint keeps pale walls from burning out.</summary>
    private static Color GlowTint => Color.Hex(0x6a5e48);

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node("root") { Size = Screen.CanvasSize };
        var bar = root.AddComponent<SelectPanel>();
        root.With(new Button(bar.OnOutsideClick) { ShowsFeedback = false });
        bar.sp_banzi = Resources.Sprites("home/board", "home/board_festival");
        bar.gouSprites = Resources.Sprites("home/ok", "home/ok_locked");
        bar.jiantouUpSp = Resources.Sprite("home/pointer_up");

        // The board has a button without a handler, so that a tap between two slots is not one outside the bar.
        var body = bar.selectRoot = root.Add(new Node("selectRoot"));
        var board = Kit.Sliced("board", "home/board", 486, 186, new Insets(60, 0)).With(new Button { ShowsFeedback = false });
        bar.bg_banzi = body.Add(board).Get<Image>();
        bar.jiantouObj = body.Add(Kit.Picture("pointer", "home/pointer_down").Bobbing(4));

        var slot = bar.tog_Selection = SelectToggle.Build();
        // Spacing is the pitch less the slot's width, so slots stand 146 apart whatever their
        // width. Init sizes the group itself, from the same pitch, hence no fitting to content.
        bar.selectBar = body.Add(Kit.Group("slots", slot)).AddComponent(
            new LayoutGroup { CellSize = slot.Size, Spacing = new Vector2(SlotPitch - slot.Size.X), FitsContent = false });
        bar.btn_OK = body.Add(Kit.Picture("ok", "home/ok")).AddComponent(new Button(bar.OnOKClick));
        return root;
    }

    /// <summary>
    /// Sparkle destroys the effect after 2 seconds, longer than the 1.3 that a star can live.
    /// </summary>
    [Template(SparklePath)]
    private static Node BuildSparkles() => Kit.Group(
        "root",
        new Node("stars").Sized(160, 80).With(new Particles("ui/icons/star")
        {
            Burst = 14,
            Life = (0.8f, 1.3f),
            Angle = (35, 145),
            Speed = (260, 560),
            Size = (20, 40),
            Spin = (-220, 220),
            Gravity = 720,
        }),
        new Node("sparkles").Sized(260, 160).At(0, 50).With(new Particles("ui/sparkle")
        {
            Burst = 22,
            Rate = 24,
            Life = (0.5f, 0.9f),
            Speed = (20, 160),
            Size = (18, 50),
            EndScale = 0.3f,
            Colors = [Color.White, Palette.Gold],
        }));
}
