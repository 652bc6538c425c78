/*
 * Builds a button whose press toggles between login and logout, and repaints it from the network's
 * current AccountId instead of keeping a flag of its own. Login hands AuthCallback to the network;
 * a logout repaints at once, a login only when the callback finds an account.
 */
namespace Larkspur.Game;

/// <summary>The login button. Logging in reads the account's cloud copy; starting logged in writes it.</summary>
public sealed class SocialMgr : Component
{
    private static readonly Color LogoutOutline = new(0.6f, 0.07f, 0.02f);

    public Sprite loginSp = null!;
    public Sprite logoutSp = null!;
    public Text logTxt = null!;

    private static ISocialNetwork Network => Providers.Current.Social;

    public static Node Build(string name)
    {
        // Made before the button, because the button needs this instance's Login as its handler;
        // the label is filled in afterwards, and ShowState relies on it.
        var social = new SocialMgr { loginSp = Resources.Sprite("ui/button_teal"), logoutSp = Resources.Sprite("ui/button_red") };
        var button = Kit.IconButton(name, "title/account", "", social.Login, ButtonColor.Teal, 230, 72);
        social.logTxt = button.TextOf();
        return button.With(social);
    }

    /// <summary>Logs in, or out when an account is logged in.</summary>
    public void Login()
    {
        Sound.Play("button");
        if (Network.AccountId is null)
        {
            Network.LogIn(["public_profile", "email"], AuthCallback);
            return;
        }
        Network.LogOut();
        ShowState();
    }

    public void AuthCallback()
    {
        // No account after the callback counts as a cancelled login: the preference, the cloud and
        // the button's look stay untouched.
        if (Network.AccountId is not { } accountId)
        {
            Log.Info("User cancelled login");
            return;
        }
        Log.Info("user id: " + accountId);
        Prefs.SetString(CloudSdk.UserIdPreference, accountId);
        CloudSdk.readUserData(accountId);
        ShowState();
    }

    protected override void Start()
    {
        ShowState();
        if (Network.AccountId is not null)
            CloudSdk.UpdateUserData();
    }

    private void ShowState()
    {
        var loggedIn = Network.AccountId is not null;
        var outline = loggedIn ? LogoutOutline : Palette.Teal;
        Node.Get<Image>().Sprite = loggedIn ? logoutSp : loginSp;
        logTxt.Value = LanguageMgr.Text(loggedIn ? "Logout" : "Connect");
        logTxt.Style = logTxt.Style.Edged(outline);
    }
}
