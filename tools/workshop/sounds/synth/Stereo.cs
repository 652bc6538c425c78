namespace Larkspur.Workshop.Sounds;

/// <summary>Two channels to mix into, and the shape of a finished clip.</summary>
public sealed record Stereo(float[] Left, float[] Right)
{
    public Stereo(int length) : this(new float[length], new float[length])
    {
    }

    public int Length => Left.Length;
    public double Seconds => Length / (double)Tone.Rate;
    public double Peak => Math.Max(new Tone(Left).Peak, new Tone(Right).Peak);

    public static Stereo Of(Tone tone) => new(tone.Samples.ToArray(), tone.Samples.ToArray());

    /// <summary>Mixes a tone in; -1 is hard left and 1 hard right. What runs over the end comes in at the start, as in a loop.</summary>
    public void Add(Tone tone, double seconds, double gain, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        MixInto(Left, tone.Samples, Tone.Count(seconds), gain * left);
        MixInto(Right, tone.Samples, Tone.Count(seconds), gain * right);
    }

    /// <inheritdoc cref="Add(Tone, double, double, double)"/>
    public void Add(Stereo sound, double seconds, double gain)
    {
        MixInto(Left, sound.Left, Tone.Count(seconds), gain);
        MixInto(Right, sound.Right, Tone.Count(seconds), gain);
    }

    public Stereo Each(Func<Tone, Tone> change) => new(change(new Tone(Left)).Samples.ToArray(), change(new Tone(Right)).Samples.ToArray());

    private static void MixInto(float[] channel, ReadOnlySpan<float> samples, int start, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
            channel[(start + i) % channel.Length] += (float)(samples[i] * gain);
    }
}
