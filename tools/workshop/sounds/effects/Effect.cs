namespace Larkspur.Workshop.Sounds;

/// <summary>A sound effect: its tone is put in a small room, cut where it has died away, and brought to its loudness.</summary>
public sealed record Effect(string Name, Presence Presence, Func<Tone> Make) : IRecipe
{
    /// <summary>Leaves room for several effects and the music at once.</summary>
    private const double HighestPeak = 0.6;

    private const double RoomSeconds = 0.8, RoomShare = 0.14, InaudibleShare = 0.004;

    public bool Loops => false;

    public Stereo Render()
    {
        var dry = Stereo.Of(Make().HighPass(40).Attack(0.001));
        var sound = Room.Echo(dry, RoomSeconds).Each(wet => wet * RoomShare);
        sound.Add(dry, 0, 1);

        var inaudible = sound.Peak * InaudibleShare;
        var end = Array.FindLastIndex(sound.Left, sample => Math.Abs(sample) > inaudible) / (double)Tone.Rate;
        var gain = Math.Min(Loudness.Gain((int)Presence - Loudness.Loudest(sound)), HighestPeak / sound.Peak);
        return sound.Each(channel => channel.Damped(end, 0.05) * gain);
    }
}
