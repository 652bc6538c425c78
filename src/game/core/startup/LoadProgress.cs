namespace Larkspur.Game;

/// <summary>The way of the start-up bars: one percent a frame, never ahead of the load.</summary>
internal static class LoadProgress
{
    /// <summary>From here on the load counts as done.</summary>
    private const float NearlyDone = 0.9f;

    /// <param name="from">The bar's fill at 0 %.</param>
    /// <param name="to">Its fill at 100 %, so that two loads can fill one bar.</param>
    public static IEnumerator<Wait> Follow(Func<float> progress, Image? bar, Action onFull, float from = 0, float to = 1)
    {
        for (var shown = 0; shown < 100;)
        {
            if (progress() >= NearlyDone || shown < (int)(progress() * 100))
                shown++;
            bar?.FillAmount = from + (to - from) * shown / 100;
            yield return Wait.Frame;
        }
        onFull();
    }
}
