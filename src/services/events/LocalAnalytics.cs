/*
 * Turns each analytics call into one journal entry under the service name "analytics": Start and
 * the level calls have fixed event names, while Event passes on the caller's own name and
 * attributes.
 */
namespace Larkspur.Services;

/// <summary>Analytics into the <see cref="EventJournal"/>.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalytics
{
    private const string Service = "analytics";

    public void Start(string appKey, string channel) => journal.Write(Service, "start", new { appKey, channel });

    public void Event(string name, IReadOnlyDictionary<string, string> attributes) => journal.Write(Service, name, attributes);

    public void StartLevel(string level) => journal.Write(Service, "level_start", new { level });

    public void FinishLevel(string level) => journal.Write(Service, "level_finish", new { level });

    public void FailLevel(string level) => journal.Write(Service, "level_fail", new { level });
}
