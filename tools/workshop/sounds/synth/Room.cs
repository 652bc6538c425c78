namespace Larkspur.Workshop.Sounds;

/// <summary>Reverberation: eight delay lines that feed each other, losing their treble on every round.</summary>
internal static class Room
{
    // Primes, so that no two lines' echoes keep falling together.
    private static readonly int[] Lines = [887, 1061, 1277, 1489, 1733, 1999, 2269, 2551];
    private static readonly int[] Diffusers = [113, 173, 281, 419];

    /// <summary>What the walls send back of the sound, dying by 60 dB in the given time.</summary>
    public static Stereo Echo(Stereo dry, double seconds)
    {
        var middle = new Tone(dry.Left) + new Tone(dry.Right) + Tone.Silence.At(dry.Seconds + seconds);
        var input = Diffusers.Aggregate(middle.HighPass(220).LowPass(6000), Diffuse).Samples;
        var lines = Array.ConvertAll(Lines, length => new double[length]);
        var losses = Array.ConvertAll(Lines, length => Math.Pow(0.001, length / (seconds * Tone.Rate)));
        var heard = new double[Lines.Length];
        var wet = new Stereo(input.Length);
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0.0;
            for (var n = 0; n < Lines.Length; n++)
                sum += heard[n] += 0.7 * (lines[n][i % Lines[n]] * losses[n] - heard[n]);
            for (var n = 0; n < Lines.Length; n++)
                lines[n][i % Lines[n]] = input[i] * (n % 3 == 0 ? -0.25 : 0.25) + heard[n] - sum * 2 / Lines.Length;
            wet.Left[i] = (float)(heard[0] - heard[2] + heard[5] - heard[7]);
            wet.Right[i] = (float)(heard[1] - heard[3] + heard[4] - heard[6]);
        }
        return wet;
    }

    /// <summary>An all-pass filter: it smears a click and leaves its colour alone.</summary>
    private static Tone Diffuse(Tone tone, int delay)
    {
        const double Feedback = 0.6;
        var (line, i) = (new double[delay], 0);
        return tone.Map((_, sample) =>
        {
            ref var slot = ref line[i++ % delay];
            var delayed = slot;
            slot = sample + Feedback * delayed;
            return delayed - Feedback * slot;
        });
    }
}
