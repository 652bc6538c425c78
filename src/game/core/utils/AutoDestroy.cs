namespace Larkspur.Game;

/// <summary>Destroys its node some time after it starts.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>Seconds; at 0 or less the node stays.</summary>
    public float time = -1;

    public void Destroy() => Node.Destroy();

    protected override void Start()
    {
        if (time > 0)
            Invoke(Destroy, time);
    }
}
