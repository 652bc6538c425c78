namespace Larkspur.Engine;

/// <summary>Registers a static method that returns a <see cref="Node"/> under a resource path. Further values are its arguments.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path, params object[] arguments) : Attribute
{
    public string Path => path;
    public object[] Arguments => arguments;
}
