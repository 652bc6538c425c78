/*
 * Writes the level music as chord lines, melodies and short accompaniment figures, which Compose
 * joins into a Tune of four sections. The theme comes twice with different instruments, with a
 * bridge between and a quieter stretch of eight bars at the end. Tune.Render checks that each
 * melody has a bar for every chord and that each bar adds up to four beats. The 56 bars last about
 * 129 s.
 */
using static Larkspur.Workshop.Sounds.Instruments;
using static Larkspur.Workshop.Sounds.Part;

namespace Larkspur.Workshop.Sounds;

/// <summary>Levels: an easy, swung stroll. The melody stays low and full of rests, to leave room for the board's own chimes.</summary>
internal static class LevelTune
{
    private const string ThemeChords = "C Am7 Dm7 G7 Em7 Am7 Dm7 G7 C Am7 Dm7 G7 C F G7 C";

    /// <summary>
    /// Bar lengths are compared exactly, which suits halves: .5 + .5 + 1.5 + .5 + 1 gives 4.
    /// Rounded thirds would miss the total and throw.
    /// </summary>
    private const string Theme = """
        E4:.5 G4:.5 C5:1.5 G4:.5 E5 | C5:1.5 A4:1.5 - | F4:.5 A4:.5 D5:1.5 A4:.5 F5 | D5:1.5 B4:1.5 - |
        E5 D5:.5 B4 G4:.5 B4 | C5 B4:.5 A4 E4:.5 A4 | F4:.5 A4:.5 C5:.5 E5 D5:.5 C5 | D5:2 -:2 |
        E4:.5 G4:.5 C5:1.5 G4:.5 E5 | C5:1.5 A4:1.5 - | F4:.5 A4:.5 D5:1.5 A4:.5 F5 | D5:1.5 B4:1.5 - |
        E5 G5:.5 E5 D5:.5 C5 | A4 C5:.5 A4 G4:.5 F4 | G4:.5 B4:.5 D5:.5 F5 E5:.5 D5 | C5:2 -:2
        """;

    /// <summary>
    /// Silent bars are written out because a melody does not repeat like a figure. In bar 8 the
    /// reply enters at beat 2, exactly where Theme falls silent.
    /// </summary>
    private const string Replies = """
        -:4 | -:2.5 E5:.5 G5:.5 A5:.5 | -:4 | -:2.5 G5:.5 F5:.5 D5:.5 | -:4 | -:4 | -:4 | -:2 G5:.5 A5:.5 G5 |
        -:4 | -:2.5 E5:.5 G5:.5 A5:.5 | -:4 | -:2.5 B5:.5 A5:.5 G5:.5 | -:4 | -:4 | -:4 | -:1.5 E5:.5 G5 C6
        """;

    private const string BridgeChords = "Fmaj7 G Em7 Am7 Dm7 G7 C C7 F G Em7 Am7 Dm7 D7 Gsus4 G7";

    /// <summary>
    /// The accidentals follow the chords: Bb4 is the seventh of C7, F#4 the third of D7.
    /// </summary>
    private const string Bridge = """
        A4:1.5 C5:.5 E5:2 | D5:1.5 B4:.5 G4:2 | G4:1.5 B4:.5 D5:2 | C5:1.5 A4:.5 E4:2 |
        F4 A4 C5 E5 | D5:1.5 C5:.5 B4 D5 | E5:3 - | -:2 G4 Bb4 |
        A4:1.5 C5:.5 F5:2 | G5:1.5 D5:.5 B4:2 | E5:1.5 D5:.5 B4 G4 | C5:1.5 B4:.5 A4:2 |
        A4 D5 F5 E5 | D5:1.5 C5:.5 A4 F#4 | G4:3 - | -:2 F4 D4
        """;

    private const string LullChords = "Am7 Fmaj7 C G Am7 Fmaj7 Dm7 G7";
    private const string Lull = "E5:3 C5 | A4:4 | G4:2 C5 E5 | D5:4 | E5:3 G5 | A5:2 E5:2 | F5:2 E5 C5 | D5:3 -";

    /// <summary>
    /// The pair 23 comes on a half beat, so Swing delays it by a tenth of a beat, about 0.06 s.
    /// </summary>
    private const string OffBeats = "- 123 - 123 | - 123 -:.5 23:.5 123";
    private const string Stroll = "B:1.5 -:.5 F:1.5 -:.5 | B:1.5 B:.5 F -";
    /// <summary>
    /// Different digits give different frequencies, so Rattle gets six distinct shakes per bar.
    /// </summary>
    private const string Shakes = "1 2:.5 3:.5 4 5:.5 6:.5";

    /// <summary>Has no pitch: each note only picks another shake.</summary>
    private static readonly Instrument Rattle = (hertz, _) => Foley.Shaker(hertz);

    /// <summary>
    /// The closing G7 leads back to the first C when the music loops.
    /// </summary>
    public static Tune Compose() => new("music_level", BeatsPerMinute: 104, BeatsPerBar: 4, Swing: 0.1,
        new Section(ThemeChords,
            Melody(Kalimba, Theme, pan: 0.15),
            Figure(Pizzicato, OffBeats, -7, -0.35),
            Figure(Strings, "13:4", -14, 0.4),
            Figure(Bass, Stroll, -4.5),
            Figure(Rattle, Shakes, -19, 0.5)),
        new Section(BridgeChords,
            Melody(Vibes, Bridge, pan: 0.15),
            Figure(Guitar, "1:.5 2:.5 3:.5 4 3:.5 2", -6, -0.35) with { Sustain = 0.4 },
            Figure(Strings, "13:4", -14, 0.4),
            Figure(Bass, "B:2.5 B:.5 F", -5.5)),
        new Section(ThemeChords,
            Melody(Piano, Theme, pan: 0.1),
            Melody(Celesta, Replies, -6, 0.45),
            Figure(Marimba, OffBeats, -8, -0.35),
            Figure(Strings, "13:4", -14, 0.4),
            Figure(Bass, Stroll, -4.5),
            Figure(Rattle, Shakes, -18, 0.5)),
        new Section(LullChords,
            Melody(Flute, Lull, -3, 0.15),
            Figure(Harp, "1 3 2 4", -6, -0.35) with { Sustain = 0.5 },
            Figure(Bass, "B:3.5 -:.5", -7)));
}
