namespace Larkspur.Game;

/// <summary>
/// Decides whether records that came from outside (the file, the cloud) are ones that the game can run on. Values that the game
/// never makes, such as a negative count, are damage too: the format has no checksum, so a changed byte shows only in them.
/// </summary>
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
        Require(wallet.gameLevel <= Global.MaxLevel + 1, "the next level lies beyond the last");
        Require(
            wallet is { gold: >= 0, diamond: >= 0, energy: >= 0, festivalGold: >= 0, minigardenMilk: >= 0, ghostGold: >= 0, christmasGold: >= 0 }
            && wallet.toolNums.All(count => count >= 0),
            "a count in the wallet is negative");
        if (wallet.milkreawd is [])
            wallet.milkreawd = null;
        Require(wallet.milkreawd is null or { Length: WalletData.MilkPrizes }, "there are not three mini-garden prizes");

        var single = data.singleData;
        single.passFreeClaimList ??= [];
        single.passGoldClaimList ??= [];
        // MaxChristmasGold is left out: purchases in the Christmas room lower it from 0, and nothing raises it.
        Require(
            single is
            {
                storySection: >= 0, m3gGuide: >= 0, unlimitNum: >= 0, videoNum: >= 0, packId: >= 0, packCountTime: >= 0, winCount: >= -1,
                dailyNum: >= 0, dailyTotal: >= 0, passLv: >= 0, passExp: >= 0, passPlayCount: >= 0, passStartDay: >= 0, insert_adNum: >= 0,
                reward_adNum: >= 0, openSummerTime: >= 0, openMiniGardenTime: >= 0, openGhostGardenTime: >= 0, openChristmasGardenTime: >= 0,
                ChristmasvideoNum: >= 0,
            },
            "a count is negative");
        Require(
            new[] { single.videoDay, single.playerRegressionDay, single.playerLoginDay, single.ThanksGivingDay }.All(day => day is >= 0 and <= 366)
            && single is { dailyDay: >= -1 and <= 366, newplayerLoginDay: >= -1 and <= 366 },
            "a day is not a day of the year");
        Require(
            IsClock(single.lastTime) && IsClock(single.unlimitTime) && (IsClock(single.packTime) || single.packTime == -1),
            "a clock is not a date");
        Require(single.languageId >= 0 && single.languageId < LanguageMgr.TableNames.Count, "there is no such language");

        var progress = data.gameProgress;
        Require(progress is { currentLevel: >= 0, currentRoom: >= 0, selectLevel: >= 0, selectRoom: >= 0 }, "a room number is negative");
        Require(progress.festivalRoom is >= FestivalRoom.None and <= FestivalRoom.Christmas, "there is no such festival room");
        progress.levelDatas ??= [];
        Require(progress.levelDatas.Concat(progress.festivalDatas ?? []).All(house => house?.roomDatas is not null), "a house is missing");
        foreach (var room in progress.AllRooms())
        {
            Require(room is not null, "a room is missing");
            Require(room.roomId >= 0, "a room number is negative");
            room.steps ??= [];
            Require(room.steps.Values.Concat(room.stepList ?? []).All(step => step?.stepName is not null), "a step is missing");
            Require(room.steps.Values.Concat(room.stepList ?? []).All(step => step.selectIndex >= 0), "a chosen variant is negative");
        }
    }

    /// <summary>Whether the number of seconds is one of <see cref="GameClock.Seconds"/>.</summary>
    private static bool IsClock(long seconds) => seconds >= 0 && seconds <= DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond;

    private static void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }
}
