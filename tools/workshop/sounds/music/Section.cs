namespace Larkspur.Workshop.Sounds;

/// <summary>A stretch of a tune: one chord for each bar, and the parts that play over them.</summary>
internal sealed class Section(string chords, params Part[] parts)
{
    public Chord[] Chords { get; } = [.. chords.Split(' ').Select(symbol => new Chord(symbol))];
    public Part[] Parts => parts;
}
