/*
 * Runs the Start, Update and LateUpdate hooks of components from lists of those that need them.
 * Component.Refresh calls Track when IsRunning changes, which lists the component or takes it out.
 * StartPending, Update and LateUpdate then walk the lists, which hooks may change meanwhile; no
 * component is updated before it has started.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Larkspur.Engine;

/// <summary>Starts and updates the running components. One that overrides no hook costs nothing per frame.</summary>
internal sealed class LifeCycle
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private readonly List<Component> unstarted = [];
    private readonly List<Component> starting = [];
    private readonly List<Component?> updating = [];
    private readonly List<Component?> lateUpdating = [];

    private readonly record struct Hooks(bool Start, bool Update, bool LateUpdate);

    /// <summary>Notes that the component began or ceased to run.</summary>
    public void Track(Component component)
    {
        var hooks = HooksByType.GetOrAdd(component.GetType(), FindHooks);
        // A type without a Start counts as started at once, or RunAll would keep passing it over.
        component.HasStarted |= !hooks.Start;
        if (component.IsRunning && !component.HasStarted)
            unstarted.Add(component);
        if (hooks.Update)
            Enlist(updating, component);
        if (hooks.LateUpdate)
            Enlist(lateUpdating, component);
    }

    public void StartPending()
    {
        while (unstarted.Count > 0)
        {
            // A Start may set further components running; they join unstarted while this batch is
            // walked, and the outer loop takes them in the same call.
            starting.AddRange(unstarted);
            unstarted.Clear();
            starting.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
            foreach (var component in starting)
            {
                // An earlier Start may have stopped it, or hiding and showing it before its start
                // listed it twice.
                if (!component.IsRunning || component.HasStarted)
                    continue;
                component.HasStarted = true;
                component.RunStart();
            }
            starting.Clear();
        }
    }

    public void Update() => RunAll(updating, static component => component.RunUpdate());

    public void LateUpdate() => RunAll(lateUpdating, static component => component.RunLateUpdate());

    private static void RunAll(List<Component?> components, Action<Component> hook)
    {
        components.RemoveAll(static component => component == null);
        // The count is fixed first, so components added by a hook wait for the next run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { HasStarted: true } component)
                hook(component);
        }
    }

    // A leaving component leaves a gap, because the list may be in mid-run.
    private static void Enlist(List<Component?> components, Component component)
    {
        // Relies on Track being called only when IsRunning changes: taking out an unlisted
        // component would index at -1 and throw.
        if (component.IsRunning)
            components.Add(component);
        else
            components[components.LastIndexOf(component)] = null;
    }

    private static Hooks FindHooks(Type type)
    {
        return new Hooks(Overrides("Start"), Overrides("Update"), Overrides("LateUpdate"));

        // An override inherited from a class between Component and the type counts too.
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }
}
