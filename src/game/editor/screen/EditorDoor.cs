namespace Larkspur.Game;

/// <summary>
/// The ways from a level into the editor, made so that a player does not stumble in: as a component it is a button that must be held,
/// and an ordinary button asks first.
/// </summary>
public sealed class EditorDoor(Action enter) : Component, IPressHandler
{
    public const float HoldTime = 1.5f;

    public static void AskFirst(Node parent, MessageBox.Callback enter)
    {
        var box = Resources.Instantiate<MessageBox>(MessageBox.Template, parent);
        box.Init(enter, LanguageMgr.Text("editor_enter"));
        box.Explain(LanguageMgr.Text("editor_enter_note"));
    }

    public void OnPress(Pointer pointer) => Invoke(enter, HoldTime);

    public void OnRelease(Pointer pointer) => CancelInvoke();

    protected override void Awake() => Node.TakingHits();
}
