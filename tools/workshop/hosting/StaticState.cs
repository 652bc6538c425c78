/*
 * Copies the writable static fields of the two game assemblies once, when Pristine is first used,
 * and writes them back on each Reset. The first Reset must therefore come before the game changes
 * any of them, or the changed values become the ones restored.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Larkspur.Services;

namespace Larkspur.Workshop;

/// <summary>Puts every writable static of the game back to the value that it had when the process began.</summary>
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? Value)[] Pristine =
    [
        .. from type in typeof(Global).Assembly.GetTypes().Concat(typeof(Launcher).Assembly.GetTypes())
           where !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from owner in WithGenericBase(type)
           from field in owner.GetFields(Statics)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, Duplicate(field, field.GetValue(null))),
    ];

    /// <summary>
    /// Hands out a new copy each time, since the game may change an array or a collection in place
    /// and would otherwise alter the stored value for the next Reset.
    /// </summary>
    public static void Reset()
    {
        foreach (var (field, value) in Pristine)
            field.SetValue(null, Duplicate(field, value));
    }

    /// <summary>A generic class has statics of its own for each class derived from it.</summary>
    private static IEnumerable<Type> WithGenericBase(Type type) =>
        type.ContainsGenericParameters ? []
        : type.BaseType is { IsGenericType: true } generic && generic.Assembly == type.Assembly ? [type, generic]
        : [type];

    /// <summary>
    /// Copies are shallow: the elements stay shared. A collection needs a public constructor that
    /// takes another one, as List and Dictionary have.
    /// </summary>
    private static object? Duplicate(FieldInfo field, object? value) => value switch
    {
        null or string or ValueType or Delegate => value,
        Array array => array.Clone(),
        ICollection => Activator.CreateInstance(value.GetType(), value),
        _ => throw new InvalidOperationException($"{field.DeclaringType}.{field.Name} cannot be reset: let it start as null or make it readonly."),
    };
}
