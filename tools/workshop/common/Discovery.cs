namespace Larkspur.Workshop;

internal static class Discovery
{
    /// <summary>One of each class in the workshop that implements the interface, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where !type.IsAbstract && type.IsAssignableTo(typeof(T))
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
