namespace Larkspur.Engine;

/// <summary>A change over time. It runs from the next update on, unless a <see cref="Sequence"/> takes it over first.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? onComplete;
    private LoopType loopType;
    private int loops = 1;
    private int round;
    private bool begun;
    private bool completed;
    private bool killed;

    protected Tween(Node? target, float duration, Ease ease)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        Ease = ease;
        App.Current.Tweens.Add(this);
    }

    /// <summary>The node that the tween dies with, if any.</summary>
    public Node? Target { get; }

    /// <summary>The length of one round.</summary>
    public float Duration { get; protected set; }

    public bool IsActive => !completed && !IsDead;

    internal bool IsNested { get; set; }
    internal double Elapsed { get; set; }
    internal float Delay { get; private set; }
    internal float Length => Delay + (loops == Forever ? Duration : Duration * loops);

    protected Ease Ease { get; private set; }
    protected bool IsDead => killed || Target is { IsGone: true };

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (this is Sequence && type != LoopType.Restart)
            throw new ArgumentException("A sequence can only restart.", nameof(type));
        (loops, loopType) = (count, type);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is. No callback runs.</summary>
    public void Kill() => killed = true;

    /// <summary>Plays forward to a time counted from before the delay.</summary>
    internal void AdvanceTo(double time)
    {
        time -= Delay;
        if (!IsActive || time < -Scheduler.Tolerance)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }
        while (time + Scheduler.Tolerance >= (round + 1.0) * Duration)
        {
            ShowRound(1);
            if (IsDead)
                return;
            if (++round == loops)
            {
                completed = true;
                Guard.Run(onComplete);
                return;
            }
            if (loopType == LoopType.Restart)
                ShowStart();
            if (Duration == 0)
                return;
        }
        ShowRound((float)((time - round * (double)Duration) / Duration));
    }

    /// <summary>Back to the start, keeping the start value that was read the first time.</summary>
    internal void Rewind()
    {
        if (begun && !IsDead)
            ShowStart();
        (round, completed) = (0, false);
    }

    /// <summary>Reads the start value.</summary>
    protected abstract void Begin();

    /// <summary>Sets the value at an eased share of the way, which may lie outside 0 to 1.</summary>
    protected abstract void Show(float progress);

    protected virtual void ShowStart() => Show(0);

    private void ShowRound(float share) => Show(loopType switch
    {
        LoopType.Yoyo when round % 2 == 1 => Ease.At(1 - share),
        LoopType.Incremental => round + Ease.At(share),
        _ => Ease.At(share),
    });
}
