namespace Larkspur.Game;

/// <summary>The outside services that this game runs with. The host provides them; screens reach them through the wrappers.</summary>
public sealed record Providers(
    IAdNetwork Ads,
    IAnalytics Analytics,
    IAttribution Attribution,
    ISocialNetwork Social,
    ICloudBackend Cloud,
    IDevice Device)
{
    public static Providers Current => App.Current.Service<Providers>();
}
