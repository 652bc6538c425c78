namespace Larkspur.Engine;

/// <summary>Registers a static method that fills the canvas it is given as a scene.</summary>
/// <param name="preload">Pictures and folders of pictures that the scene will soon need.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name, params string[] preload) : Attribute
{
    public string Name => name;
    public string[] Preload => preload;
}
