namespace Larkspur.Workshop.Sounds;

/// <summary>
/// What one instrument plays in a section. Notes are written "E5:1.5" with their length in beats (1 if left out), "-" is a rest and
/// "|" a bar line.
/// </summary>
/// <param name="Decibels">Its loudness beside that of a leading melody.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Part(Instrument Instrument, string Notes, double Decibels, double Pan, bool FollowsChords)
{
    /// <summary>How many beats a note rings on beyond its written length.</summary>
    public double Sustain { get; init; }

    public static Part Melody(Instrument instrument, string notes, double decibels = 0, double pan = 0) =>
        new(instrument, notes, decibels, pan, FollowsChords: false);

    /// <summary>Bars that repeat over the section's chords, in the signs of <see cref="Chord.Key"/>; "123" strums three notes.</summary>
    public static Part Figure(Instrument instrument, string signs, double decibels, double pan = 0) =>
        new(instrument, signs, decibels, pan, FollowsChords: true);
}
