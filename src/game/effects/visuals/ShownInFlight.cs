namespace Larkspur.Game;

/// <summary>Hides its node while that stands still, so that a comet is seen neither waiting for its turn nor lying on its target.</summary>
public sealed class ShownInFlight : Component
{
    private const float FadeTime = 0.25f;

    private Vector2 lastPosition;

    protected override void Awake() => Node.Alpha = 0;

    protected override void Start() => lastPosition = Node.Position;

    protected override void LateUpdate()
    {
        Node.Alpha = Node.Position != lastPosition ? 1 : Math.Max(0, Node.Alpha - Time.Delta / FadeTime);
        lastPosition = Node.Position;
    }
}
