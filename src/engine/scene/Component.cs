namespace Larkspur.Engine;

/// <summary>
/// Behaviour on a node. It wakes when the node is first shown, is enabled on each showing, and starts once before its first frame.
/// </summary>
public abstract class Component
{
    private static long created;

    private bool switchedOn = true;
    private bool awake;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => switchedOn;
        set
        {
            switchedOn = value;
            if (Node != null)
                Refresh();
        }
    }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone => Node.IsGone;

    internal long Serial { get; private set; } = ++created;
    internal bool HasStarted { get; set; }
    internal bool HasRoutines { get; set; }

    /// <summary>Calls the method after the delay, also while the node is hidden, unless it is destroyed first.</summary>
    public void Invoke(Action method, float delay) => App.Current.Scheduler.Add(this, method, delay, period: 0);

    public void InvokeRepeating(Action method, float delay, float period) => App.Current.Scheduler.Add(this, method, delay, period);

    /// <summary>Cancels this component's delayed and repeating calls of the method, or all of them.</summary>
    public void CancelInvoke(Action? method = null) => App.Current.Scheduler.Cancel(this, method);

    public bool IsInvoking(Action method) => App.Current.Scheduler.Has(this, method);

    /// <summary>Runs the routine up to its first wait, and on from there until it ends or the node is hidden.</summary>
    public void StartRoutine(IEnumerator<Wait> routine) => App.Current.Scheduler.Start(this, routine);

    public void StopRoutines() => App.Current.Scheduler.StopRoutines(this);

    internal void Refresh()
    {
        if (Node.IsShown && !awake)
        {
            awake = true;
            Guard.Run(this, static self => self.Awake());
        }
        if (!Node.IsShown && HasRoutines)
            StopRoutines();

        var running = Node.IsShown && switchedOn;
        if (running == IsRunning)
            return;
        IsRunning = running;
        App.Current.LifeCycle.Track(this);
        Guard.Run(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void NotifyDestroyed()
    {
        if (awake)
            Guard.Run(this, static self => self.OnDestroy());
    }

    internal void RunStart() => Guard.Run(this, static self => self.Start());

    internal void RunUpdate() => Guard.Run(this, static self => self.Update());

    internal void RunLateUpdate() => Guard.Run(this, static self => self.LateUpdate());

    /// <summary>Called by the renderer before the node is drawn, so never on a host that draws nothing.</summary>
    internal virtual void BeforeDraw()
    {
    }

    internal Component CloneAsleep()
    {
        var clone = (Component)MemberwiseClone();
        clone.awake = clone.IsRunning = clone.HasStarted = clone.HasRoutines = false;
        clone.Serial = ++created;
        return clone;
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Runs last in the frame, when everything has moved.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only if the component ever woke. The node's parent can still be read.</summary>
    protected virtual void OnDestroy()
    {
    }
}
