/*
 * Splits a signal into low, band and high parts, one Step per sample. The states carry over
 * between calls, so each signal needs its own instance, fed in order.
 */
namespace Larkspur.Workshop.Sounds;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter(double sharpness)
{
    private double bandState;
    private double lowState;
    private double tunedTo;
    private double tuning;

    public double Low { get; private set; }
    public double Band { get; private set; }
    public double High { get; private set; }

    public Filter Step(double sample, double hertz)
    {
        // Tan is recomputed only when the frequency changes.
        if (hertz != tunedTo)
            (tunedTo, tuning) = (hertz, Math.Tan(Math.PI * hertz / Tone.Rate));
        var damping = 1 / sharpness;
        // High comes first, since Band and Low build on it.
        High = (sample - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
        Band = tuning * High + bandState;
        Low = tuning * Band + lowState;
        bandState = tuning * High + Band;
        lowState = tuning * Band + Low;
        return this;
    }
}
