/*
 * Decodes the committed audio once, in the Clips fixture, and measures it: size, loudness, clicks,
 * likeness between effects, rising pitch, and the seams and holes of the looping tunes. Two tests
 * go beyond single clips, one mixing all that a played level sounds and one rendering every recipe
 * to compare it with its file. The private helpers at the end do the measuring: Strength finds how
 * much of a pitch is in some samples, Fingerprint collects those strengths, and Likeness compares
 * two series.
 */
using Larkspur.Workshop.Sounds;

namespace Larkspur.Tests;

/// <summary>Measures the committed clips as a decoder hears them.</summary>
public sealed class SoundTests(SoundTests.Clips clips) : IClassFixture<SoundTests.Clips>
{
    [Fact]
    public void All_audio_stays_under_eight_megabytes() =>
        Assert.InRange(Clips.Files.Sum(file => new FileInfo(file).Length), 1, 8_000_000);

    [Fact]
    public void Effects_are_evenly_loud_answer_at_once_and_neither_clip_nor_click()
    {
        Assert.All(clips.Effects, entry =>
        {
            var sound = entry.Value;
            Assert.InRange(Loudness.Loudest(sound), (int)Presence.Faint - 1, (int)Presence.Grand + 1);
            Assert.InRange(sound.Peak, 0.05, 0.7);
            // The first audible sample must come within 0.12 s. A clip with none gives -1, which
            // falls outside the range as well.
            Assert.InRange(Array.FindIndex(sound.Left, sample => Math.Abs(sample) > 0.003), 0, Tone.Count(0.12));
            // A clip that starts or stops away from zero makes a click, so the outermost samples
            // of both channels must be close to it.
            Assert.All([sound.Left[0], sound.Right[0], sound.Left[^1], sound.Right[^1]], edge => Assert.InRange(edge, -0.003, 0.003));
        });
    }

    [Fact]
    public void No_two_effects_sound_alike()
    {
        // The ordinal comparison below takes each pair once and never pairs a clip with itself.
        var prints = clips.Effects.Select(entry => (Name: entry.Key, Print: Fingerprint(entry.Value))).ToList();
        var twins =
            from a in prints
            from b in prints
            where string.CompareOrdinal(a.Name, b.Name) < 0 && Likeness(a.Print, b.Print) > 0.97
            select (a.Name, b.Name, Likeness(a.Print, b.Print));
        Assert.Empty(twins);
    }

    [Fact]
    public void Match_sounds_climb_and_praise_grows()
    {
        // Finds, for each combo, the strongest of the semitones 48 to 95 in the first 0.3 s.
        var keys = Enumerable.Range(1, 8).Select(combo => clips.All["match" + combo].Left[..Tone.Count(0.3)])
            .Select(samples => Enumerable.Range(48, 48).MaxBy(key => Strength(samples, key))).ToList();
        // Dropping repeats and sorting must change nothing, so the keys have to rise strictly: 60,
        // 62, 62 would fail.
        Assert.Equal(keys.Distinct().Order(), keys);

        string[] praise = ["m_good", "m_great", "m_nice", "m_excellent"];
        // Orders the clips by energy, the sum of squared samples. The sort is stable and starts
        // from the reversed list, so two equally strong clips come out the wrong way round and
        // fail too.
        Assert.Equal(praise, praise.Reverse().OrderBy(name => clips.All[name].Left.Sum(sample => sample * sample)));
    }

