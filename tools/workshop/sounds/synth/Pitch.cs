namespace Larkspur.Workshop.Sounds;

/// <summary>Notes by name ("C4" is middle C, "F#5", "Bb3") and by key number (60 is middle C).</summary>
public static class Pitch
{
    private const string Octave = "C D EF G A B";

    public static double Hertz(string note) => Hertz(Key(note));

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    public static int Key(string note) => 12 * (note[^1] - '0' + 1) + Class(note[..^1]);

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int Class(string name) => (Octave.IndexOf(name[0]), name[1..]) switch
    {
        (var natural and >= 0, "") => natural,
        (var natural and >= 0, "#") => natural + 1,
        (var natural and >= 0, "b") => natural - 1,
        _ => throw new FormatException($"'{name}' is not a note."),
    };
}
