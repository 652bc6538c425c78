/*
 * Copies a node tree in two passes. CopyStructure builds the nodes and cloned components and notes
 * each original with its copy in copies; RedirectFields then goes through the clones and swaps
 * what their fields refer to. The second pass has to wait for the first, because a field may point
 * at a node further on in the tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Larkspur.Engine;

/// <summary>Copies a tree of nodes field by field, pointing references within the tree, callbacks included, at the copies.</summary>
internal sealed class TreeCopier
{
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, bool Copied)[]> FieldsByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> cloned = [];

    public static Node Copy(Node original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(original);
        foreach (var component in copier.cloned)
            copier.RedirectFields(component, component);
        return copy;
    }

    private Node CopyStructure(Node original)
    {
        var copy = original.CopyOwnState();
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // The copied root has no parent yet, so nothing in the copy is shown until its fields
            // are redirected.
            cloned.Add(copy.AddComponent(component.CloneAsleep()));
            copies[component] = cloned[^1];
        }
        foreach (var child in original.Children)
            copy.Add(CopyStructure(child));
        return copy;
    }

    private void RedirectFields(object from, object to)
    {
        foreach (var (field, copied) in FieldsByType.GetOrAdd(from.GetType(), FindFields))
        {
            // A clone is redirected in place, so its value fields can stay. A closure's copy
            // starts blank and needs those too.
            if (!copied)
                field.SetValue(to, null);
            else if (!field.FieldType.IsValueType || from != to)
                field.SetValue(to, Redirect(field.GetValue(from)));
        }
    }

    /// <summary>
    /// The order matters: known copies win over the general cases. What matches nothing, such as a
    /// node outside the tree, stays shared with the original.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null or Tween => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate callback => RedirectCallback(callback),
        Array array => RedirectItems((Array)array.Clone()),
        IList when Is(value, typeof(List<>)) => RedirectItems((IList)Activator.CreateInstance(value.GetType(), value)!),
        _ when Is(value, typeof(Dictionary<,>)) || Is(value, typeof(HashSet<>)) => Activator.CreateInstance(value.GetType(), value),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CopyClosure(value),
        _ => value,
    };

    private IList RedirectItems(IList items)
    {
        // An array of several dimensions cannot be indexed through IList, so its items stay as
        // cloned.
        for (var i = 0; i < items.Count && items is not Array { Rank: > 1 }; i++)
            items[i] = Redirect(items[i]);
        return items;
    }

    /// <summary>
    /// Each subscriber is rebound by itself; static methods have no target and are kept.
    /// </summary>
    private Delegate? RedirectCallback(Delegate callback) => Delegate.Combine(Array.ConvertAll(
        callback.GetInvocationList(),
        single => single.Target is null or IEnumerable
            ? single
            : Delegate.CreateDelegate(single.GetType(), Redirect(single.Target), single.Method)));

    private object CopyClosure(object closure)
    {
        // Noted before its fields are followed, so a closure that refers to itself ends here, and
        // lambdas sharing one closure share its copy.
        var copy = copies[closure] = RuntimeHelpers.GetUninitializedObject(closure.GetType());
        RedirectFields(closure, copy);
        return copy;
    }

    private static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// Goes up class by class, because GetFields leaves out the private fields of base classes. It
    /// stops at Component, whose own fields are left alone.
    /// </summary>
    private static (FieldInfo, bool)[] FindFields(Type type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type == typeof(Component) || type == typeof(object))
            return [];
        return [.. type.GetFields(own).Select(field => (field, !field.IsDefined(typeof(NotCopiedAttribute)))), .. FindFields(type.BaseType!)];
    }
}
