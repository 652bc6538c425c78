/*
 * Writes the home music as text and assembles it into a Tune of four sections. Each section pairs
 * a line of chords, one per bar, with melodies that have their own bar for each chord and figures
 * that repeat over them. Tune.Render later reads the text, so a wrong bar count or bar length
 * throws there, while an unknown chord throws already in Compose. The 64 bars of 3 beats at 0.6 s
 * last 115.2 s.
 */
using static Larkspur.Workshop.Sounds.Instruments;
using static Larkspur.Workshop.Sounds.Part;

namespace Larkspur.Workshop.Sounds;

/// <summary>The title and the house: a slow waltz. Piano, a flute's answer, the theme again with a second voice, and a music box.</summary>
internal static class HomeTune
{
    /// <summary>
    /// The slashes make the bass step down, C B A G F E, beneath the chords. Two sections use this
    /// line, with Theme and SecondVoice.
    /// </summary>
    private const string ThemeChords = "C Em/B Am C/G F C/E Dm7 G C Em/B Am C/G F C/G G7 C";

    /// <summary>
    /// Line ends are trimmed away with the bar lines, so a line may break only after a bar line,
    /// and the last must not end in one, or a seventeenth bar appears.
    /// </summary>
    private const string Theme = """
        G4 C5 E5 | G5:2 E5 | A5:1.5 G5:.5 E5 | G5:3 | F5 A5 C6 | G5:1.5 E5:.5 C5 | D5 F5 E5 | D5:2 - |
        G4 C5 E5 | G5:2 E5 | A5:1.5 B5:.5 C6 | G5:2 E5 | A5:1.5 G5:.5 F5 | E5 G5 C5 | F5:1.5 E5:.5 D5 | C5:3
        """;

    /// <summary>
    /// Stays below Theme in every bar and moves on while it rests in bar 8.
    /// </summary>
    private const string SecondVoice = """
        E4:3 | G4:2 B4 | C5:3 | C5 B4 G4 | A4:3 | G4:3 | F4:2 A4 | B4 A4 G4 |
        E4:3 | G4:2 B4 | C5:3 | C5:2 G4 | A4:2 C5 | G4:3 | B4:2 F4 | E4:3
        """;

    private const string AnswerChords = "Am Em F C Dm Am Em Em F G Em Am Dm7 D7 Gsus4 G7";

    private const string Answer = """
        E5:2 A5 | G5:1.5 E5:.5 B4 | C5:2 F5 | E5:1.5 D5:.5 C5 | D5 F5 A5 | C6:1.5 B5:.5 A5 | B5:2 G5 | E5:2 - |
        A5:2 C6 | B5:1.5 A5:.5 G5 | G5:2 B5 | A5:1.5 G5:.5 E5 | F5 E5 D5 | A4 D5 F#5 | G5:3 | F5 D5 B4
        """;

    private const string RestChords = "Fmaj7 Fmaj7 Cmaj7 Cmaj7 Fmaj7 Fmaj7 Em7 Am7 Dm7 Dm7 Em7 Am7 Dm7 Fmaj7 Gsus4 G7";

    private const string Rest = """
        A5:2 E5 | - C5 E5 | G5:3 | -:3 | A5:2 C6 | - A5 E5 | G5:3 | - E5 C5 |
        F5:2 A5 | - F5 D5 | E5:2 G5 | C5:3 | A4 C5 F5 | E5:2 C5 | D5:3 | B4:3
        """;

    /// <summary>
    /// Figures repeat by bar number: a two-bar figure plays its first bar on odd bars, counted from
    /// one.
    /// </summary>
    public static Tune Compose() => new("music_home", BeatsPerMinute: 100, BeatsPerBar: 3, Swing: 0,
        new Section(ThemeChords,
            Melody(Piano, Theme, pan: 0.1) with { Sustain = 0.2 },
            Figure(Guitar, "- 123 23 | - 123:2", -7, -0.35),
            Figure(Strings, "13:3", -12, 0.4),
            Figure(Bass, "B:2.5 -:.5", -6)),
        new Section(AnswerChords,
            Melody(Flute, Answer, -1, 0.15),
            Figure(Harp, "1:.5 2:.5 3:.5 4:.5 3:.5 2:.5", -5.5, -0.35),
            Figure(Strings, "13:3", -14, 0.4),
            Figure(Bass, "B:3 | B:2 F", -6)),
        new Section(ThemeChords,
            Melody(Piano, Theme, -1, 0.1) with { Sustain = 0.2 },
            Melody(Celesta, Theme, -8, 0.4),
            Melody(Flute, SecondVoice, -7, -0.2),
            Figure(Guitar, "- 123 23 | -:.5 1:.5 2:.5 3:.5 4", -7, -0.4),
            Figure(Bass, "B:2.5 -:.5", -6)),
        new Section(RestChords,
            Melody(Celesta, Rest, -2, 0.25),
            Figure(Harp, "1 2 3 | 4 3 2", -7, -0.35) with { Sustain = 0.5 },
            Figure(Strings, "123:3", -12, 0.2),
            Figure(Bass, "B:3", -8)));
}
