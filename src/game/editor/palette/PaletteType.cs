namespace Larkspur.Game;

/// <summary>One type of a palette kind, with the name and the picture's resource path of each of its levels.</summary>
public sealed record PaletteType(string Name, IReadOnlyList<string> Levels, IReadOnlyList<string> Pictures);
