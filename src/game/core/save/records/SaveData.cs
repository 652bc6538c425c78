namespace Larkspur.Game;

/// <summary>
/// Everything that lasts between launches. The public fields of this record and of those below it, in the order they are
/// declared, are the format of the save file and of the cloud copy: renaming or removing one breaks existing saves.
/// </summary>
public sealed class SaveData
{
    public WalletData walletData = new();
    public SingleData singleData = new();
    public GameProgress gameProgress = new();
}
