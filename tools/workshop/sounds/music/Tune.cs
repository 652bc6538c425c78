using System.Globalization;

namespace Larkspur.Workshop.Sounds;

/// <summary>A piece of music. It is mixed on a ring, so the last notes and their echo sound on under the first and there is no seam.</summary>
/// <param name="Swing">By what share of a beat the off-beats come late.</param>
internal sealed record Tune(string Name, double BeatsPerMinute, int BeatsPerBar, double Swing, params Section[] Sections) : IRecipe
{
    private const double Decibels = -28.5;
    private const double HallSeconds = 2.1, HallShare = 0.24;
    private const double StrumStep = 0.012, LongestRing = 6;

    /// <summary>The file begins this long before the first beat, in the hush at the end of the last bar.</summary>
    private const double LeadIn = 0.2;

    public bool Loops => true;

    private double Beat => 60 / BeatsPerMinute;

    public Stereo Render()
    {
        var mix = new Stereo(Tone.Count(Sections.Sum(Seconds)));
        var (start, hand) = (LeadIn, new Random(1));
        foreach (var section in Sections)
        {
            foreach (var part in section.Parts)
            {
                var played = Perform(part, section, hand);
                mix.Add(played, start, Loudness.Gain(part.Decibels - Loudness.Average(played)));
            }
            start += Seconds(section);
        }
        mix.Add(Room.Echo(mix, HallSeconds), 0, HallShare);
        var gain = Loudness.Gain(Decibels - Loudness.Average(mix));
        return mix.Each(channel => channel * gain);
    }

    private double Seconds(Section section) => section.Chords.Length * BeatsPerBar * Beat;

    private Stereo Perform(Part part, Section section, Random hand)
    {
        var track = new Stereo(Tone.Count(Seconds(section) + LongestRing));
        var tones = new Dictionary<(int Key, double Beats), Tone>();
        foreach (var (keys, beat, beats) in Read(part, section))
        {
            // A player leans on the first beat, swells towards the middle of four bars, and is never quite exact.
            var offBeat = beat % 1 != 0;
            var stress = beat % BeatsPerBar == 0 ? 1 : offBeat ? 0.72 : 0.85;
            var phrase = 0.85 + 0.15 * Math.Sin(Math.PI * (beat / (4 * BeatsPerBar) % 1));
            var time = (beat + (offBeat ? Swing : 0)) * Beat + 0.012 * hand.NextDouble();
            foreach (var (place, key) in keys.Index())
            {
                if (!tones.TryGetValue((key, beats), out var tone))
                    tones[(key, beats)] = tone = part.Instrument(Pitch.Hertz(key), (beats + part.Sustain) * Beat);
                track.Add(tone, time + place * StrumStep, stress * phrase * (0.88 + 0.12 * hand.NextDouble()), part.Pan);
            }
        }
        return track;
    }

    private IEnumerable<(int[] Keys, double Beat, double Beats)> Read(Part part, Section section)
    {
        var bars = part.Notes.Split('|', StringSplitOptions.TrimEntries);
        if (!part.FollowsChords && bars.Length != section.Chords.Length)
            throw new FormatException($"{Name}: the melody '{bars[0]}...' has {bars.Length} bars for {section.Chords.Length} chords.");

        foreach (var (number, chord) in section.Chords.Index())
        {
            var (bar, beat) = (bars[number % bars.Length], 0.0);
            foreach (var note in bar.Split(' ').Select(word => word.Split(':')))
            {
                var beats = note.Length > 1 ? double.Parse(note[1], CultureInfo.InvariantCulture) : 1;
                int[] keys = note[0] == "-" ? [] : part.FollowsChords ? [.. note[0].Select(chord.Key)] : [Pitch.Key(note[0])];
                if (keys.Length > 0)
                    yield return (keys, number * BeatsPerBar + beat, beats);
                beat += beats;
            }
            if (beat != BeatsPerBar)
                throw new FormatException($"{Name}: the bar '{bar}' has {beat} beats.");
        }
    }
}
