namespace Larkspur.Workshop;

/// <summary>Plays from the first scene up to a level, then starts the game again to see that the furniture is still there.</summary>
/// <param name="options">They must name a data folder.</param>
public sealed class Journey(RunOptions options)
{
    public int Level { get; private set; }
    public int FinishedRooms { get; private set; }
    public int Dialogs { get; private set; }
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
