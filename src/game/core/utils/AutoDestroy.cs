namespace Larkspur.Game;

/// <summary>Destroys its node some time after it starts.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>Seconds; at 0 or less the node stays.</summary>
    public float time = -1;

    /// <summary>Makes an effect that clears itself away.</summary>
    public static Node Spawn(string template, Node parent, float seconds) =>
        Resources.Instantiate(template, parent).With(new AutoDestroy { time = seconds });

    public void Destroy() => Node.Destroy();

    protected override void Start()
    {
        if (time > 0)
            Invoke(Destroy, time);
    }
}
