/*
 * Shows one card per language and marks the current one. A tap stores the id, reloads the texts,
 * saves and marks again. The id is the position in Names and also in LanguageMgr.Tags, so
 * reordering either list would give saved ids another meaning.
 */
namespace Larkspur.Game;

/// <summary>The list of languages. A choice takes effect at once, and the list stays open.</summary>
public sealed class SetLanguage : CoveringPopup
{
    public const string Template = "Prefabs/SetLanguage";

    /// <summary>By language id. Each language names itself, so these are never translated.</summary>
    private static readonly IReadOnlyList<string> Names =
        ["English", "日本語", "繁體中文", "한국어", "Español", "Deutsch", "Français", "简体中文"];

    public Button[] items = [];

    [Template(Template)]
    public static Node Build() => Kit.Popup<SetLanguage>("settings_language", 900, 540, (list, bg) =>
    {
        bg.Add(Kit.Picture("picture", "liveops/prompts/language").At(-252, -10));
        // Fills two columns row by row: id 5 goes to the right column of the third row, at (280,
        // -62).
        list.items = [.. Names.Select((name, id) => bg.Add(list.Item(name, id).At(34 + id % 2 * 246, 146 - id / 2 * 104)).Get<Button>())];
        Kit.CloseButton(bg, list.OnCloseClick);
    }, RibbonColor.Teal);

    public void OnItemClick(int index)
    {
        Sound.Play("button");
        // LoadLanguage takes no argument, so the choice has to be stored before the call.
        Saved.Single.languageId = index;
        LanguageMgr.Instance.LoadLanguage();
        Saved.Write();
        MarkChoice();
    }

    /// <summary>
    /// OnClose rather than Dismiss, because the hidden opener must be shown again.
    /// </summary>
    public void OnCloseClick() => OnClose();

    protected override void Start()
    {
        PopIn();
        MarkChoice();
    }

    private static void SelectItem(Button item) => ShowItem(item, chosen: true);

    private static void ResetItem(Button item) => ShowItem(item, chosen: false);

    private static void ShowItem(Button item, bool chosen)
    {
        // The current language cannot be tapped again. Its name moves 20 units right to make room
        // for the tick.
        item.Interactable = !chosen;
        item.Node.Get<Image>().Sprite = Resources.Sprite(chosen ? "ui/card_green" : "ui/card");
        item.Node.Child("gou").Active = chosen;
        item.Node.Child("Text").At(chosen ? 20 : 0, 0);
    }

    private Node Item(string name, int id) => Kit.Card($"language{id}", 234, 92).Clickable(() => OnItemClick(id)).Holding(
        Kit.Picture("gou", "ui/tick", 46).At(-78, 2),
        Text.Create("Text", name, new TextStyle { FontSize = 30, Language = LanguageMgr.Tags[id] }, Palette.Ink).Sized(150, 0));

    private void MarkChoice()
    {
        foreach (var item in items)
            ResetItem(item);
        // An id outside the list selects nothing and leaves every card tappable.
        if (items.ElementAtOrDefault(Saved.Single.languageId) is { } chosen)
            SelectItem(chosen);
    }
}
