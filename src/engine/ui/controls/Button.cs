namespace Larkspur.Engine;

/// <summary>Takes clicks on its node's graphic and on any below it that takes hits, and shows hover and press.</summary>
public class Button : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.93f;

    private Action? wired;
    [NotCopied] private Action? listeners;
    [NotCopied] private bool hovered;
    [NotCopied] private bool pressed;

    public Button()
    {
    }

    public Button(Action onClick) => wired = onClick;

    /// <summary>A copy of the button keeps the listeners that its template wired, but not those added in the scene.</summary>
    public event Action Clicked
    {
        add
        {
            if (Node is { IsInScene: true })
                listeners += value;
            else
                wired += value;
        }
        remove
        {
            listeners -= value;
            wired -= value;
        }
    }

    /// <summary>Off, the button still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it swells under the pointer and gives way when pressed. Off for backdrops and furniture.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public void OnClick(Pointer pointer)
    {
        if (Interactable)
            Click();
    }

    public void OnPress(Pointer pointer) => pressed = true;

    public void OnRelease(Pointer pointer) => pressed = false;

    public void OnHover(bool inside) => hovered = inside;

    internal override void BeforeDraw()
    {
        var wanted = !ShowsFeedback || !Interactable ? 1 : pressed ? PressScale : hovered ? HoverScale : 1;
        Node.Pose.Press = Math.Abs(Node.Pose.Press - wanted) < 0.002f ? wanted : float.Lerp(Node.Pose.Press, wanted, 0.4f);
    }

    protected virtual void Click()
    {
        wired?.Invoke();
        listeners?.Invoke();
    }

    protected override void Awake() => Node.TakingHits();

    protected override void OnDisable() => (hovered, pressed, Node.Pose.Press) = (false, false, 1);
}
