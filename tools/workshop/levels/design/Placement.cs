namespace Larkspur.Workshop;

/// <summary>One mechanic, by its name, on one zone of a layout.</summary>
public sealed record Placement(string Name, Zone Zone)
{
    internal Mechanic Mechanic => Mechanics.Named(Name);

    /// <exception cref="FormatException">The text is not like "carton:figure".</exception>
    public static Placement Parse(string text) =>
        text.Split(':') is [var name, var place] && Enum.TryParse(place, ignoreCase: true, out Zone zone)
        ? new Placement(Mechanics.Named(name).Name, zone)
        : throw new FormatException($"\"{text}\" is not mechanic:zone");

    public override string ToString() => $"{Name}:{Zone.ToString().ToLowerInvariant()}";
}
