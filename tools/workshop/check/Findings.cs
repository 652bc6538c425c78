namespace Larkspur.Workshop;

/// <summary>What a check has looked at and found wrong.</summary>
public sealed class Findings
{
    private readonly List<string> faults = [];

    public int Checked { get; private set; }
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Counts one thing as checked, with its faults if it has any.</summary>
    public void Add(string subject, params IEnumerable<string?> found)
    {
        Checked++;
        foreach (var fault in found.OfType<string>())
            AddFault(subject, fault);
    }

    public void AddFault(string subject, string fault) => faults.Add($"{subject}: {fault}");
}
