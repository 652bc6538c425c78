namespace Larkspur.Engine;

/// <summary>Registers a family of templates: a static method that returns <c>IEnumerable&lt;(string Path, Func&lt;Node&gt; Build)&gt;</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;
