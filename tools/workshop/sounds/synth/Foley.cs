namespace Larkspur.Workshop.Sounds;

/// <summary>The sounds of things: wood, glass, water, air and coins. Each peaks at 1.</summary>
public static class Foley
{
    /// <summary>The instant of contact.</summary>
    public static Tone Tick(double hertz, double seconds = 0.025) =>
        Tone.Noise(seconds, hertz).Band(hertz, hertz, 1.6).LowPass(Math.Min(hertz * 2.5, 11000)).Attack(0.0006).Dying().Full();

    public static Tone Knock(double hertz, double ring = 0.14) =>
        (Tone.Modes(hertz, (1, 1, ring), (1.58, 0.6, ring * 0.7), (2.57, 0.5, ring / 2), (4.2, 0.3, ring / 3), (6.3, 0.14, ring / 5))
            + Tick(hertz * 4) * 0.7).Attack(0.0008).Full();

    public static Tone Glass(double hertz, double ring = 0.35) =>
        (Tone.Modes(hertz, (1, 1, ring), (2.32, 0.5, ring * 0.6), (4.25, 0.2, ring / 3)) + Tick(5000, 0.01) * 0.3).Attack(0.0006).Full();

    public static Tone Metal(double hertz, double ring = 0.4) =>
        (Tone.Modes(hertz, (1, 1, ring), (1.47, 0.8, ring * 0.8), (2.09, 0.7, ring * 0.7), (2.94, 0.5, ring / 2), (4.11, 0.3, ring / 3))
            + Tick(3500) * 0.8).Attack(0.0006).Full();

    public static Tone Coin(double hertz) =>
        Tone.Modes(hertz, (1, 1, 0.45), (1.006, 0.5, 0.4), (1.73, 0.45, 0.25), (2.33, 0.35, 0.18), (3.9, 0.12, 0.08)).Attack(0.0006).Full();

    /// <summary>A bubble's pitch rises as it reaches the surface.</summary>
    public static Tone Bubble(double hertz, double seconds = 0.12) =>
        Tone.Glide(seconds, time => hertz * (1 + 2.2 * time / seconds), 1, 0.06).Attack(0.003).Dying().Full();

    /// <summary>A soft, heavy landing.</summary>
    public static Tone Thump(double hertz, double seconds = 0.25) =>
        Tone.Glide(seconds, time => hertz * (1 + 1.2 * Math.Exp(-time / 0.02)), 1, 0.3, 0.1).Attack(0.002).Dying().Full();

    public static Tone Boing(double from, double to, double seconds, double wobbleHertz) =>
        Tone.Glide(seconds, time => Between(from, to, time / seconds) * (1 + 0.13 * Math.Sin(Math.Tau * wobbleHertz * time)), 1, 0.35, 0.12)
            .Attack(0.006).Shaped(time => Math.Pow(0.05, time / seconds)).Release(seconds / 3).Full();

    public static Tone Whistle(double from, double to, double seconds) =>
        (Tone.Glide(seconds, time => Between(from, to, time / seconds) * (1 + 0.012 * Math.Sin(Math.Tau * 11 * time)), 1, 0.12, 0.05)
            + Tone.Noise(seconds).Band(from, to, 9).Full() * 0.5).Swell(0.35).Full();

    /// <summary>The reed of a rubber toy.</summary>
    public static Tone Squeak(double hertz, double seconds) =>
        Tone.Glide(seconds, time => hertz * (0.8 + 0.3 * Math.Sin(Math.PI * time / seconds)), 1, 0.7, 0.6, 0.3, 0.2, 0.1)
            .Band(1700, 1400, 1.5).Swell(0.3).Full();

    public static Tone Whoosh(double from, double to, double seconds, double crest = 0.4) =>
        Tone.Noise(seconds, from).Band(from, to, 2).LowPass(Math.Min(from * 2.5, 10000), Math.Min(to * 2.5, 10000)).Swell(crest).Full();

    /// <summary>A burst of air or dust that dulls as it dies.</summary>
    public static Tone Puff(double hertz, double seconds) =>
        Tone.Noise(seconds, hertz).LowPass(hertz, hertz / 4).HighPass(120).Attack(0.004).Dying().Full();

    public static Tone Shaker(double seed) => Tone.Noise(0.09, seed).Band(5500, 6500, 1.4).LowPass(9000).Swell(0.2).Full();

    /// <summary>A round, toy-like explosion; size 1 is a bomb.</summary>
    public static Tone Boom(double size) =>
        (Thump(72 / Math.Sqrt(size), 0.7 * size) + Puff(2600, 0.3) * 0.8 + Puff(800, 1.1 * size)
            + Crumble(1300, 0.6 * size, 24).At(0.05) * 0.25).Map((_, sample) => Math.Tanh(1.3 * sample)).Full();

    /// <summary>Many small breaks: sand, crumbs, leaves or ice, by their pitch.</summary>
    public static Tone Crumble(double hertz, double seconds, int grains) => Scatter(hertz, seconds, grains, pitch => Tick(pitch, 0.03));

    /// <summary>Strews grains of about one pitch over the time, thick at first and then ever fewer and softer.</summary>
    public static Tone Scatter(double hertz, double seconds, int grains, Func<double, Tone> grain)
    {
        var random = new Random((int)hertz + grains);
        return Tone.Layer(grains, i =>
        {
            var share = i == 0 ? 0 : Math.Pow((i + random.NextDouble() - 0.5) / grains, 1.4);
            var pitch = hertz * Math.Pow(2, (random.NextDouble() - 0.5) * 0.9);
            return (grain(pitch) * ((1 - 0.8 * share) * (0.6 + 0.4 * random.NextDouble()))).At(share * seconds);
        }).Full();
    }

    /// <summary>Tiny bells on the notes that suit every chord of the music.</summary>
    public static Tone Sparkle(double seconds, int bells)
    {
        string[] notes = ["G6", "E7", "A6", "D7", "G7", "C7", "A7"];
        Tone Twinkle(int i) => Glass(Pitch.Hertz(notes[(i + bells) % notes.Length]), 0.5) * (1 - 0.75 * i / bells);
        return Tone.Layer(bells, i => Twinkle(i).At(seconds * i / bells)).LowPass(8000).Full();
    }

    public static Tone Coins(double seconds, int coins) => Scatter(2700, seconds, coins, Coin);

    private static double Between(double from, double to, double share) => from * Math.Pow(to / from, share);
}
