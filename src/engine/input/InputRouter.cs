/*
 * Raw input is queued as closures, which Dispatch runs in order of arrival. A press hit-tests for
 * the topmost node, climbs to the nearest running handler of each kind and fixes the press, click
 * and drag targets. Later moves and the release go to those targets wherever the pointer is. Hover
 * is followed only while no node is pressed.
 */
namespace Larkspur.Engine;

/// <summary>Takes the host's raw input, in canvas units, and hands it to the components that it concerns in the next frame.</summary>
public sealed class InputRouter
{
    private readonly Queue<Action> pending = new();
    private Vector2 position;
    private Vector2 pressedAt;
    /// <summary>
    /// Null between presses and after a press that hit nothing, in which case moves hover and the
    /// release is ignored.
    /// </summary>
    private Node? pressed;
    private Node? pressTarget;
    private Node? clickTarget;
    private Node? dragTarget;
    private Node? hoverTarget;
    private bool dragging;

    /// <summary>Whether the back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Whether the back key came up in this frame.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>Whether a click now would press a button.</summary>
    public bool IsOverButton => hoverTarget is { IsShown: true } && hoverTarget.GetOrNull<Button>() is { Interactable: true, ShowsFeedback: true };

    internal TextInput? Focus { get; set; }

    /// <summary>The node of the topmost visible graphic that takes hits at the point.</summary>
    public static Node? HitTest(Vector2 point) => HitTest(Scenes.Lasting, point) ?? HitTest(Scenes.Canvas, point);

    /// <summary>The nearest node from this one up with a running handler of the type.</summary>
    public static Node? Nearest<T>(Node? node) where T : class
    {
        // A node whose handler is not running is passed over, and the climb goes on from its
        // parent.
        while (node != null && node.GetOrNull<T>() is not Component { IsRunning: true })
            node = node.Parent;
        return node;
    }

    public void MoveTo(Vector2 point) => pending.Enqueue(() => Move(point));

    public void Press(Vector2 point) => pending.Enqueue(() => Down(point));

    public void Release(Vector2 point) => pending.Enqueue(() => Up(point));

    /// <summary>
    /// The target is looked up when the queue runs, so moves queued earlier already count.
    /// </summary>
    public void Wheel(float notches) =>
        pending.Enqueue(() => Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest(position)), handler => handler.OnWheel(notches)));

    /// <summary>
    /// Flags only accumulate within a frame: down and up queued together leave both true.
    /// </summary>
    public void Back(bool down) => pending.Enqueue(() => (BackPressed, BackReleased) = (BackPressed || down, BackReleased || !down));

    /// <summary>A typed character; '\b' rubs one out, '\t' goes to the next input and '\n' ends the typing.</summary>
    public void Type(char key) => pending.Enqueue(() =>
    {
        if (key == '\n')
            Focus = null;
        else if (key == '\t' && Focus is { IsRunning: true })
            Focus.PassOn();
        else if (Focus is { IsRunning: true })
            Focus.Type(key);
    });

    internal void Dispatch()
    {
        // Cleared before the queue runs, so the flags last until the next dispatch.
        BackPressed = BackReleased = false;
        while (pending.TryDequeue(out var handle))
            Guard.Run(handle);
    }

    private static Node? HitTest(Node node, Vector2 pointInParent)
    {
        // A node that fails here hides its whole subtree from hits, as does a matrix without an
        // inverse, such as one scaled to zero.
        if (!node.IsShown || !node.TakesInput || node.IsDoomed || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;
        var point = Vector2.Transform(pointInParent, inverse);
        // Later children are painted over earlier ones, and children over their parent, so the
        // search runs backwards and tries the node's own graphics last.
        for (var i = node.Children.Count - 1; i >= 0 && (!node.ClipsChildren || node.Rect.Contains(point)); i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { TakesHits: true, IsRunning: true } graphic && graphic.IsHit(point))
                return node;
        }
        return null;
    }

    private static void Send<T>(Node? node, Action<T> send)
    {
        // With a null node the comparison is false, so nothing is sent.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
                Guard.Run(handler, send);
        }
    }

    private void Down(Vector2 point)
    {
        pressedAt = position = point;
        pressed = HitTest(point);
        dragging = false;
        (pressTarget, clickTarget, dragTarget) = (Nearest<IPressHandler>(pressed), Nearest<IClickHandler>(pressed), Nearest<IDragHandler>(pressed));
        // Runs before OnPress, so a focus that a handler sets there is kept.
        if (Focus?.Node != pressTarget)
            Focus = null;
        Send<IPressHandler>(pressTarget, handler => handler.OnPress(new Pointer(point, pressed!)));
    }

    private void Move(Vector2 point)
    {
        if (point == position)
            return;
        position = point;
        if (pressed == null)
            Hover(Nearest<IHoverHandler>(HitTest(point)));
        else if (dragTarget != null)
            Drag(new Pointer(point, pressed));
    }

    private void Drag(Pointer pointer)
    {
        if (!dragging)
        {
            // The distance must exceed the threshold: at 10, a move of exactly 10 does not start a
            // drag.
            if (Vector2.Distance(pointer.Position, pressedAt) <= dragTarget!.Components.OfType<IDragHandler>().Max(each => each.DragThreshold))
                return;
            dragging = true;
            if (dragTarget.GetOrNull<ScrollView>() != null)
            {
                // A scroll view takes the press over. Its release is sent now, and clearing both
                // targets keeps Up from sending a second release or a click.
                Send<IPressHandler>(pressTarget, handler => handler.OnRelease(pointer));
                pressTarget = clickTarget = null;
            }
            Send<IDragHandler>(dragTarget, handler => handler.OnDragBegin(pointer));
        }
        // The move that begins a drag also arrives as its first OnDrag.
        Send<IDragHandler>(dragTarget, handler => handler.OnDrag(pointer));
    }

    private void Up(Vector2 point)
    {
        if (pressed == null)
            return;
        // Delivers the last stretch of movement first, which may itself begin a drag.
        Move(point);
        var pointer = new Pointer(point, pressed);
        pressed = null;
        Send<IPressHandler>(pressTarget, handler => handler.OnRelease(pointer));
        if (dragging)
            Send<IDragHandler>(dragTarget, handler => handler.OnDragEnd(pointer));
        // Compares handler nodes, not the graphics hit, so press and release may fall on different
        // children of one button.
        if (clickTarget != null && Nearest<IClickHandler>(HitTest(point)) == clickTarget)
            Send<IClickHandler>(clickTarget, handler => handler.OnClick(pointer));
    }

    private void Hover(Node? target)
    {
        if (target == hoverTarget)
            return;
        Send<IHoverHandler>(hoverTarget, handler => handler.OnHover(false));
        hoverTarget = target;
        Send<IHoverHandler>(target, handler => handler.OnHover(true));
    }
}
