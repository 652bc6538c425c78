/*
 * Gives a game its settings and its offline services; one journal in the data folder is built
 * first and shared by analytics, attribution, the social network and the cloud.
 */
namespace Larkspur.Services;

/// <summary>Stand-ins for the outside services that need no account and no network.</summary>
public static class LocalServices
{
    public static void ProvideTo(App app, GameSettings settings)
    {
        var journal = new EventJournal(Path.Combine(app.Options.DataFolder, EventJournal.FileName));
        app.Provide(settings);
        app.Provide(journal);
        // An opener of "system" picks DesktopDevice.SystemOpener; any other value goes through
        // unchanged.
        app.Provide(new Providers(
            new HouseAds(),
            new LocalAnalytics(journal),
            new LocalAttribution(journal),
            new LocalSocialNetwork(settings.AccountId, journal),
            new FolderCloud(Path.Combine(app.Options.DataFolder, settings.CloudFolder), journal),
            new DesktopDevice(settings.Opener == "system" ? DesktopDevice.SystemOpener : settings.Opener)));
    }
}
