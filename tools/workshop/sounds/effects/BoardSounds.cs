/*
 * Lists recipes for the board: the match notes, moving pieces, single specials and pairs of
 * specials. Match turns a scale note and its place into a numbered effect. Rocket supplies a
 * falling sweep that hengshu, col_col and col_bomb share, so a change to it is heard in all three.
 * The lambdas run when an Effect is rendered, not when the lists are read.
 */
using static Larkspur.Workshop.Sounds.Foley;
using static Larkspur.Workshop.Sounds.Instruments;
using static Larkspur.Workshop.Sounds.Presence;

namespace Larkspur.Workshop.Sounds;

/// <summary>Pieces moving and matching, and the specials.</summary>
internal static class BoardSounds
{
    /// <summary>Pentatonic, so that a cascade suits whichever chord the music is on.</summary>
    private static readonly string[] MatchScale = ["C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6"];

    /// <summary>
    /// Select passes each note with its index, so the order of MatchScale decides the numbering. A
    /// note inserted in the middle would shift the names of those after it.
    /// </summary>
    public static IEnumerable<Effect> All => [.. MatchScale.Select(Match), .. Pieces, .. Specials, .. Combinations];

    /// <summary>
    /// In m_exchange the seven whooshes start 0.12 s apart, the last at 0.72 s, and rise from a
    /// 700-1500 Hz sweep to one of 1840-3060 Hz.
    /// </summary>
    private static Effect[] Pieces =>
    [
        // The game plays the swap at twice its volume.
        new("m_swap", Faint, () => Whoosh(700, 2200, 0.15, 0.3) + Bubble(420, 0.09) * 0.4),
        new("m_drop", Faint, () => Thump(262, 0.13) + Knock(620, 0.05) * 0.25),
        new("m_exchange", Plain, () => Tone.Layer(7, i => Whoosh(700 + 190 * i, 1500 + 260 * i, 0.17).At(0.12 * i)) * 0.7
            + Marimba.Play("G4 E5 A4 G5 C5 A5 E5 C6", 0.11) * 0.7),
        new("m_jumpdown", Soft, () => Thump(170) + Boing(260, 390, 0.2, 24) * 0.45 + Kalimba.Play("G5").At(0.03) * 0.4),
    ];

    /// <summary>
    /// The bomb is the one Grand entry here, aimed at -16 against -19 for the Plain ones, with
    /// color_line lowest at -28. The peak limit in Effect.Render can hold a sound below its aim.
    /// </summary>
    private static Effect[] Specials =>
    [
        new("combine1", Plain, () => Whoosh(900, 4500, 0.25, 0.6) * 0.3 + Celesta.Play("E5 A5 E6", 0.055)
            + Sparkle(0.25, 4).At(0.15) * 0.2),
        new("combine2", Plain, () => Bubble(330, 0.16) * 0.8 + Chime.Play("G5 C6 G6", 0.045).At(0.03) + Whoosh(3500, 1200, 0.16) * 0.25),
        new("hengshu", Plain, () => Rocket(1) + Thump(150, 0.16) * 0.6),
        new("bomb", Grand, () => Boom(1)),
        new("m_qiqiu", Plain, () => Puff(7000, 0.1) + Thump(190, 0.16) * 0.8 + Boing(800, 350, 0.3, 30).At(0.03) * 0.3),
        new("rookie_fly", Soft, () => Whoosh(600, 2000, 0.7, 0.25).Flutter(26, 0.85) + Whistle(660, 1320, 0.55) * 0.22),
        new("game_fly_end", Plain, () => Thump(200, 0.18) + Puff(3800, 0.22) * 0.7 + Marimba.Play("A5") * 0.5),
        new("m_energy", Plain, () => Whistle(392, 1568, 0.5) * 0.35 + Harp.Play("C5 E5 G5 C6 E6 G6", 0.06, 0.2)
            + Sparkle(0.3, 5).At(0.35) * 0.3),
        new("color_begin", Plain, () => Harp.Play("C4 G4 C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.05, 0.3)
            + Whoosh(800, 5000, 0.8, 0.7).Flutter(14, 0.5) * 0.25),
        new("color_line", Faint, () => Glass(Pitch.Hertz("A6"), 0.22) + Whoosh(2200, 5200, 0.11, 0.2) * 0.5),
    ];

    /// <summary>
    /// In col_col and col_bomb the burst enters at 0.58 s, just before the 0.6 s build-up runs out,
    /// so no gap opens. An outer At adds to the inner ones: the rockets of col_bomb start at 0.58,
    /// 0.65 and 0.72 s, with pitch factors 0.8, 1 and 1.2.
    /// </summary>
    private static Effect[] Combinations =>
    [
        new("col_col", Grand, () => Whoosh(400, 2600, 0.6, 0.85) * 0.4 + Marimba.Play("G4 C5 E5 G5", 0.12) * 0.4
            + (Rocket(1) + Rocket(1.3).At(0.06) * 0.8 + Thump(110, 0.35) * 0.8).At(0.58)),
        new("col_bomb", Grand, () => Whistle(300, 900, 0.6) * 0.25 + Marimba.Play("C4 G4 C5 G5", 0.12) * 0.4
            + (Boom(0.9) + Tone.Layer(3, i => Rocket(0.8 + 0.2 * i).At(0.07 * i)) * 0.5).At(0.58)),

        // Two bombs swell for 0.7 s, and then go off.
        new("m_super", Plain, () => Whoosh(200, 2400, 0.75, 0.85) + Whistle(196, 784, 0.75).Flutter(16, 0.6) * 0.5
            + Crumble(4200, 0.6, 30) * 0.25),
        new("bomb_bomb", Grand, () => Boom(1.6) + Boom(0.8).At(0.13) * 0.6),
        new("color_color", Grand, () => Boom(1.3) * 0.6 + Bell.Play("C5 G5 E6") * 0.6
            + Harp.Play("C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", 0.045) * 0.7
            + Sparkle(1, 14).At(0.35) * 0.35),
    ];

    /// <summary>
    /// C5 at index 0 becomes match1 with Celesta at 0.2, and E6 at index 7 becomes match8 with
    /// Celesta at 0.55, so higher notes gain shimmer. Halving the frequency puts the Bubble an
    /// octave below the note.
    /// </summary>
    private static Effect Match(string note, int index) => new($"match{index + 1}", Plain, () =>
        Marimba.Play(note) + Celesta.Play(note).Damped(0.2, 0.4) * (0.2 + 0.05 * index) + Bubble(Pitch.Hertz(note) / 2, 0.07) * 0.5
        + Crumble(3200, 0.08, 5) * 0.14);

    /// <summary>
    /// The factor scales frequencies but not lengths: Rocket(1.3) sweeps from 5460 down to 1040 Hz
    /// in the same 0.5 s as Rocket(1).
    /// </summary>
    private static Tone Rocket(double pitch) =>
        Whoosh(4200 * pitch, 800 * pitch, 0.5, 0.08) + Whistle(2000 * pitch, 700 * pitch, 0.3) * 0.14 + Crumble(3600 * pitch, 0.35, 16) * 0.3;
}
