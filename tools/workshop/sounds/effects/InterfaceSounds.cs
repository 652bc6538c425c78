/*
 * Lists recipes for the sounds around the board: controls, popups, decorating and rewards. Each
 * pairs a name and a Presence with a lambda that Effect.Render later calls, so reading All costs
 * no synthesis. Most layers come straight from Foley and Instruments; the spin effect instead uses
 * Wheel, which works out a time and a pitch for every peg. Times inside a recipe count from its
 * own start, so a longer opening layer usually means moving the At of what follows.
 */
using static Larkspur.Workshop.Sounds.Foley;
using static Larkspur.Workshop.Sounds.Instruments;
using static Larkspur.Workshop.Sounds.Presence;

namespace Larkspur.Workshop.Sounds;

/// <summary>Buttons, popups, decorating and rewards.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<Effect> All => [.. Controls, .. Popups, .. Decorating, .. Rewards];

    /// <summary>
    /// These are all Soft, so Effect.Render levels them alike however many layers they have. In
    /// button3 the second Knock is lower, 392 after 587 Hz, and comes 0.06 s later.
    /// </summary>
    private static Effect[] Controls =>
    [
        new("button", Soft, () => Bubble(520, 0.08) + Knock(784, 0.07) * 0.6),
        new("button2", Soft, () => Bubble(390, 0.1) + Kalimba.Play("E5").Damped(0.04).At(0.03) * 0.6),
        new("button3", Soft, () => Knock(587, 0.08) + Knock(392, 0.11).At(0.06) * 0.9),
        new("ui_dialog", Soft, () => Whoosh(1600, 3200, 0.08) * 0.35 + Marimba.Play("A4 D5", 0.05).Damped(0.1)),
        new("guide", Soft, () => Bubble(440) * 0.5 + Celesta.Play("G5 D6", 0.1)),
        new("ui_guide", Soft, () => Whoosh(2400, 600, 0.35, 0.3) * 0.5 + Kalimba.Play("G5 E5 C5", 0.07)),
    ];

    /// <summary>
    /// In ui_play the Celesta enters at 0.21 s, three steps of 0.07, and so takes the beat after
    /// the last of the three Pizzicato notes. Change the step and the At must follow.
    /// </summary>
    private static Effect[] Popups =>
    [
        new("ui_play", Plain, () => Whoosh(500, 2400, 0.22) * 0.3 + Pizzicato.Play("C4 G4 C5", 0.07) + Celesta.Play("G5").At(0.21) * 0.6),
        new("ui_prop_show", Soft, () => Whoosh(700, 2800, 0.18) * 0.4 + Kalimba.Play("D5 A5", 0.08).At(0.05)),
        new("showpack", Plain, () => Harp.Play("G4 A4 C5 E5 G5 A5", 0.045, 0.3) + Chime.Play("E6").At(0.3) * 0.5
            + Sparkle(0.4, 5).At(0.35) * 0.2),
        new("ui_daily", Plain, () => Celesta.Play("E5 G5 D5 G5 C6", 0.12) + Harp.Play("C4 G4", 0.04).At(0.46) * 0.5),
    ];

    /// <summary>
    /// In furniture_buy the knocks fall at 0.14, 0.26 and 0.38 s with 330, 350 and 370 Hz, and the
    /// Celesta lands on the next 0.12 s step, at 0.5. The shape in ui_progress grows from half to
    /// full strength over the first 0.5 s, just when the sixth note is due.
    /// </summary>
    private static Effect[] Decorating =>
    [
        new("ui_fixture_click", Soft, () => Knock(440, 0.1) + Guitar.Play("G4 D5", 0.04, 0.08).At(0.02) * 0.7),
        new("furniture_chose", Soft, () => Whoosh(1200, 2600, 0.1) * 0.4 + Harp.Play("A5", held: 0.05).At(0.03) + Knock(700, 0.05) * 0.4),
        new("ui_fixture_change", Plain, () => Puff(2200, 0.25) * 0.6 + Thump(160, 0.18) * 0.7 + Celesta.Play("C6 E6", 0.06).At(0.05) * 0.6),
        new("furniture_buy", Plain, () => Coins(0.16, 4) * 0.5 + Tone.Layer(3, i => Knock(330 + 20 * i).At(0.14 + 0.12 * i))
            + Celesta.Play("G5 C6 E6", 0.05).At(0.5) * 0.8),
        new("ui_progress", Soft, () => Kalimba.Play("C5 D5 E5 G5 A5 C6", 0.1).Shaped(time => 0.5 + Math.Min(time, 0.5))),
        new("ui_screen", Plain, () => Tick(3200, 0.04) + Knock(950, 0.04) * 0.6 + Whoosh(2500, 1800, 0.1) * 0.2
            + (Tick(2200, 0.06) + Knock(640, 0.06) * 0.7).At(0.11)),

        // The opening of the home tune, brought to a close.
        new("ui_room_complete", Grand, () => Piano.Play("G4 C5 E5 G5", 0.17) + Piano.Play("F4 C5 A5", held: 0.3).At(0.85)
            + Piano.Play("G4 D5 B5", held: 0.3).At(1.19) + Strings.Play("C4 G4 E5", held: 1.2).At(1.4) * 0.35
            + (Harp.Play("C3 G3 E4 C5 E5 G5", 0.04, 1.3) * 0.8 + Bell.Play("C6") * 0.6 + Sparkle(1.2, 11) * 0.2).At(1.53)),
    ];

    /// <summary>
    /// Where several layers must land together they share one bracket and one At, as the chord and
    /// chime of ui_get_jp2 do at 0.14 s. The spin call asks for 3.4 s, but its last peg sounds at
    /// about 3.19 s.
    /// </summary>
    private static Effect[] Rewards =>
    [
        new("ui_purchase", Plain, () => Knock(420, 0.07) * 0.6 + Bell.Play("C6 E6", 0.08).At(0.04) + Coins(0.45, 9).At(0.12) * 0.6),
        new("ui_booster", Plain, () => Glass(2093) * 0.5 + Bubble(400) * 0.7 + Celesta.Play("A5 C6 G6", 0.06).At(0.05)),
        new("ui_item_fly", Plain, () => Whoosh(600, 4200, 0.7, 0.6) * 0.5 + Chime.Play("E6 G6 A6 C7 D7 E7", 0.09).At(0.15)),
        new("ui_daily_open", Plain, () => Crumble(2800, 0.16, 18) * 0.4 + Bubble(260, 0.16).At(0.12)
            + Harp.Play("E5 G5 C6 E6", 0.05).At(0.18)),
        new("ui_daily_reward", Plain, () => Thump(180, 0.15) * 0.8 + Chime.Play("C6 E6 G6 C7", 0.08).At(0.04)
            + Coins(0.3, 5).At(0.25) * 0.4),
        new("ui_gift_showup", Grand, () => Puff(6000, 0.18) * 0.7 + Bubble(220, 0.18) + Bell.Play("C5 E5 G5 C6", 0.05).At(0.06)
            + Sparkle(0.9, 13).At(0.2) * 0.35),
        new("ui_get_jp", Plain, () => Whoosh(900, 3500, 0.4) * 0.3 + Vibes.Play("D5 G5 A5 D6", 0.1, 0.25)),
        new("ui_get_jp2", Plain, () => Horns.Play("G4", held: 0.08) * 0.6
            + (Horns.Play("E4 C5", held: 0.35) + Chime.Play("C6 G6", 0.06) * 0.6).At(0.14)),
        new("ui_goldPassUnlock1", Plain, () => Whistle(523, 1568, 0.42) * 0.4 + Sparkle(0.4, 6) * 0.5 + Bell.Play("G5").At(0.4)),
        new("ui_goldPassUnlock2", Grand, () => Metal(1250, 0.1) * 0.6 + Metal(740, 0.25).At(0.09) * 0.8
            + Bell.Play("E5 G5 C6 E6", 0.09).At(0.2) + Sparkle(0.7, 8).At(0.5) * 0.25),
        new("spin", Soft, () => Wheel(3.4, 44)),
    ];

    /// <summary>The pegs of a wheel that speeds up and slows down again, ticking past its pointer.</summary>
    private static Tone Wheel(double seconds, int pegs) => Tone.Layer(pegs, peg =>
    {
        // The share of the turn done when this peg passes. The offsets keep it strictly between 0
        // and 1, here from 0.0023 to 0.9977, so Acos below gets a valid argument for any count
        // from 1 up.
        var turned = (peg + 0.1) / (pegs - 0.8);
        // Inverts the eased motion turned = (1 - cos(pi * t)) / 2, so evenly spaced pegs crowd
        // together in the middle: the first two are 0.24 s apart, the middle two 0.05 s. Taking
        // off 0.03 removes the wait before the first peg, which lands at about 0.002 s. From 46
        // pegs up that first time would turn negative.
        var time = seconds * (Math.Acos(1 - 2 * turned) / Math.PI - 0.03);
        // Even and odd pegs alternate between two pitches, and both rise by up to 200 Hz where the
        // wheel is fastest, then sink back.
        return Knock((peg % 2 == 0 ? 780 : 860) + 200 * Math.Sin(Math.PI * turned), 0.06).At(time);
    });
}
