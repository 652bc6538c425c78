namespace Larkspur.Workshop;

/// <summary>Something that a level can be made with, and what a designer must know to use it.</summary>
/// <param name="Name">Its name in the recipes.</param>
/// <param name="Since">The level that introduces it.</param>
/// <param name="Sketch">
/// Its words in a <see cref="BoardSketch"/>, where "{0}" is the number of layers and "{1}" a colour. Empty if it only falls in.
/// </param>
/// <param name="Zones">Where it can go, best place first.</param>
public sealed record Mechanic(string Name, int Since, string Sketch, params Zone[] Zones)
{
    /// <summary>The goal that it serves, or 0 if it only hinders or helps.</summary>
    public int Serves { get; init; }

    /// <summary>Whether there is no end to what it gives toward its goal, so that any count can be asked for.</summary>
    public bool Endless { get; init; }

    /// <summary>Whether it takes its cell out of play until it is broken.</summary>
    public bool Blocks { get; init; } = true;

    /// <summary>Whether it falls like a piece.</summary>
    public bool Falls { get; init; }

    /// <summary>Whether its cells start empty, so that it needs a guard that holds the pieces back.</summary>
    public bool Hollow { get; init; }

    /// <summary>Whether it stays to the end of the level.</summary>
    public bool Stays { get; init; }

    /// <summary>The fewest layers with which it behaves as it should.</summary>
    public int LeastLayers { get; init; } = 1;

    /// <summary>On more cells than this it would be a chore.</summary>
    public int MostCells { get; init; } = 45;

    /// <summary>A piece that it adds to the colour bag, and that piece's weight.</summary>
    public (int Color, int Weight)? Bag { get; init; }

    /// <summary>The mechanic without which it makes no sense.</summary>
    public string? Needs { get; init; }

    /// <summary>The mechanics that it cannot share a board with.</summary>
    public string[] Avoids { get; init; } = [];

    /// <summary>How often it is picked, against the others.</summary>
    public float Appeal { get; init; } = 1;

    public bool GoesWith(Mechanic other) =>
        other != this && (Serves == 0 || Serves != other.Serves) && !Avoids.Contains(other.Name) && !other.Avoids.Contains(Name);

    public override string ToString() => Name;
}
