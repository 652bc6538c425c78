namespace Larkspur.Game;

/// <summary>The editor's questions and messages: a line in large letters, and a note that explains it in the player's language.</summary>
public sealed class MessageBox : Popup
{
    public const string Template = "editor/MessageBox";

    public Text text = null!;

    private Text note = null!;
    private Callback? _callback;

    public delegate void Callback();

    [Template(Template)]
    public static Node Build() => Kit.Popup<MessageBox>("editor_title", 700, 400, (box, bg) =>
    {
        box.text = bg.Add(Kit.Label("text", "", 34, 590).At(0, 92)).Get<Text>();
        box.note = bg.Add(Kit.Inset("inset", 596, 150).At(0, -20)).Add(Kit.Label("note", "", 23, 560, 132)).Get<Text>();
        bg.Add(Kit.Button("no", "cancel", box.onNoEvent, ButtonColor.Teal, 220).AtFoot(-122));
        bg.Add(Kit.Button("yes", "ok", box.onYesEvent, width: 220).AtFoot(122));
    }, RibbonColor.Violet);

    /// <summary>Without a callback the box is a plain message, and one button is enough to close it.</summary>
    public void Init(Callback? cb, string txt)
    {
        (_callback, text.Value) = (cb, txt);
        if (cb != null)
            return;
        Bg.Child("no").Active = false;
        Bg.Child("yes").AtFoot();
    }

    public void Say(Callback? onYes, string line, string explanation)
    {
        Init(onYes, line);
        note.Value = explanation;
    }

    public void onYesEvent()
    {
        Sound.Play("button");
        _callback?.Invoke();
        Close();
    }

    public void onNoEvent() => Dismiss();

    protected override void Update()
    {
        if (App.Current.Input.BackPressed)
            onNoEvent();
    }
}
