/*
 * Asks the save manager anew on each use, so a record replaced there shows at once and none is
 * cached here.
 */
namespace Larkspur.Game;

/// <summary>Short ways to the live save records.</summary>
public static class Saved
{
    public static WalletData Wallet => SaveManager.Instance.GetWalletData();

    public static SingleData Single => SaveManager.Instance.GetSingleData();

    public static GameProgress Progress => SaveManager.Instance.GetGameProgress();

    public static void Write() => SaveManager.Instance.SaveGameData();
}
