namespace Larkspur.Services;

/// <summary>The game's logo at the foot of the screen.</summary>
internal sealed class HouseBanner : IBannerAd
{
    private Node? banner;

    public void Load() =>
        banner ??= Scenes.Lasting.Add(Image.Create("banner", "title/logo").Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).Scaled(0.3f));

    public void Show() => banner?.Active = true;

    public void Hide() => banner?.Active = false;
}
