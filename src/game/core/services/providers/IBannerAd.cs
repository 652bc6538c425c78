namespace Larkspur.Game;

/// <summary>A banner. It appears as soon as it is loaded.</summary>
public interface IBannerAd
{
    void Load();

    void Show();

    void Hide();
}
