namespace Larkspur.Engine;

/// <summary>One choice of a <see cref="Dropdown"/>, with a picture if it has one.</summary>
public sealed record DropdownOption(string Name, Sprite? Icon = null);
