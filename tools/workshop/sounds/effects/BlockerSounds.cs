/*
 * Holds recipes for the sounds of blockers, each a name, a Presence and a lambda that mixes the
 * tone. Nothing is synthesised when the lists are read: Effect.Render calls the lambda, adds the
 * room, trims the tail and sets the loudness. Since Render rescales the whole result, the factors
 * inside a recipe balance its layers against one another, while Presence sets the level, up to a
 * limit on the peak.
 */
using static Larkspur.Workshop.Sounds.Foley;
using static Larkspur.Workshop.Sounds.Instruments;
using static Larkspur.Workshop.Sounds.Presence;

namespace Larkspur.Workshop.Sounds;

/// <summary>Each blocker sounds of what it is made of.</summary>
internal static class BlockerSounds
{
    public static IEnumerable<Effect> All => [.. Hard, .. Yielding, .. Machines];

    /// <summary>
    /// Calls such as At bind first, then the factor, then the sum. In m_jerry2 the brackets move
    /// Knock and Metal together to 0.08 s, while the 0.3 weakens just the Whoosh.
    /// </summary>
    private static Effect[] Hard =>
    [
        new("m_wood", Plain, () => Knock(230, 0.22) + Knock(345).At(0.045) * 0.6
            + Scatter(700, 0.2, 5, pitch => Knock(pitch, 0.06)).At(0.07) * 0.3),
        new("m_stone", Plain, () => Thump(120, 0.2) * 0.8 + Knock(820, 0.05) + Crumble(1100, 0.36, 26) * 0.8 + Puff(1500, 0.35) * 0.4),
        new("m_ice", Plain, () => Crumble(3800, 0.07, 7) + Knock(900, 0.05) * 0.5
            + Scatter(3400, 0.28, 10, pitch => Glass(pitch, 0.14)).At(0.03) * 0.6),
        new("m_cage", Plain, () => Metal(520, 0.35) + Scatter(1500, 0.24, 6, pitch => Metal(pitch, 0.12)).At(0.05) * 0.55),
        new("m_pingzi", Plain, () => Glass(1175, 0.3) + Glass(1568, 0.3).At(0.08) * 0.7 + Bubble(300, 0.14).At(0.02) * 0.5),
        new("m_dengpao", Plain, () => Tick(2400) * 0.8 + Knock(1100, 0.04).At(0.035) * 0.6 + Glass(Pitch.Hertz("C7"), 0.55).At(0.04) * 0.6),
        new("m_jerry1", Plain, () => Knock(480, 0.08) * 0.7 + Chime.Play("A6 E7", 0.06).Damped(0.2, 0.4).At(0.03)),
        new("m_jerry2", Soft, () => Whoosh(1500, 700, 0.1) * 0.3 + (Knock(380, 0.1) + Metal(1900, 0.08) * 0.4).At(0.08)),
        new("m_timebomb", Grand, () => Metal(1320, 0.3).Flutter(28, 0.8) * 0.6 + Boom(0.75).At(0.08)),
    ];

    /// <summary>
    /// Layers without At start at 0. In m_cake the Whoosh comes first, the bracketed Thump and
    /// Bubble follow at 0.07 s and the Glass at 0.13 s, so shifting one stage leaves the others in
    /// place.
    /// </summary>
    private static Effect[] Yielding =>
    [
        new("m_bubble", Soft, () => Bubble(620) + Tick(3000, 0.012) * 0.25 + Bubble(990, 0.08).At(0.055) * 0.5),
        new("m_sand", Soft, () => Crumble(2300, 0.3, 70) + Puff(1800, 0.3) * 0.6),
        new("grass", Soft, () => Crumble(4300, 0.22, 36).Attack(0.03) + Whoosh(1800, 3800, 0.22) * 0.5 + Bubble(500, 0.09).At(0.06) * 0.3),
        new("m_grassbag", Plain, () => Thump(140, 0.2) + Puff(2400, 0.25) * 0.8 + Crumble(3000, 0.3, 28).At(0.03) * 0.5),
        new("m_jelly", Plain, () => Boing(330, 220, 0.36, 15) + Scatter(520, 0.12, 4, pitch => Bubble(pitch, 0.07)) * 0.5),
        new("m_rubber", Plain, () => Tick(1500) * 0.6 + Boing(170, 420, 0.26, 32)),
        new("m_cake", Plain, () => Whoosh(3000, 1100, 0.11) * 0.5 + (Thump(210, 0.14) + Bubble(360) * 0.6).At(0.07)
            + Glass(1760, 0.3).At(0.13) * 0.25),
        new("m_duck", Plain, () => Squeak(700, 0.13) + Squeak(590, 0.19).At(0.15)
            + Scatter(800, 0.2, 4, pitch => Bubble(pitch, 0.07)).At(0.2) * 0.3),
        new("m_giftbox", Plain, () => Crumble(2600, 0.13, 22) * 0.7 + Knock(190, 0.1) * 0.8 + Pizzicato.Play("G4 D5", 0.07).At(0.05) * 0.7),
    ];

    /// <summary>
    /// In m_bubble_machine i runs from 0 to 5, so the bubbles climb from 300 to 725 Hz in steps of
    /// 85 and start between 0.03 and 0.28 s, behind the opening Knock.
    /// </summary>
    private static Effect[] Machines =>
    [
        new("m_washing", Plain, () => Whoosh(450, 1300, 0.5).Flutter(9, 0.7) + Metal(210, 0.2) * 0.4
            + Scatter(480, 0.45, 9, pitch => Bubble(pitch)) * 0.6),
        new("m_bubble_machine", Plain, () => Knock(300, 0.08) * 0.6 + Tone.Layer(6, i => Bubble(300 + 85 * i).At(0.03 + 0.05 * i))),
        new("m_ice_machine", Plain, () => Whoosh(5500, 2200, 0.45, 0.2) * 0.7 + Chime.Play("E7 D7 A6", 0.07) * 0.5
            + Crumble(4800, 0.25, 12).At(0.2) * 0.5),
    ];
}
