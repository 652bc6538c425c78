namespace Larkspur.Workshop.Sounds;

/// <summary>How loud a sound seems, in decibels below full scale: its power with the bass discounted and the treble stressed.</summary>
public static class Loudness
{
    private const double Slice = 0.01;

    /// <summary>The ear sums up about this many slices, so a click seems softer than a note of the same height.</summary>
    private const int SlicesHeardAsOne = 15;

    /// <summary>Of the loudest moment: the measure for effects.</summary>
    public static double Loudest(Stereo sound) => Decibels(Moments(sound).Max());

    /// <summary>Of the whole, leaving out its rests: the measure for music.</summary>
    public static double Average(Stereo sound)
    {
        var moments = Moments(sound);
        var rest = moments.Max() / 300;
        return Decibels(moments.Where(power => power > rest).Average());
    }

    /// <summary>How loud a loop seems from each hundredth of a second on. The last moments take in the start, which follows them.</summary>
    public static double[] Envelope(Stereo loop) => [.. Moments(loop, wraps: true).Select(Decibels)];

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    private static double Decibels(double power) => 10 * Math.Log10(power);

    private static double[] Moments(Stereo sound, bool wraps = false)
    {
        // A loop's last slice is followed by its first, so it has no empty one at the end.
        var perSlice = Tone.Count(Slice);
        var slices = new double[wraps ? (sound.Length + perSlice - 1) / perSlice : sound.Length / perSlice + 1];
        foreach (var channel in new[] { sound.Left, sound.Right })
        {
            var (bass, treble) = (new Filter(0.5), new Filter(0.7));
            for (var i = 0; i < channel.Length; i++)
            {
                treble.Step(bass.Step(channel[i], 70).High, 1700);
                var heard = treble.Low + 1.8 * treble.Band + 1.6 * treble.High;
                slices[i / perSlice] += heard * heard / perSlice;
            }
        }
        double[] window = wraps ? [.. slices, .. slices[..SlicesHeardAsOne]] : slices;
        return [.. slices.Select((_, first) => window.Skip(first).Take(SlicesHeardAsOne).Sum() / SlicesHeardAsOne)];
    }
}
