namespace Larkspur.Game;

/// <summary>Decides whether records that came from outside (the file, the cloud) are ones that the game can run on.</summary>
public static class SaveShape
{
    /// <summary>Fills in the collections that may be absent, and throws when something that the game relies on is.</summary>
    /// <exception cref="InvalidDataException">The records have the wrong shape.</exception>
    public static void Ensure(SaveData data)
    {
        Require(data is { walletData: not null, singleData: not null, gameProgress: not null }, "one of the three records is missing");

        var wallet = data.walletData;
        Require(wallet.toolNums is { Length: WalletData.ToolKinds }, "there are not seven booster counts");
        Require(wallet.gameLevel >= 1, "the next level is below 1");
        if (wallet.milkreawd is [])
            wallet.milkreawd = null;
        Require(wallet.milkreawd is null or { Length: WalletData.MilkPrizes }, "there are not three mini-garden prizes");

        data.singleData.passFreeClaimList ??= [];
        data.singleData.passGoldClaimList ??= [];

        var progress = data.gameProgress;
        Require(progress is { currentLevel: >= 0, currentRoom: >= 0, selectLevel: >= 0, selectRoom: >= 0 }, "a room number is negative");
        progress.levelDatas ??= [];
        Require(progress.levelDatas.Concat(progress.festivalDatas ?? []).All(house => house?.roomDatas is not null), "a house is missing");
        foreach (var room in progress.AllRooms())
        {
            Require(room is not null, "a room is missing");
            room.steps ??= [];
            Require(room.steps.Values.Concat(room.stepList ?? []).All(step => step?.stepName is not null), "a step is missing");
        }
    }

    private static void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }
}
