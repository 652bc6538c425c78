/*
 * Shows release notes in a scrolling box with a button to the store. Both the button and the cross
 * end in OnCloseClick, which lets the title screen go on.
 */
namespace Larkspur.Game;

/// <summary>Tells of a new version on the title screen, which waits for the answer.</summary>
public sealed class UpdateGame : Popup
{
    public const string Template = "Prefabs/UpdateGame";

    private const float NotesWidth = 672, NotesHeight = 138;

    public Text contentTxt = null!;
    public ScrollView scrollRect = null!;

    [Template(Template)]
    public static Node Build() => OfferKit.BannerPopup<UpdateGame>("new_version", "liveops/prompts/update", RibbonColor.Green, (prompt, bg) =>
    {
        var notes = bg.Add(Kit.Inset("notes", 720, 158).At(0, -78));
        prompt.scrollRect = notes.Add(ScrollView.Create("scroll", vertical: true).Sized(NotesWidth, NotesHeight)).Get<ScrollView>();
        var style = new TextStyle { FontSize = 25, Wraps = true, ShrinksToFit = false };
        prompt.contentTxt = prompt.scrollRect.Content.Add(Text.Create("Text", "", style, Palette.Ink).Stretched()).Get<Text>();
        prompt.SetUpdateContent("");
        bg.Add(Kit.Button("play", "new_version_get", prompt.OnGoClick, width: 280).At(0, OfferKit.BannerButtonY));
        Kit.CloseButton(bg, prompt.OnCloseClick);
    });

    public void SetUpdateContent(string txt)
    {
        contentTxt.Value = txt;
        // The text stretches with the content, so the size is reset first and measuring does not
        // depend on earlier notes. The content then grows to fit: text 300 high scrolls, while
        // text 90 high keeps the box's 138.
        scrollRect.Content.Sized(NotesWidth, NotesHeight);
        scrollRect.Content.Sized(NotesWidth, Math.Max(NotesHeight, contentTxt.MeasuredSize.Y));
    }

    public void OnGoClick()
    {
        StatsSdk.openAPPinMarket();
        OnCloseClick();
    }

    public void OnCloseClick()
    {
        Dismiss();
        // Needed on every way out, or the title would go on waiting. Without a start scene there
        // is nothing to resume.
        StartScene.thisStartScene?.ResumeTitle();
    }

    protected override void Start() => PopIn("play");
}
