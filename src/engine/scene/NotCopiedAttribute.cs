namespace Larkspur.Engine;

/// <summary>Marks a component's field as belonging to one life: a copy of the node starts with its default value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
