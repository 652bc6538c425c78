namespace Larkspur.Workshop;

/// <summary>Plays from the first scene up to a level, then starts the game again to see that the furniture is still there.</summary>
/// <param name="options">They must name a data folder.</param>
public sealed class Journey(RunOptions options)
{
    public int Level { get; private set; }
    public int FinishedRooms { get; private set; }
    public int Dialogs { get; private set; }

    /// <summary>The dialogs of the story and of the houses' steps: what a journey through every room must play.</summary>
    public int DialogsInAll { get; private set; }

    /// <summary>The level that was next when each room was finished.</summary>
    public List<int> RoomLevels { get; } = [];
    public int Attempts { get; private set; }
    public int Purchases { get; private set; }
    public double Seconds { get; private set; }

    /// <summary>Everything that went wrong, stalls included.</summary>
    public List<string> Faults { get; } = [];
    public int Stalls { get; private set; }

    public void Run(int toLevel, Action won)
    {
        var left = Play(toLevel, won);
        if (left != null && Play(toLevel, won) is { } found && found != left)
            Faults.Add($"The room was left with\n{left}\nbut after a restart it has\n{found}");
    }

    /// <returns>The furniture on the screen at the end, or null if the player did not get there.</returns>
    private string? Play(int toLevel, Action won)
    {
        using var game = new HeadlessGame(options with { Now = options.Now.AddSeconds(Seconds) });
        var player = new HomePlayer(game.Launch(), won);
        var steps = RoomAddress.All().Where(room => !room.IsFestival).SelectMany(room => room.Config.AllSteps());
        DialogsInAll = Story.Dialogs().Count() + steps.Count(step => step.guideConfig != null);
        EventMgr.Instance.AddEventListener(EventType.ON_NEXT_ROOM, _ => RoomLevels.Add(Saved.Wallet.gameLevel));
        try
        {
            player.PlayTo(toLevel);
            return string.Join(' ', game.ShownRoom.steps.Where(step => step.IsRunning).Select(step => step.image.Sprite));
        }
        catch (GameFailedException failure)
        {
            Stalls += failure.IsStall ? 1 : 0;
            Faults.Add($"At level {Saved.Wallet.gameLevel}, in the scene {Scenes.Current}: {failure.Message}");
            return null;
        }
        finally
        {
            var rooms = SaveManager.Instance.GetGameProgress().AllRooms().ToList();
            Level = Saved.Wallet.gameLevel;
            FinishedRooms = rooms.Count(room => room.BoughtCount() == room.steps.Count);
            Purchases = rooms.Sum(room => room.BoughtCount());
            Dialogs += player.Dialogs;
            Attempts += player.Attempts;
            Seconds += game.App.Time;
            Faults.AddRange(game.Errors);
        }
    }
}
