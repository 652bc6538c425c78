namespace Larkspur.Services;

/// <summary>One full-screen ad. Its card stands above the scene, and so outlasts a change of scene.</summary>
internal sealed class HouseAd(Func<Node> buildCard) : IFullScreenAd
{
    public event Action<AdEvent>? Raised;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        IsLoaded = true;
        Raise(AdEvent.Loaded);
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            Raise(AdEvent.FailedToShow);
            return;
        }
        IsLoaded = false;
        Scenes.Lasting.Add(buildCard()).Get<AdCard>().Report = Raise;
        Raise(AdEvent.Opening);
    }

    private void Raise(AdEvent what) => ServiceThread.Run(() => Raised?.Invoke(what));
}
