namespace Larkspur.Engine;

/// <summary>Shows a larger content through its node's rectangle: dragged with inertia and springy ends, or turned by the wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 90;

    /// <summary>The share of its speed that a flung content has left after a second.</summary>
    private const float Glide = 0.1f;

    private Vector2 grabbedAt;
    private Vector2 reported;
    private Vector2 lastPosition;
    [NotCopied] private bool dragging;

    /// <summary>Raised with the normalised position at the end of each frame in which the content moved.</summary>
    public event Action<Vector2>? Scrolled;

    public required Node Content { get; init; }
    public bool Vertical { get; init; }
    public bool HasInertia { get; set; } = true;
    public Vector2 Velocity { get; set; }

    /// <summary>A small wobble of the hand still clicks what is inside.</summary>
    public float DragThreshold => 10;

    /// <summary>(0, 0) shows the content's lower left end, (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, slack) = (Hidden, Slack);
            return new Vector2(slack.X > 0 ? hidden.X / slack.X : 0, slack.Y > 0 ? hidden.Y / slack.Y : 1);
        }
        set
        {
            Content.GetOrNull<LayoutGroup>()?.Arrange();
            Velocity = Vector2.Zero;
            Content.Position += (Hidden - value * Slack + Overhang(value * Slack) * Fits) * Axis;
        }
    }

    private Vector2 Axis => Vertical ? Vector2.UnitY : Vector2.UnitX;
    private Rect Bounds => Content.Rect.Transformed(Content.LocalMatrix);
    private Vector2 Slack => Bounds.Size - Node.Size;
    private float Fits => Vector2.Dot(Slack, Axis) <= 0 ? 1 : 0;

    /// <summary>How much of the content lies before the view's lower left corner.</summary>
    private Vector2 Hidden => Node.Rect.Min - Bounds.Min;

    /// <summary>A clipping view with an empty child "Content" that starts at its top or left end.</summary>
    public static Node Create(string name, bool vertical)
    {
        var start = vertical ? Anchor.Top : Anchor.Left;
        var content = new Node("Content").Anchored(start).Pivoted(start);
        return new Node(name) { ClipsChildren = true }.Holding(content).With(new ScrollView { Content = content, Vertical = vertical });
    }

    public Tween ScrollTo(Vector2 normalizedPosition, float duration) => new ValueTween<ScrollView>(
        Node, this, view => view.NormalizedPosition, (view, value) => view.NormalizedPosition = value, normalizedPosition, duration);

    /// <summary>Brings a node of the content as near to the middle of the view as the ends allow.</summary>
    public void Reveal(Node node)
    {
        Content.GetOrNull<LayoutGroup>()?.Arrange();
        Velocity = Vector2.Zero;
        Content.Position += (Node.Rect.Center - Node.ToLocal(node.WorldRect.Center)) * Axis;
        Content.Position += Overhang(Hidden);
    }

    public void OnDragBegin(Pointer pointer) => (dragging, grabbedAt) = (true, Node.ToLocal(pointer.Position) - Content.Position);

    public void OnDrag(Pointer pointer)
    {
        Content.Position += (Node.ToLocal(pointer.Position) - grabbedAt - Content.Position) * Axis;
        Content.Position += Overhang(Hidden) * 0.65f;
    }

    public void OnDragEnd(Pointer pointer) => dragging = false;

    public void OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        Content.Position += Axis * (Vertical ? -notches : notches) * WheelStep;
        Content.Position += Overhang(Hidden);
    }

    protected override void Awake() => Node.TakingHits();

    protected override void OnDisable() => (dragging, Velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        Content.GetOrNull<LayoutGroup>()?.Arrange();
        if (!dragging)
            Coast();
        else if (HasInertia && Time.Delta > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.Position - lastPosition) / Time.Delta, 0.4f);
        lastPosition = Content.Position;

        if (reported == Content.Position)
            return;
        reported = Content.Position;
        Scrolled?.Invoke(NormalizedPosition);
    }

    private void Coast()
    {
        var overhang = Overhang(Hidden);
        Velocity = Velocity.Length() < 5 ? Vector2.Zero : Velocity * (overhang == Vector2.Zero ? MathF.Pow(Glide, Time.Delta) : 0.6f);
        Content.Position += Velocity * Time.Delta + overhang * (overhang.Length() < 0.5f ? 1 : Math.Min(1, 12 * Time.Delta));
    }

    /// <summary>The move that brings the content back within its limits. One that fits the view rests at the top or left.</summary>
    private Vector2 Overhang(Vector2 hidden)
    {
        var slack = Slack;
        return (hidden - Vector2.Clamp(hidden, new Vector2(0, Math.Min(0, slack.Y)), new Vector2(Math.Max(0, slack.X), slack.Y))) * Axis;
    }
}