    [Theory]
    [InlineData("music_home")]
    [InlineData("music_level")]
    public void A_tune_is_long_lies_under_the_effects_and_loops_without_a_seam(string name)
    {
        var tune = clips.All[name];
        Assert.InRange(tune.Seconds, 45, 300);
        // The tune's average may not exceed the loudest moment of the quietest effect, or it would
        // cover that effect.
        Assert.InRange(Loudness.Average(tune), -32, clips.Effects.Min(entry => Loudness.Loudest(entry.Value)));
        Assert.InRange(Loudness.Loudest(tune), -32, (int)Presence.Plain);
        foreach (var channel in new[] { tune.Left, tune.Right })
        {
            // A jump is a burst of treble, and a gap a hole, in the 10 ms around the seam.
            var around = new Tone([.. channel[^Tone.Rate..], .. channel[..Tone.Rate]]);
            // The last second is joined to the first, so the seam lies at index Tone.Rate. The
            // window reaches 5 ms to either side, far from the ends, where the filter's own start
            // could show.
            var seam = (Tone.Rate - Tone.Count(0.005))..(Tone.Rate + Tone.Count(0.005));
            Assert.InRange(new Tone(around.HighPass(8000).Samples[seam].ToArray()).Peak, 0, 0.001);
            // The lower limit catches a gap of silence, the upper one a burst.
            Assert.InRange(new Tone(around.Samples[seam].ToArray()).Peak, 0.003, 0.1);
        }
    }

    [Theory]
    [InlineData("music_home")]
    [InlineData("music_level")]
    public void A_tune_never_falls_into_a_hole(string name)
    {
        var (depth, at) = DeepestHole(clips.All[name]);
        Assert.True(depth < 12, $"{name} falls {depth:0.0} dB below the music around it at {at:0.00} s");
    }

    [Fact]
    public void All_that_sounds_together_in_a_level_does_not_clip()
    {
        // The device plays a centred sound 3 dB below its file.
        const double FullScale = 1.4;
        using var game = new TestGame();
        var heard = new List<(Stereo Clip, double Time)>();
        // Hooked up before the level starts, so that its first sounds are heard. A name without a
        // clip throws at the lookup.
        AudioManger.getInstance().Played += name => heard.Add((clips.All[name], Time.Now));
        new Bot(game.StartLevel(HeadlessGame.PlainLevel)).PlayToEnd();

        // The spare 200 seconds leave room for sounds that begin just before the end to ring out.
        var mix = new Stereo(Tone.Count(Time.Now + 200));
        mix.Add(clips.All["music_level"], 0, 1);
        heard.ForEach(sound => mix.Add(sound.Clip, sound.Time, 1));
        // The lower limit keeps an almost silent mix from passing.
        Assert.InRange(mix.Peak, 0.3, FullScale);
    }

    [Fact]
    public void The_committed_clips_are_what_the_recipes_make()
    {
        Assert.Equal(SoundsCommand.Recipes.Select(recipe => recipe.Name).Order(), clips.All.Keys.Order());
        Parallel.ForEach(SoundsCommand.Recipes, recipe =>
        {
            // A file may begin up to one block of the encoder early, so the two are lined up by the best fit.
            var (made, kept) = (recipe.Render().Left, clips.All[recipe.Name].Left);
            // For a loop, the shift of 0 to 2047 samples at which one second fits best is taken.
            // Any other clip has its extra samples at the front, so the difference in length is
            // the lead: 10,000 made and 10,700 kept give 700.
            var lead = recipe.Loops
                ? Enumerable.Range(0, 2048).MaxBy(shift => Likeness(made.AsSpan(0, Tone.Rate), kept.AsSpan(shift, Tone.Rate)))
                : kept.Length - made.Length;
            Assert.True(lead is >= 0 and < 2048 && (!recipe.Loops || made.Length == kept.Length), $"{recipe.Name} has another length");
            // Only the stretch that both hold after the shift is compared; a loop thus leaves out
            // the last samples of the rendered sound.
            var likeness = Likeness(made.AsSpan(0, kept.Length - lead), kept.AsSpan(lead));
            Assert.True(likeness > 0.94, $"{recipe.Name} is only {likeness:P0} like its recipe: run ./workshop sounds");
        });
    }

