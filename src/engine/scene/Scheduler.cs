/*
 * Runs the calls and routines that components ask for, in step with the frame. RunDue runs the
 * calls that are due, then the routines; RunEndOfFrame resumes those that wait for the end of the
 * frame. Cancel and StopRoutines only mark entries as Ended and the next pass removes them, so a
 * callback may use both during a pass.
 */
namespace Larkspur.Engine;

/// <summary>Delayed calls, repeating calls and routines.</summary>
internal sealed class Scheduler
{
    /// <summary>Frame times are inexact sums; a call that is due within this much is due.</summary>
    internal const float Tolerance = 1e-4f;

    private readonly List<Call> calls = [];
    private readonly List<Call> due = [];
    private readonly List<Routine> routines = [];

    public void Add(Component owner, Action method, float delay, float period) =>
        calls.Add(new Call(owner, method, period) { Due = Time.Now + delay });

    public bool Has(Component owner, Action method) => calls.Exists(call => call.Matches(owner, method));

    public void Cancel(Component owner, Action? method)
    {
        foreach (var call in calls)
            call.Ended |= call.Matches(owner, method);
    }

    /// <summary>
    /// A hidden owner gets no routine. Otherwise the first step runs at once, inside this call.
    /// </summary>
    public void Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Node.IsShown)
            return;
        var routine = new Routine(owner, steps);
        owner.HasRoutines = true;
        routines.Add(routine);
        Guard.Run(routine, static self => self.Resume());
    }

    public void StopRoutines(Component owner)
    {
        owner.HasRoutines = false;
        foreach (var routine in routines)
            routine.Ended |= routine.Owner == owner;
    }

    public void RunDue()
    {
        RunCalls();
        RunRoutines(atEndOfFrame: false);
    }

    public void RunEndOfFrame() => RunRoutines(atEndOfFrame: true);

    private void RunCalls()
    {
        var now = Time.Now + Tolerance;
        calls.RemoveAll(static call => call.Ended || call.Owner.IsGone);
        foreach (var call in calls)
        {
            if (call.Due <= now)
                Enqueue(call);
        }
        while (due.Count > 0)
        {
            var call = due[0];
            due.RemoveAt(0);
            if (call.Ended)
                continue;
            // Set before the method runs, so that a repeating call can cancel itself for good. Due
            // moves by whole periods: with period 0.1, due 1.0 and time 1.25, it runs for 1.0, 1.1
            // and 1.2, then waits for 1.3.
            call.Ended = call.Period <= 0;
            call.Due += call.Period;
            Guard.Run(call.Method);
            if (!call.Ended && call.Due <= now)
                Enqueue(call);
        }
    }

    /// <summary>Calls run by their due time, and in the order of asking where that is the same.</summary>
    private void Enqueue(Call call)
    {
        // Only strictly later calls are passed: into 1, 2, 2 a new 2 goes last.
        var index = due.Count;
        while (index > 0 && due[index - 1].Due > call.Due)
            index--;
        due.Insert(index, call);
    }

    private void RunRoutines(bool atEndOfFrame)
    {
        routines.RemoveAll(static routine => routine.Ended);
        // The count is taken first, since a resumed routine may start others, which have already
        // had their first step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!routines[i].Ended && routines[i].Waiting.AtEndOfFrame == atEndOfFrame)
                Guard.Run(routines[i], static routine => routine.ResumeIfDue());
        }
    }

    private sealed class Call(Component owner, Action method, float period)
    {
        public Component Owner => owner;
        public Action Method => method;
        public float Period => period;
        public double Due { get; set; }
        public bool Ended { get; set; }

        public bool Matches(Component component, Action? action) => !Ended && owner == component && (action == null || action == method);
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private double waitingSince;

        public Component Owner => owner;
        public Wait Waiting { get; private set; }
        public bool Ended { get; set; }

        public void ResumeIfDue()
        {
            var waited = Time.Now - waitingSince;
            // Time must have moved on, so Wait.Frame cannot resume at the moment it began. The
            // condition is asked only once the delay is over; a missing one counts as met.
            if (Waiting.AtEndOfFrame || waited > 0 && waited + Tolerance >= Waiting.Delay && Waiting.Condition?.Invoke() != false)
                Resume();
        }

        public void Resume()
        {
            var goesOn = false;
            try
            {
                goesOn = steps.MoveNext();
            }
            finally
            {
                // A step that throws leaves goesOn false, which ends the routine.
                Ended |= !goesOn;
            }
            Waiting = steps.Current;
            waitingSince = Time.Now;
        }
    }
}
