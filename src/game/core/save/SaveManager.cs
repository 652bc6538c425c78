namespace Larkspur.Game;

/// <summary>Owns the save records. Callers change them in place and call <see cref="SaveGameData"/>: nothing else here saves.</summary>
public sealed class SaveManager : BaseSingelton<SaveManager>
{
    private readonly SaveFile file = new(Path.Combine(Folders.Data, SaveFile.Name), GameSettings.Current.SaveLibraryName);
    private SaveData? saveData;

    public SaveData SaveData
    {
        get
        {
            if (saveData is null)
                LoadGameData();
            return saveData!;
        }
    }

    public WalletData GetWalletData() => SaveData.walletData;

    public SingleData GetSingleData() => SaveData.singleData;

    public GameProgress GetGameProgress() => SaveData.gameProgress;

    public void SetWalletData(WalletData wallet) => SaveData.walletData = wallet;

    public void SetGameProgress(GameProgress progress) => SaveData.gameProgress = progress;

    public void LoadGameData()
    {
        saveData = file.Load();
        if (saveData is null)
            InitFirstGameData();
    }

    public void InitFirstGameData() => saveData = new SaveData { singleData = { lastTime = GameClock.Seconds } };

    public void SaveGameData()
    {
        if (file.Save(SaveData))
            Log.Info("Save Successful!");
    }

    /// <summary>Spends a life, unless lives are unlimited. The refill clock starts with the first life that is missing.</summary>
    public void UseOneLife()
    {
        if (GetSingleData().unlimitOpen)
            return;
        var wallet = GetWalletData();
        if (wallet.energy == LifeMgr.Max_Life)
            GetSingleData().lastTime = GameClock.Seconds;
        wallet.energy = Math.Max(0, wallet.energy - 1);
    }

    /// <summary>Grants <paramref name="num"/> more seconds of unlimited lives.</summary>
    public void SetUnlimit(int num)
    {
        var single = GetSingleData();
        if (!single.unlimitOpen)
        {
            single.unlimitTime = GameClock.Seconds;
            single.unlimitOpen = true;
        }
        single.unlimitNum += num;
    }

    public void ResetUnlimit()
    {
        GetSingleData().unlimitOpen = false;
        GetSingleData().unlimitNum = 0;
    }

    public bool IsFullLife() => GetSingleData().unlimitOpen || GetWalletData().energy == LifeMgr.Max_Life;

    public bool IsNoEnoughLife() => !GetSingleData().unlimitOpen && GetWalletData().energy <= 0;

    public void ResetPassStatus()
    {
        var single = GetSingleData();
        single.passLv = 0;
        single.passExp = 0;
        single.buyGoldPass = false;
        single.passFreeClaimList = [];
        single.passGoldClaimList = [];
    }

    /// <summary>Where the festival room on show is among the festival rooms' records; -1 when it has none.</summary>
    public int GetRoomId()
    {
        var progress = GetGameProgress();
        return progress.festivalDatas?.FirstOrDefault()?.roomDatas.FindIndex(room => room.roomId == progress.festivalRoom) ?? -1;
    }
}
