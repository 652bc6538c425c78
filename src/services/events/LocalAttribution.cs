namespace Larkspur.Services;

/// <summary>Install attribution into the <see cref="EventJournal"/>.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    public void Event(string name, IReadOnlyDictionary<string, string> values) => journal.Write("attribution", name, values);
}