    /// <summary>
    /// Names must be found through conditionals and through arrays that are played from, while the
    /// unplayed "c" is left out. A name put together at run time yields nothing.
    /// </summary>
    [Theory]
    [InlineData("""Sound.Play("a", 2); Open("b");""", "a")]
    [InlineData("""player.PlaySound(IsCarton(cell) ? "a" : "b");""", "a b")]
    [InlineData("""string[] Voices = ["a", "b"]; string Other = "c"; Call(() => Sound.Play(Voices[Math.Min(n, 1)]));""", "a b")]
    [InlineData("""PlaySound("match" + index);""", "")]
    public void The_check_finds_the_names_that_code_plays(string source, string names) =>
        Assert.Equal(names, string.Join(' ', SoundCheck.NamesPlayedBy(source)));

    /// <summary>
    /// How far, in decibels, a loop falls below the middle loudness of the four seconds around it for a tenth of a second at its deepest,
    /// and when. A written rest is shorter, or is bridged by what rings on.
    /// </summary>
    private static (double Depth, double Seconds) DeepestHole(Stereo loop)
    {
        // The envelope has 100 values a second, so these are two seconds to each side and a tenth
        // of a second.
        const int Around = 200, Held = 10;
        var envelope = Loudness.Envelope(loop);
        // Wraps round the ends, as the tune loops: index -1 is the last value. Indices go down to
        // -200, so the envelope must have at least that many values.
        double At(int i) => envelope[(i + envelope.Length) % envelope.Length];
        return Enumerable.Range(0, envelope.Length)
            .Select(i =>
            {
                // The middle of the 400 sorted values is a median, which a short hole or a loud
                // beat hardly moves.
                var middle = Enumerable.Range(i - Around, 2 * Around).Select(At).Order().ElementAt(Around);
                // Taking the loudest value of the tenth means that all of it must be low to count.
                // A median of -20 dB over a loudest value of -35 dB gives a depth of 15, too deep
                // for the test.
                return (Depth: middle - Enumerable.Range(i, Held).Max(At), Seconds: i / 100.0);
            })
            .MaxBy(hole => hole.Depth);
    }

    /// <summary>The strength of every semitone in each 50 ms of the first second.</summary>
    private static float[] Fingerprint(Stereo sound) =>
    [
        .. from slice in sound.Left.Concat(new float[Tone.Rate]).Chunk(Tone.Count(0.05)).Take(20)
           from key in Enumerable.Range(40, 80)
           select (float)Strength(slice, key),
    ];

    private static double Strength(float[] samples, int key)
    {
        // Turning the sum by one step of the pitch for each sample makes a tone of that pitch add
        // up while others mostly cancel. The result is not divided by the length, so only slices
        // of equal length can be compared.
        var (sum, turn) = (Complex.Zero, Complex.FromPolarCoordinates(1, Math.Tau * Pitch.Hertz(key) / Tone.Rate));
        foreach (var sample in samples)
            sum = sum * turn + sample;
        return sum.Magnitude;
    }

    /// <summary>1 for the same shape, 0 for nothing in common.</summary>
    private static double Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        // b must be at least as long as a, and anything beyond a's length is ignored.
        double shared = 0, ofA = 0, ofB = 0;
        for (var i = 0; i < a.Length; i++)
            (shared, ofA, ofB) = (shared + a[i] * b[i], ofA + a[i] * a[i], ofB + b[i] * b[i]);
        // Dividing by both energies takes loudness out: a clip and its copy at double volume give
        // 2s / √(s · 4s) = 1. If either is silent the result is NaN, which passes no "greater
        // than" test.
        return shared / Math.Sqrt(ofA * ofB);
    }

    /// <summary>
    /// xUnit creates one instance for the whole test class, so the files are decoded only once.
    /// </summary>
    public sealed class Clips
    {
        public static string[] Files => Directory.GetFiles(Path.Combine(Folders.FindContent(), "Resources", "Audios"));

        public Dictionary<string, Stereo> All { get; } =
            Files.AsParallel().ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => OggFile.Decode(File.ReadAllBytes(file)));

        public IEnumerable<KeyValuePair<string, Stereo>> Effects => All.Where(entry => !entry.Key.StartsWith("music_"));
    }
}
