namespace Larkspur.Engine;

/// <summary>The host's random numbers: the same seed gives the same game.</summary>
public static class Rand
{
    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min if that is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * App.Current.Random.NextSingle();
}
