/*
 * Keeps an account's save in the cloud database, and passes on remote values and cloud events.
 * initCloud comes first: until its check succeeds there is no database and the copy methods return
 * at once. UpdateUserData and readUserData both read the copy and compare gameLevel before
 * anything is replaced, one to write the copy, the other to adopt it. Answers are relayed to the
 * main thread, so the save is read and swapped there, a frame or more after the request.
 */
namespace Larkspur.Game;

/// <summary>The cloud backend: the account's copy of the save, and the remote values. Unusable until its start-up check succeeds.</summary>
public static class CloudSdk
{
    /// <summary>The preference that holds the account of the last login; it outlives a logout.</summary>
    public const string UserIdPreference = "UserId";

    public static bool cloudInitialized;

    /// <summary>
    /// Null until the start-up check succeeds, which is what the copy methods test instead of
    /// cloudInitialized.
    /// </summary>
    private static ICloudDatabase? mDatabase;
    private static Node? LoadPanel;

    private static ICloudBackend Backend => Providers.Current.Cloud;

    public static void initCloud() => Backend.CheckDependencies(MainThread.Relay<string?>(fault =>
    {
        if (fault is not null)
        {
            Log.Warning($"The cloud backend cannot be used: {fault}");
            return;
        }
        cloudInitialized = true;
        Log.Info("The cloud backend is ready.");
        mDatabase = Backend.Database;
        // The defaults go in before the fetch, so GetValue has something to answer while the fetch
        // runs or if it brings nothing.
        InitRemoteConfig();
        FetchDataAsync();
    }));

    public static void InitRemoteConfig() =>
        Backend.SetRemoteDefaults(new Dictionary<string, string> { ["version_num"] = "0", ["update_content"] = "Hello my friend!" });

    public static void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Backend.FetchRemoteValues(MainThread.Relay(() =>
        {
            Log.Info("Fetching data success ");
            Backend.ActivateFetched();
        }));
    }

    /// <summary>
    /// Null means that the backend is not ready; a key without a value gives the empty text
    /// instead.
    /// </summary>
    public static string? GetValue(string key) => cloudInitialized ? Backend.GetRemoteValue(key) : null;

    /// <summary>
    /// Writes the save to the copy of the account that logged in last, unless the copy has come further: another installation of
    /// that account may have played on since this one last wrote it.
    /// </summary>
    public static void UpdateUserData()
    {
        var accountId = Prefs.GetString(UserIdPreference);
        if (mDatabase is null || accountId == "" || NodeOf(accountId) is not { } node)
            return;
        Log.Info("UpdateUserData " + accountId);
        mDatabase.ReadChildren(node, MainThread.Relay<IReadOnlyDictionary<string, string>?>(children =>
        {
            // A failed read says nothing about how far the copy has come, so writing now could
            // overwrite later progress.
            if (children is null)
            {
                Log.Warning("The cloud copy could not be read, so it is not written either.");
                return;
            }
            // Read when the answer arrives, not when the question was asked, so levels won in
            // between count.
            var local = SaveManager.Instance.SaveData.walletData.gameLevel;
            // A copy at level 12 against a local 10 is left alone; at 10 against 10 it is written.
            // A null from LevelOf, for an empty or damaged copy, also leads to the write.
            if (LevelOf(children) is { } copy && copy > local)
            {
                Log.Info($"The cloud copy has come further (level {copy} against {local}) and is left as it is.");
                return;
            }
            writeNewUser(accountId);
        }));
    }

    /// <summary>
    /// Overwrites the copy without comparing levels, so callers must have decided that first. The
    /// three children are separate writes, made in the order that CloudCopy gives.
    /// </summary>
    public static void writeNewUser(string accountId)
    {
        if (mDatabase is null || NodeOf(accountId) is not { } node)
            return;
        foreach (var (child, json) in CloudCopy.Write(SaveManager.Instance.SaveData))
            mDatabase.WriteJson($"{node}/{child}", json);
    }

    /// <summary>Reads the account's copy behind a blocking panel. It replaces the save only when it has come further.</summary>
    public static void readUserData(string accountId)
    {
        if (mDatabase is null || NodeOf(accountId) is not { } node)
            return;
        LoadPanel?.Destroy();
        LoadPanel = BusyPanel.Show();
        mDatabase.ReadChildren(node, MainThread.Relay<IReadOnlyDictionary<string, string>?>(children =>
        {
            // Runs before the panel is removed, so the player cannot act on a save that is about
            // to be replaced.
            OnCopyRead(accountId, children);
            LoadPanel?.Destroy();
            LoadPanel = null;
        }));
    }

    public static void CloudEvent(string name)
    {
        if (cloudInitialized)
            Backend.LogEvent(name, new Dictionary<string, long>());
    }

    /// <summary>
    /// Goes to the analytics service as well, but only once the cloud is ready; the overload with a
    /// name alone goes to the cloud only.
    /// </summary>
    public static void CloudEvent(string name, string parameter, int value)
    {
        if (!cloudInitialized)
            return;
        Backend.LogEvent(name, new Dictionary<string, long> { [parameter] = value });
        StatsSdk.Event(name, parameter, value);
    }

    private static void OnCopyRead(string accountId, IReadOnlyDictionary<string, string>? children)
    {
        if (children is null)
        {
            Log.Warning("取数据失败 task.IsFaulted!!");
            return;
        }
        Log.Info("取数据成功 task.IsCompleted!!");
        // No children means that the account has no copy yet, so this save becomes its first.
        // Null, handled above, means a failed read and must not be taken for that.
        if (children.Count == 0)
        {
            Log.Info("数据为空");
            writeNewUser(accountId);
            return;
        }
        Log.Info("进行同步");
        try
        {
            // The whole copy is parsed before the save is touched, so a damaged one leaves the
            // save as it was.
            AdoptIfFurther(CloudCopy.Read(children));
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"The cloud copy is damaged and is not used ({fault.Message}).");
        }
    }

    /// <summary>The copy's next level; null when there is no copy or it is damaged, so that a sound save may take its place.</summary>
    private static int? LevelOf(IReadOnlyDictionary<string, string> children)
    {
        if (children.Count == 0)
            return null;
        try
        {
            // Reads all three children, not just the wallet, so damage in any of them makes the
            // copy count as damaged.
            return CloudCopy.Read(children).walletData.gameLevel;
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"The cloud copy is damaged and is written anew ({fault.Message}).");
            return null;
        }
    }

    private static void AdoptIfFurther(SaveData copy)
    {
        var local = SaveManager.Instance.SaveData;
        // On equal levels the local save stays.
        if (copy.walletData.gameLevel <= local.walletData.gameLevel)
            return;
        // An empty list in the copy would wipe the local one, so the local list is carried over.
        // This must come before the swap, after which local.gameProgress is the copy's.
        if (copy.gameProgress.levelDatas is [])
            copy.gameProgress.levelDatas = local.gameProgress.levelDatas;
        // CloudCopy writes an absent list as an empty one, so both forms mean that the copy has
        // none.
        if (copy.gameProgress.festivalDatas is null or [])
            copy.gameProgress.festivalDatas = local.gameProgress.festivalDatas;
        (local.walletData, local.gameProgress, local.singleData) = (copy.walletData, copy.gameProgress, copy.singleData);
        Saved.Write();
        Log.Info("完美同步");
    }

    /// <summary>
    /// Null tells the callers to give up without touching the database.
    /// </summary>
    private static string? NodeOf(string accountId)
    {
        var node = CloudCopy.PathOf(accountId);
        if (node is null)
            Log.Warning($"The account id \"{accountId}\" cannot name a cloud copy.");
        return node;
    }
}
