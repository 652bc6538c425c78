namespace Larkspur.Engine;

/// <summary>Tweens, waits and callbacks on one timeline. With a target it dies with that node; without, it outlives scenes.</summary>
public sealed class Sequence(Node? target = null) : Tween(target, 0, Ease.Linear)
{
    /// <summary>By start time, and in the order of adding where that is the same.</summary>
    private readonly List<Step> steps = [];
    private float lastAppendedAt;

    /// <summary>The steps before this one have begun.</summary>
    private int begunSteps;

    /// <summary>The steps before this one are over.</summary>
    private int finishedSteps;

    private readonly record struct Step(float Start, Tween? Tween, Action? Callback);

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays the tween together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        return Add(new Step(time, tween, null), tween.Length);
    }

    public Sequence Insert(float time, Action callback) => Add(new Step(time, null, callback), 0);

    public Sequence Wait(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action callback) => Insert(lastAppendedAt = Duration, callback);

    protected override void Begin()
    {
    }

    protected override void Show(float progress)
    {
        var time = progress * Duration;
        while (begunSteps < steps.Count && steps[begunSteps].Start <= time + Scheduler.Tolerance)
        {
            // A step finds the earlier ones exactly as far as they had come at its start.
            AdvanceBegunSteps(steps[begunSteps].Start);
            if (IsDead)
                return;
            Guard.Run(steps[begunSteps++].Callback);
        }
        AdvanceBegunSteps(time);
    }

    protected override void ShowStart()
    {
        for (var i = begunSteps - 1; i >= 0; i--)
            steps[i].Tween?.Rewind();
        begunSteps = finishedSteps = 0;
    }

    private void AdvanceBegunSteps(float time)
    {
        for (var i = finishedSteps; i < begunSteps && !IsDead; i++)
        {
            var tween = steps[i].Tween;
            tween?.AdvanceTo(time - steps[i].Start);
            if (i == finishedSteps && tween is not { IsActive: true })
                finishedSteps++;
        }
    }

    private Sequence Add(Step step, float length)
    {
        var index = steps.Count;
        while (index > 0 && steps[index - 1].Start > step.Start)
            index--;
        steps.Insert(index, step);
        Duration = Math.Max(Duration, step.Start + length);
        return this;
    }
}
