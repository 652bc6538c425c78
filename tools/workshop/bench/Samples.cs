/*
 * Collects figures and picks percentiles by sorted position, without interpolating between
 * neighbours.
 */
namespace Larkspur.Workshop;

/// <summary>Durations in milliseconds.</summary>
internal sealed class Samples : List<double>
{
    public double Percentile(double percent) => this.Order().ElementAt(Math.Min(Count - 1, (int)(Count * percent / 100)));
}
