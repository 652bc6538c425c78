namespace Larkspur.Workshop.Sounds;

/// <summary>A mono signal that never changes. <c>+</c> layers two tones and <c>*</c> sets a gain; times are in seconds.</summary>
public sealed class Tone(float[] samples)
{
    public const int Rate = 44100;

    public static readonly Tone Silence = new([]);

    public ReadOnlySpan<float> Samples => samples;
    public double Seconds => samples.Length / (double)Rate;
    public double Peak => samples.Length == 0 ? 0 : samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time. It is called in order, so it may keep state.</summary>
    public static Tone Of(double seconds, Func<double, double> signal)
    {
        var made = new float[Count(seconds)];
        for (var i = 0; i < made.Length; i++)
            made[i] = (float)signal(i / (double)Rate);
        return new Tone(made);
    }

    /// <summary>White noise. The same arguments give the same noise, which keeps the clips repeatable.</summary>
    public static Tone Noise(double seconds, double seed = 0)
    {
        var random = new Random(Count(seconds) + (int)seed);
        return Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>An oscillator whose pitch follows a function of time, with the given strengths of its harmonics.</summary>
    public static Tone Glide(double seconds, Func<double, double> hertz, params double[] harmonics)
    {
        var phase = 0.0;
        return Of(seconds, time =>
        {
            phase += Math.Tau * hertz(time) / Rate;
            var sum = 0.0;
            for (var n = 0; n < harmonics.Length; n++)
                sum += harmonics[n] * Math.Sin((n + 1) * phase);
            return sum;
        });
    }

    /// <summary>A struck body: sines at ratios of its pitch, each of which takes its own time to fall by 60 dB.</summary>
    public static Tone Modes(double hertz, params IEnumerable<(double Ratio, double Gain, double Ring)> modes)
    {
        const double Highest = 14000;
        var audible = modes.Where(mode => mode.Ratio * hertz < Highest).ToList();
        var made = new float[Count(audible.Max(mode => mode.Ring))];
        foreach (var (ratio, gain, ring) in audible)
        {
            var length = Count(ring);
            var step = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / length), Math.Tau * ratio * hertz / Rate);
            var swing = new Complex(gain, 0);
            for (var i = 0; i < length; i++, swing *= step)
                made[i] += (float)swing.Imaginary;
        }
        return new Tone(made);
    }

    public static Tone Layer(int count, Func<int, Tone> layer) => Enumerable.Range(0, count).Select(layer).Aggregate(Silence, (a, b) => a + b);

    public static Tone operator +(Tone a, Tone b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum);
        for (var i = 0; i < b.Samples.Length; i++)
            sum[i] += b.Samples[i];
        return new Tone(sum);
    }

    public static Tone operator *(Tone tone, double gain) => tone.Map((_, sample) => sample * gain);

    public Tone At(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Scaled to a peak of 1, so that the gains in a recipe mean the same for every instrument.</summary>
    public Tone Full() => this * (1 / Peak);

    public Tone Map(Func<double, double, double> fromTimeAndSample)
    {
        var i = 0;
        return Of(Seconds, time => fromTimeAndSample(time, samples[i++]));
    }

    public Tone Shaped(Func<double, double> envelope) => Map((time, sample) => sample * envelope(time));

    public Tone Attack(double seconds) => Shaped(time => Ramp(time / seconds));

    public Tone Release(double seconds) => Shaped(time => Ramp((Seconds - time) / seconds));

    /// <summary>Falls by 60 dB over its length.</summary>
    public Tone Dying() => Shaped(time => Math.Pow(0.001, time / Seconds));

    /// <summary>Grows until the given share of its length and fades for the rest.</summary>
    public Tone Swell(double crest) => Attack(Seconds * crest).Release(Seconds * (1 - crest));

    /// <summary>Muted from the given time on, as by a hand laid on the string.</summary>
    public Tone Damped(double after, double fade = 0.12) =>
        after + fade < Seconds ? new Tone(samples[..Count(after + fade)]).Release(fade) : this;

    public Tone Flutter(double hertz, double depth) => Shaped(time => 1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hertz * time)));

    public Tone LowPass(double hertz) => LowPass(hertz, hertz);

    public Tone LowPass(double from, double to) => Filtered(from, to, 0.7, static filter => filter.Low);

    public Tone HighPass(double hertz) => Filtered(hertz, hertz, 0.7, static filter => filter.High);

    public Tone Band(double from, double to, double sharpness) => Filtered(from, to, sharpness, static filter => filter.Band);

    private Tone Filtered(double from, double to, double sharpness, Func<Filter, double> output)
    {
        var filter = new Filter(sharpness);
        return Map((time, sample) => output(filter.Step(sample, from == to ? from : from * Math.Pow(to / from, time / Seconds))));
    }

    private static double Ramp(double share) => share >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * share);
}
