/*
 * Builds each event's name and parameters and passes them to Send, which looks up the network anew
 * on every call. Nothing is queued, so an event logged before the network is initialized is not
 * sent later.
 */
namespace Larkspur.Game;

/// <summary>The social network's app events. They are dropped until its SDK has started.</summary>
public static class SocialEvent
{
    public static void LogAchieveLevelEvent(int level) =>
        Send("fb_mobile_level_achieved", new() { ["fb_level"] = StatsSdk.Decimal(level) });

    public static void LogCompleteTutorialEvent(string contentId) =>
        Send("fb_mobile_tutorial_completion", new() { ["fb_content_id"] = contentId, ["fb_success"] = 1 });

    public static void LogEvent(string name) => Send(name, []);

    private static void Send(string name, Dictionary<string, object> parameters)
    {
        if (Providers.Current.Social is { IsInitialized: true } network)
            network.AppEvent(name, parameters);
    }
}
