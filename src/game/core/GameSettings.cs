using System.Text.Json.Serialization;

namespace Larkspur.Game;

/// <summary>What settings.json may set. With the built-in values nothing touches the network and no other program is started.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record GameSettings
{
    public static GameSettings Current => App.Current.Service<GameSettings>();

    /// <summary>An SNTP server, as "host" or "host:port".</summary>
    public string TimeServer { get; init; } = "";

    /// <summary>A web page whose "Date" header tells the day.</summary>
    public string WebDateAddress { get; init; } = "";

    /// <summary>The account that the login button logs in to.</summary>
    public string AccountId { get; init; } = "player";

    /// <summary>Holds the cloud copies and the remote values. A relative path starts at the data folder.</summary>
    public string CloudFolder { get; init; } = "cloud";

    /// <summary>The program that opens shared pictures and the store page; "system" for the desktop's own.</summary>
    public string Opener { get; init; } = "";

    public string PackageId { get; init; } = "game.larkspur";

    /// <summary>The library name under which the save file lists its record classes.</summary>
    public string SaveLibraryName { get; init; } = "Larkspur.Game";

    public string RewardedAdUnit { get; init; } = "house-video";

    public string InterstitialAdUnit { get; init; } = "house-card";

    public string BannerAdUnit { get; init; } = "house-banner";

    public string AnalyticsAppKey { get; init; } = "larkspur";

    public string StoreChannel { get; init; } = "desktop";

    /// <exception cref="BadInputException">The file is missing or malformed.</exception>
    public static GameSettings Read(string? file)
    {
        var settings = file is null ? new GameSettings() : Json.ReadFile<GameSettings>(file);
        var unset = typeof(GameSettings).GetProperties()
            .FirstOrDefault(setting => setting.PropertyType == typeof(string) && setting.GetValue(settings) is null);
        return unset is null ? settings : throw new BadInputException($"{file}: {unset.Name} must be a text.");
    }
}
