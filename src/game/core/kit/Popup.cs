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

    /// <summary>
    /// Opens a popup, unless one from the template is open already: then that one comes forward if it waits in the home screen's
    /// queue, and nothing is built. Taps that reach the game together, or one that comes while the popup waits its turn, would
    /// otherwise open it twice, and what it grants could be had twice.
    /// </summary>
    /// <returns>The new popup, or null if it was open.</returns>
    public static Node? Open(string template, Node parent)
    {
        if (OpenFrom(template) is not { } open)
            return Resources.Instantiate(template, parent);
        if (UIManager.Instance.Holds(open))
        {
            open.MoveToFront();
            open.Active = true;
        }
        return null;
    }

    /// <summary>The popup from the template that is open, shown or not.</summary>
    public static Node? OpenFrom(string template)
    {
        var name = template[(template.LastIndexOf('/') + 1)..];
        return Scenes.AllNodes().Find(node => node.Name == name && !node.IsDoomed && node.GetOrNull<Popup>() != null);
    }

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

    protected Node? OpenBeside(string template) => Open(template, Host);
}
