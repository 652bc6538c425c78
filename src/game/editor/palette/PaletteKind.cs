namespace Larkspur.Game;

/// <summary>One kind of a palette category. Its place in the category is the <see cref="ObjElement.kind"/> that it paints.</summary>
public sealed record PaletteKind(string Name, IReadOnlyList<PaletteType> Types);
