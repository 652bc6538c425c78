namespace Larkspur.Game;

/// <summary>What every popup does: fit a wide screen, pop in, open another beside itself and close by destroying itself.</summary>
public class Popup : Component
{
    private const float FirstButtonDelay = 0.2f;
    private const float ButtonStagger = 0.1f;

    /// <summary>The framed panel.</summary>
    protected Node Bg => Node.Child("bg");

    /// <summary>Where the popups that this one opens go. It stays readable until this one is gone.</summary>
    protected Node Host => Node.Parent!;

    /// <summary>Closes with the sound of a close button.</summary>
    public void Dismiss()
    {
        Sound.Play("button3");
        Close();
    }

    public void Close() => Node.Destroy();

    protected override void Start() => PopIn();

    /// <summary>Pops the panel in at the size that fits the screen, then the named children of it one after another.</summary>
    protected void PopIn(params string[] buttons)
    {
        Utils.popScale(Bg, 0, ScreenFit.Factor);
        for (var i = 0; i < buttons.Length; i++)
            Utils.popScale(Bg.Child(buttons[i]), FirstButtonDelay + i * ButtonStagger, 1);
    }

    /// <summary>Shrinks the named children of the root on a wide screen.</summary>
    protected void FitToScreen(params string[] children)
    {
        foreach (var child in children)
            Node.Child(child).SetScale(ScreenFit.Factor);
    }

    protected Node OpenBeside(string template) => Resources.Instantiate(template, Host);
}
