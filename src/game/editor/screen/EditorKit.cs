/*
 * Makes the side panels, headings, captions, dropdowns and text fields of the editor, and sets
 * them out in rows. Choice and Field return the node to be placed and hand out the component for
 * the caller to keep. Row relies on the width that each control was given and does not wrap, so
 * the widths and gaps of a row have to fit into InnerWidth.
 */
namespace Larkspur.Game;

/// <summary>The small controls of the editor's panels, in the finish of the <see cref="Kit"/>.</summary>
internal static class EditorKit
{
    /// <summary>
    /// The difference leaves a margin of 24 on each side of a row.
    /// </summary>
    public const float PanelWidth = 316, InnerWidth = 268;

    private const float PanelHeight = 708, FieldHeight = 38, Gap = 4;

    private static Insets Corners => new(14);

    public static Node SidePanel(string name, string titleKey, RibbonColor color) => Kit.Panel(name, PanelWidth, PanelHeight)
        .Holding(Kit.Ribbon("title", titleKey, 380, color).Scaled(0.6f).Anchored(Anchor.Top).At(0, -32));

    /// <summary>Lines controls up from the panel's left margin.</summary>
    public static void Row(this Node panel, float fromTop, params Node[] controls)
    {
        // Positions count from the panel's middle. Widths of 66, 66 and 128 start at -134, -64 and
        // 6, with centres at -101, -31 and 70, and the last ends at 134, the right margin.
        var left = -InnerWidth / 2;
        foreach (var control in controls)
        {
            panel.Add(control.Anchored(Anchor.Top).At(left + control.Size.X / 2, -fromTop));
            left += control.Size.X + Gap;
        }
    }

    /// <summary>The name of a group of controls, over a fine rule.</summary>
    public static Node Heading(string key) => Kit.Label(key, key, 17, InnerWidth).Aligned(Anchor.Left)
        .Holding(Image.Create("rule", Sprite.Solid).Sized(InnerWidth, 1.5f).Tinted(Palette.SoftInk.WithAlpha(0.3f)).At(0, -11.5f));

    public static Node Caption(string key, float width) => Kit.Label(key, key, 16, width).Aligned(Anchor.Left).Tinted(Palette.SoftInk);

    public static Node Choice(string name, float width, Action? onChange, out Dropdown dropdown)
    {
        var caption = Kit.Label("Text", "", 18, width - 36).Aligned(Anchor.Left).At(-7, 2);
        var icon = new Node("icon").Sized(28, 28).At(-width / 2 + 22, 2).AddComponent(new Image { PreservesAspect = true });
        dropdown = new Dropdown
        {
            Caption = caption.Get<Text>(),
            Icon = icon,
            ListSprite = Resources.Sprite("editor/list"),
            ListBorders = new Insets(18),
        };
        // A null onChange is allowed and leaves the choice without a reaction.
        dropdown.Changed += _ => onChange?.Invoke();
        return Kit.Sliced(name, "editor/choice", width, FieldHeight, Corners).With(dropdown)
            .Holding(icon.Node, caption, Kit.Picture("chevron", "editor/chevron", 16).At(width / 2 - 16, 1));
    }

    /// <summary>
    /// The digits limit the length of the text; NumberIn still has to check that it is a number.
    /// </summary>
    public static Node Field(string name, float width, string value, out TextInput input, int digits = 3)
    {
        var label = Kit.Label("Text", "", 20, width - 14).At(0, 1);
        var ring = Kit.Sliced("focus", "editor/focus", width + 4, FieldHeight + 4, new Insets(16));
        input = new TextInput { Label = label.Get<Text>(), FocusMark = ring, MaxLength = digits, Value = value };
        return Kit.Sliced(name, "editor/field", width, FieldHeight, Corners).Holding(ring, label).With(input);
    }

    /// <summary>
    /// Only wraps the action. The sound comes first at each call, so it is heard even when the
    /// command is then refused.
    /// </summary>
    public static Action Audibly(Action action) => () =>
    {
        Sound.Play("button");
        action();
    };
}
