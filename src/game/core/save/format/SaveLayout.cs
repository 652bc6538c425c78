using System.Reflection;

namespace Larkspur.Game;

/// <summary>What the writer and the reader agree on: which members each object has in the stream.</summary>
internal static class SaveLayout
{
    /// <summary>A list's one member: the array of its entries.</summary>
    public const string Items = "_items";

    /// <summary>A dictionary's two members: arrays of equal length, in the dictionary's order.</summary>
    public const string Keys = "Keys", Values = "Values";

    public static IEnumerable<FieldInfo> Fields(Type record) =>
        record.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsDictionary(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);
}
