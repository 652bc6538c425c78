/*
 * Lays out four labelled knobs in a row: music, sound, language and the way back to the title. The
 * audio pair comes from the base class, and the language list hides this popup while it is open.
 */
namespace Larkspur.Game;

/// <summary>The home screen's settings.</summary>
public sealed class SettingLayer : AudioSwitches
{
    public const string Template = "Prefabs/SettingLayer";

    [Template(Template)]
    public static Node Build() => OfferKit.BannerPopup<SettingLayer>("settings", "liveops/prompts/settings", RibbonColor.Teal, (popup, bg) =>
    {
        // Centres four places on the row, at x = -264, -88, 88 and 264.
        static Vector2 Place(int i) => new((i - 1.5f) * 176, 26);

        var row = bg.Add(Kit.Inset("switches", 720, 236).At(0, -128));
        popup.AddSwitches(row, Place(0), Place(1));
        row.Add(Knob("language", "language", popup.OnLangueClick).At(Place(2)));
        popup.quitBtn = row.Add(Knob("title", "title", popup.OnQuit2Click).At(Place(3))).Get<Image>();
        // Loops over a copy, because each pass adds a label to the same row. The knob's name also
        // forms the label's text key.
        foreach (var knob in row.Children.ToArray())
        {
            knob.Size *= 1.4f;
            row.Add(Kit.Label(knob.Name + "Label", "settings_" + knob.Name, 26, 164).At(knob.Position.X, -66));
        }
        Kit.CloseButton(bg, popup.OnCloseClick);
    });

    public void OnLangueClick() => CoveringPopup.OpenOver(Node, SetLanguage.Template);

    public void OnQuit2Click()
    {
        Sound.Play("button");
        Scenes.Load(SceneNames.Title);
    }

    public void OnCloseClick() => Dismiss();

    /// <summary>
    /// Runs on each showing, so the popup also pops in when the language list closes and
    /// reactivates it.
    /// </summary>
    protected override void OnEnable() => PopIn();

    protected override void Start() => initState();
}
