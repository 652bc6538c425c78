namespace Larkspur.Game;

/// <summary>The ways from a level into the editor. Going there ends the level, so each asks first. As a component it waits to be held.</summary>
public sealed class EditorDoor(MessageBox.Callback enter) : Component, IPressHandler
{
    public const float HoldTime = 1.5f;

    /// <summary>Nothing happens once the level has its result, which only the level's own ending may book.</summary>
    public static void AskFirst(MessageBox.Callback enter)
    {
        if (GameFinish.LevelIsDecided)
            return;
        Resources.Instantiate<MessageBox>(MessageBox.Template, Scenes.Canvas).Say(
            () =>
            {
                if (!GameFinish.LevelIsDecided)
                    enter();
            },
            LanguageMgr.Text("editor_enter"),
            LanguageMgr.Text("editor_enter_note"));
    }

    public void OnPress(Pointer pointer) => Invoke(() => AskFirst(enter), HoldTime);

    public void OnRelease(Pointer pointer) => CancelInvoke();

    protected override void Awake() => Node.TakingHits();
}
