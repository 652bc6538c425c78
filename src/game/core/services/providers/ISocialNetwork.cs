namespace Larkspur.Game;

/// <summary>The social network: an account and app events. Its callbacks come on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>The account that is logged in, or null. A login lasts across launches.</summary>
    string? AccountId { get; }

    void Initialize(Action completed, Action<bool> gameShownOrHidden);

    void ActivateApp();

    /// <summary>Asks the player to log in; <see cref="AccountId"/> tells <paramref name="answered"/> how it went.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action answered);

    void LogOut();

    void AppEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
