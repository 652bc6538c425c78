namespace Larkspur.Game;

/// <summary>The way of the start-up bars: one percent a frame, never ahead of the load.</summary>
internal static class LoadProgress
{
    /// <summary>From here on the load counts as done.</summary>
    private const float NearlyDone = 0.9f;

    public static IEnumerator<Wait> Follow(Func<float> progress, Image? bar, Action onFull)
    {
        for (var shown = 0; shown < 100;)
        {
            if (progress() >= NearlyDone || shown < (int)(progress() * 100))
                shown++;
            bar?.FillAmount = shown / 100f;
            yield return Wait.Frame;
        }
        onFull();
    }
}
