namespace Larkspur.Workshop.Sounds;

/// <summary>The pitched instruments. Each peaks at about 1.</summary>
public static class Instruments
{
    public static readonly Instrument Marimba = (hertz, _) =>
    {
        var ring = Ring(1.1, hertz);
        return Struck(Tone.Modes(hertz, (1, 1, ring), (3.99, 0.3, ring / 4), (9.8, 0.07, ring / 12)), hertz * 2, 0.16);
    };

    public static readonly Instrument Kalimba = (hertz, _) =>
    {
        var ring = Ring(2.2, hertz);
        return Struck(Tone.Modes(hertz, (1, 1, ring), (2, 0.14, ring / 2), (3, 0.05, ring / 3), (5.9, 0.2, ring / 12)), 900, 0.1);
    };

    public static readonly Instrument Vibes = (hertz, held) =>
    {
        var ring = Ring(4, hertz);
        var bar = Tone.Modes(hertz, (1, 1, ring), (4, 0.2, ring / 4), (10, 0.025, ring / 14));
        return Struck(bar, hertz * 2, 0.06).Flutter(4.6, 0.28).Damped(held, 0.4);
    };

    public static readonly Instrument Celesta = (hertz, _) =>
    {
        var ring = Ring(2, hertz);
        var bar = Tone.Modes(hertz, (1, 1, ring), (2, 0.17, ring / 2), (3, 0.05, ring / 3), (4.02, 0.1, ring / 5), (6.8, 0.03, ring / 14));
        return Struck(bar, 1800, 0.06);
    };

    public static readonly Instrument Chime = (hertz, _) =>
    {
        var ring = Ring(1.9, hertz);
        return Struck(Tone.Modes(hertz, (1, 1, ring), (2.76, 0.24, ring / 3), (5.4, 0.08, ring / 7), (8.93, 0.03, ring / 14)), 4000, 0.05);
    };

    /// <summary>A handbell. Its doubled lowest mode beats, as a bell that is not quite round does.</summary>
    public static readonly Instrument Bell = (hertz, _) =>
    {
        var ring = Ring(2.6, hertz);
        var bell = Tone.Modes(hertz,
            (1, 1, ring), (1.004, 0.35, ring), (2, 0.4, ring * 0.6), (3.01, 0.35, ring / 2), (4.17, 0.16, ring / 4), (5.43, 0.1, ring / 6));
        return Struck(bell, 3000, 0.08);
    };

    public static readonly Instrument Harp = (hertz, held) => Plucked(hertz, Ring(2.8, hertz), 0.3, 1.55).Damped(held, 0.5);

    public static readonly Instrument Guitar = (hertz, held) => Plucked(hertz, Ring(2.8, hertz), 0.19, 1.3).Damped(held, 0.2);

    public static readonly Instrument Pizzicato = (hertz, _) => Plucked(hertz, Ring(0.5, hertz), 0.27, 1.35);

    /// <summary>Rich in low harmonics, so that small speakers still carry the line.</summary>
    public static readonly Instrument Bass = (hertz, held) => Plucked(hertz, 4, 0.17, 1.4).LowPass(800).Attack(0.01).Damped(held);

    /// <summary>An upright with felt on its hammers: a quick first decay over the long one of a second, slightly sharp, string.</summary>
    public static readonly Instrument Piano = (hertz, held) =>
    {
        var strings = Plucked(hertz, Ring(2, hertz), 0.13, 1.6) + Plucked(hertz * 1.0012, Ring(8, hertz), 0.13, 1.85) * 0.7;
        return Struck(strings.LowPass(4500), 300, 0.07).Damped(held, 0.3);
    };

    public static readonly Instrument Flute = (hertz, held) =>
    {
        var length = held + 0.08;
        var pipe = Tone.Glide(length, time => hertz * Vibrato(time, 0.004), 1, 0.28, 0.12, 0.03, 0.015);
        var breath = Tone.Noise(length, hertz).Band(hertz * 2, hertz * 2, 4).LowPass(4000).Full();
        return (pipe + breath * 0.07).Flutter(5, 0.1).Shaped(time => 1 / (1 + 0.35 * time)).Attack(0.06).Release(0.14).Full();
    };

    /// <summary>Two soft horns, which scoop up to their note and dull as it goes on.</summary>
    public static readonly Instrument Horns = (hertz, held) =>
    {
        double Lip(double time) => hertz * (1 - 0.025 * Math.Exp(-time / 0.02)) * Vibrato(time, 0.003);
        var pair = Tone.Layer(2, horn => Tone.Glide(held + 0.1, time => Lip(time) * (1 + 0.003 * horn), Saw(9)) * (1 - 0.5 * horn));
        return pair.LowPass(hertz * 5, hertz * 2).Attack(0.025).Release(0.12).Full();
    };

    public static readonly Instrument Strings = (hertz, held) =>
    {
        Tone Player(int seat) => Tone.Glide(held + 0.6, time => hertz * (1 + 0.002 * (seat - 1)) * Vibrato(time + seat * 0.37, 0.002), Saw(7));
        return (Player(1) + (Player(0) + Player(2)) * 0.45).LowPass(1500).Attack(Math.Min(0.5, held / 2)).Release(0.7).Full();
    };

    /// <summary>Plays the notes one after another, or all together if the step is 0.</summary>
    public static Tone Play(this Instrument instrument, string notes, double step = 0, double held = 0.5)
    {
        var names = notes.Split(' ');
        return Tone.Layer(names.Length, i => instrument(Pitch.Hertz(names[i]), held).At(i * step)).Full();
    }

    /// <summary>How long a note rings, given how long A4 does: higher ones die sooner.</summary>
    private static double Ring(double seconds, double hertz) => seconds * Math.Sqrt(440 / hertz);

    private static Tone Struck(Tone body, double thudHertz, double thud) =>
        (body.Full() + Tone.Noise(0.03, thudHertz).Band(thudHertz, thudHertz, 1).LowPass(6000).Dying().Full() * thud).Attack(0.002);

    /// <summary>A string plucked at a share of its length. Its overtones lie a little sharp and die first.</summary>
    private static Tone Plucked(double hertz, double ring, double place, double mellowness)
    {
        var modes =
            from n in Enumerable.Range(1, 16)
            select (n * (1 + 0.00004 * (n * n - 1)), Math.Sin(n * Math.PI * place) / Math.Pow(n, mellowness), ring / (0.6 + 0.4 * n));
        return Tone.Modes(hertz, modes).Attack(0.003).Full();
    }

    private static double Vibrato(double time, double depth) => 1 + depth * Math.Min(1, time / 0.5) * Math.Sin(Math.Tau * 5 * time);

    private static double[] Saw(int harmonics) => [.. Enumerable.Range(1, harmonics).Select(n => 1.0 / n)];
}
