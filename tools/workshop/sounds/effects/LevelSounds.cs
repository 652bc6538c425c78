/*
 * Lists recipes for what happens in the course of a level: goals, tools, praise and the outcome.
 * They follow one pattern, a run of notes or a sweep that leads to an accent placed with At, so
 * the accent's time depends on the number of notes and the step before it. Effect.Render calls
 * each lambda, then sets the loudness from its Presence. Adding a note to a run therefore means
 * checking the At behind it as well.
 */
using static Larkspur.Workshop.Sounds.Foley;
using static Larkspur.Workshop.Sounds.Instruments;
using static Larkspur.Workshop.Sounds.Presence;

namespace Larkspur.Workshop.Sounds;

/// <summary>Goals, tools, praise and the end of a level.</summary>
internal static class LevelSounds
{
    /// <summary>
    /// Joins the groups afresh on every read; an effect added to one of them is included without
    /// further registration.
    /// </summary>
    public static IEnumerable<Effect> All => [.. Goals, .. Tools, .. Praise, .. Outcome];

    /// <summary>
    /// In m_5left the two knocks and the Vibes keep an even step of 0.16 s, at 0, 0.16 and 0.32. In
    /// m_step five steps of 0.075 make 0.375 s, and the Bell follows at 0.4.
    /// </summary>
    private static Effect[] Goals =>
    [
        new("target", Soft, () => Whoosh(400, 2400, 0.42, 0.5) + Harp.Play("G4 C5 G5", 0.06, 0.15).At(0.1) * 0.45),
        new("m_collect", Faint, () => Kalimba.Play("G6").Damped(0.05, 0.2) + Bubble(780, 0.05) * 0.4),
        new("game_target_complete", Plain, () => Bell.Play("G5 C6", 0.11) + Sparkle(0.25, 3).At(0.16) * 0.2),
        new("m_5left", Plain, () => Knock(880, 0.07) * 0.6 + Knock(660, 0.07).At(0.16) * 0.6 + Vibes.Play("A5 E5", 0.2, 0.3).At(0.32)),
        new("m_step", Plain, () => Marimba.Play("C5 D5 E5 G5 A5", 0.075) + Bell.Play("C6").At(0.4) * 0.55),
    ];

    /// <summary>
    /// In m_tool2 the second Whoosh starts at 0.33 s from 4200 Hz, the pitch that the first one
    /// reaches at 0.35 s, so the two join into one rise and fall. The Thump marks the turn.
    /// </summary>
    private static Effect[] Tools =>
    [
        new("m_tool1", Grand, () => Thump(105, 0.4) + Knock(310, 0.25) + Metal(980, 0.3) * 0.3 + Crumble(1500, 0.25, 12).At(0.03) * 0.35),
        new("m_tool2", Grand, () => Metal(1400, 0.4) * 0.3 + Whoosh(900, 4200, 0.35, 0.6) + Whoosh(4200, 700, 0.55, 0.15).At(0.33)
            + Thump(130).At(0.33) * 0.6),
        new("m_tool3", Plain, () => Boing(196, 392, 0.3, 12) + Crumble(5000, 0.55, 60).At(0.12) * 0.45),
        new("m_tool4", Plain, () => Whoosh(300, 1700, 1.3, 0.45).Flutter(8, 0.7) + Whistle(520, 880, 1.1) * 0.12),
    ];

    /// <summary>Each is longer, higher and fuller than the one before.</summary>
    private static Effect[] Praise =>
    [
        new("m_good", Plain, () => Marimba.Play("G4 C5", 0.09) + Celesta.Play("E5").At(0.18) * 0.8),
        new("m_great", Plain, () => Marimba.Play("G4 C5 E5", 0.085) + Celesta.Play("E5 G5").At(0.26) + Sparkle(0.3, 3).At(0.35) * 0.15),
        new("m_nice", Grand, () => Marimba.Play("G4 C5 E5 G5", 0.08) + Bell.Play("G5 C6").At(0.33)
            + Harp.Play("C4 G4 E5", 0.02).At(0.3) * 0.6
            + Sparkle(0.6, 6).At(0.4) * 0.2),
        new("m_excellent", Grand, () => Marimba.Play("G4 C5 E5 G5 A5 C6", 0.075) + Bell.Play("G5 C6 E6").At(0.46)
            + Horns.Play("C4 G4 E5", held: 0.7).At(0.45) * 0.6 + Sparkle(1.1, 12).At(0.55) * 0.25),
    ];

    /// <summary>
    /// The fanfare of ui_win runs three steps of 0.13 s into a chord at 0.39, then moves on by 0.29
    /// s to chords at 0.68 and 0.97, where the brackets add the final hit. In ui_win_coin ten coins
    /// follow from 0.8 to 1.7 s, each 4.6% higher than the last, from 2093 to about 3137 Hz.
    /// </summary>
    private static Effect[] Outcome =>
    [
        new("ui_win", Grand, () => Horns.Play("G4 C5 E5", 0.13, 0.08) * 0.7 + Horns.Play("C5 E5 G5", held: 0.2).At(0.39)
            + Horns.Play("C5 F5 A5", held: 0.2).At(0.68) + Horns.Play("E4 G4 E5 C6", held: 0.85).At(0.97)
            + (Thump(98, 0.6) * 0.5 + Bell.Play("C6") * 0.4 + Sparkle(1, 10) * 0.25).At(0.97)),
        new("ui_win_show", Grand, () => Harp.Play("C4 E4 G4 C5 E5 G5", 0.06, 1) * 0.8 + Celesta.Play("C6 G5 A5 C6 E6", 0.14).At(0.38)
            + Strings.Play("C4 G4 E5", held: 1.1) * 0.3),
        new("ui_win_coin", Plain, () => Coins(0.25, 5) * 0.6 + Tone.Layer(10, i => Coin(2093 * Math.Pow(1.046, i)).At(0.8 + 0.1 * i))),
        new("ui_noStep", Plain, () => Marimba.Play("E5 C5", 0.16) + Pizzicato.Play("A3 E4 A4").At(0.36)),
        new("ui_lose", Plain, () => Vibes.Play("E5 D5 C5", 0.24, 0.2) + Vibes.Play("E4 A4", held: 0.9).At(0.75) * 0.9
            + Harp.Play("A2 E3 C4", 0.06, 1).At(0.72) * 0.7),
        new("ui_streak_reward", Grand, () => Pizzicato.Play("C4 E4 G4 C5 E5 G5", 0.09)
            + (Puff(5000, 0.2) * 0.5 + Bell.Play("E5 C6")).At(0.56)
            + Sparkle(0.9, 9).At(0.62) * 0.3),
        new("save_box", Plain, () => Tone.Layer(5, i => Whoosh(2000, 3600, 0.09).At(0.1 * i)) * 0.35
            + (Coins(0.5, 7) + Knock(560, 0.2) * 0.6).At(0.6) + Celesta.Play("G5 C6", 0.08).At(1.2) * 0.6),
    ];
}
