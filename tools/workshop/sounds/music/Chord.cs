using System.Text.RegularExpressions;

namespace Larkspur.Workshop.Sounds;

/// <summary>A chord by its symbol: "C", "Am7", "Gsus4", "C/E".</summary>
internal sealed partial class Chord
{
    private const int LowestBass = 40, LowestVoice = 55;

    private readonly int root;
    private readonly int bass;
    private readonly int[] voices;

    public Chord(string symbol)
    {
        var parts = Symbol().Match(symbol).Groups;
        int[] steps = parts["kind"].Value switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        };
        root = Pitch.Class(parts["root"].Value);
        bass = parts["bass"].Success ? Pitch.Class(parts["bass"].Value) : root;

        // All chords are folded into the same octave, so that the voices move by small steps. A seventh leaves its root to the bass.
        voices = [.. steps.TakeLast(3).Select(step => From(LowestVoice, root + step)).Order()];
    }

    /// <summary>The key for a sign of a figure: 'B' the bass, 'F' the fifth beside it, '1' and up the chord's notes from below.</summary>
    public int Key(char sign) => sign switch
    {
        'B' => From(LowestBass, bass),
        'F' => From(LowestBass, root + 7),
        >= '1' and <= '9' => voices[(sign - '1') % 3] + 12 * ((sign - '1') / 3),
        _ => throw new FormatException($"'{sign}' is not a note of a chord."),
    };

    private static int From(int lowest, int pitchClass) => lowest + (pitchClass - lowest + 120) % 12;

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>.+))?$")]
    private static partial Regex Symbol();
}
