/*
 * Keeps the login in a single preference, which LogIn writes, LogOut blanks and AccountId reads,
 * and notes activity in the journal.
 */
namespace Larkspur.Services;

/// <summary>A social network of one account, which logs in without asking. An empty id stands for a player who cancels.</summary>
public sealed class LocalSocialNetwork(string accountId, EventJournal journal) : ISocialNetwork
{
    private const string Service = "social";
    private const string LoginPreference = "local_account";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A blank preference reads as null, so a cancelled login looks the same as being logged out.
    /// </summary>
    public string? AccountId => Prefs.GetString(LoginPreference) is { Length: > 0 } id ? id : null;

    public void Initialize(Action completed, Action<bool> gameShownOrHidden)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => journal.Write(Service, "activate_app");

    public void LogIn(IReadOnlyList<string> readPermissions, Action answered)
    {
        journal.Write(Service, "log_in", new { readPermissions });
        // Stored before answered runs, because the callback gets no result and has to look at
        // AccountId.
        Prefs.SetString(LoginPreference, accountId);
        answered();
    }

    public void LogOut() => Prefs.SetString(LoginPreference, "");

    public void AppEvent(string name, IReadOnlyDictionary<string, object> parameters) => journal.Write(Service, name, parameters);
}
