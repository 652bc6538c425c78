using Close = (System.DateTime Now, string Killed, string Closed, Larkspur.Workshop.Belongings? Kept, string Moment);

namespace Larkspur.Workshop;

/// <summary>
/// Plays from the first scene up to a level, then starts the game again to see that the furniture is still there. With
/// <paramref name="closes"/>, it also closes the game that many times in the middle of something on the home screen: see
/// <see cref="CheckClose"/>.
/// </summary>
/// <param name="options">They must name a data folder.</param>
public sealed class Journey(RunOptions options, int closes = 0)
{
    /// <summary>Of the moments seen before, the share at which the game is closed again.</summary>
    private const int OneLookIn = 10;

    private readonly Random chance = new(options.Seed);
    private readonly HashSet<string> moments = [];
    private int closesLeft = closes;
    private string lastTap = "";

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

    /// <summary>The moments at which the game was closed, as the scene's popups.</summary>
    public List<string> Closes { get; } = [];

    public void Run(int toLevel, Action won)
    {
        var left = Play(toLevel, won);
        if (left != null && Play(toLevel, won) is { } found && found != left)
            Faults.Add($"The room was left with\n{left}\nbut after a restart it has\n{found}");
    }

    /// <summary>What is under way on the home screen: the popups, the variant bar, a fresh progress bar or a dialog, by name.</summary>
    private static string Busy() => MainPanel.mainPanel is not { } home || Scenes.Current != SceneNames.Home ? "" : string.Join(' ',
        Scenes.Canvas.GetAll<Component>()
            .Where(part => part is Popup or SelectPanel or ProgressBar or DialogMgr && part != home.progressBar && part.Node.IsShown)
            .Select(part => part.Node.Name)
            .Distinct());

    /// <summary>Closes the game at each moment the first time that it comes, and now and then when it comes again.</summary>
    private bool ClosesNow()
    {
        // A level on its way in would be won before the game is at rest, and the game started again has no such win.
        if (closesLeft == 0 || Busy() is not [_, ..] busy || Scenes.Canvas.GetAll<Loading>().Count > 0)
            return false;
        return moments.Add($"{busy} after {lastTap}") || chance.Next(OneLookIn) == 0;
    }

    /// <returns>The furniture on the screen at the end, or null if the player did not get there.</returns>
    private string? Play(int toLevel, Action won)
    {
        while (true)
        {
            var (end, close) = Stint(toLevel, won);
            if (close == null)
                return end;
            CheckClose(toLevel, close.Value);
        }
    }

    /// <summary>Plays in one launch, up to the level or up to a moment at which the game is closed.</summary>
    private (string? End, Close? Close) Stint(int toLevel, Action won)
    {
        using var game = new HeadlessGame(options with { Now = options.Now.AddSeconds(Seconds) });
        var player = new HomePlayer(game.Launch(), won);
        var steps = RoomAddress.All().Where(room => !room.IsFestival).SelectMany(room => room.Config.AllSteps());
        DialogsInAll = Story.Dialogs().Count() + steps.Count(step => step.guideConfig != null);
        EventMgr.Instance.AddEventListener(EventType.ON_NEXT_ROOM, _ => RoomLevels.Add(Saved.Wallet.gameLevel));
        player.Interrupt = ClosesNow;
        game.Gesturing += (from, _) => lastTap = InputRouter.Nearest<IClickHandler>(InputRouter.HitTest(from))?.Name ?? "nothing";
        try
        {
            if (player.PlayTo(toLevel))
                return (string.Join(' ', game.ShownRoom.steps.Where(step => step.IsRunning).Select(step => step.image.Sprite)), null);

            // As a kill leaves the files, and as closing the window does, which lets the home screen save.
            closesLeft--;
            var (now, moment) = (game.Clock.Now, $"{Busy()} after {lastTap}");
            var killed = CopyOfData();
            Saved.Write();
            var closed = CopyOfData();
            (player.IsWinding, player.Interrupt) = (true, null);
            var attempts = player.Attempts;
            player.PlayTo(toLevel);
            return (null, (now, killed, closed, player.Attempts == attempts ? Belongings.Now() : null, moment));
        }
        catch (GameFailedException failure)
        {
            Stalls += failure.IsStall ? 1 : 0;
            Faults.Add($"At level {Saved.Wallet.gameLevel}, in the scene {Scenes.Current}: {failure.Message}");
            return (null, null);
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

    /// <summary>
    /// Starts the game again from the files that a close left, lets it finish what it can by itself, and compares what it then
    /// has with what the game that went on had once it was at rest: nothing that the player was given or paid for may be missing.
    /// </summary>
    private void CheckClose(int toLevel, Close close)
    {
        if (close.Kept != null)
            Closes.Add(close.Moment);
        foreach (var (how, data) in new[] { ("killed", close.Killed), ("closed", close.Closed) })
        {
            try
            {
                if (close.Kept == null)
                    continue;
                using var game = new HeadlessGame(options with { Data = data, Now = close.Now });
                new HomePlayer(game.Launch(), () => { }) { IsWinding = true }.PlayTo(toLevel);
                if (Belongings.Now().Lacks(close.Kept).ToList() is [_, ..] lost)
                {
                    Faults.Add($"A game {how} during \"{close.Moment}\" at level {Saved.Wallet.gameLevel} came back with "
                        + string.Join(", ", lost) + ".");
                }
                Faults.AddRange(game.Errors);
            }
            catch (GameFailedException failure)
            {
                Faults.Add($"A game {how} during \"{close.Moment}\" could not start again: {failure.Message}");
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }

    /// <summary>The data folder as it is now, the cloud folder within it included.</summary>
    private string CopyOfData()
    {
        var (from, copy) = (options.Data!, Directory.CreateTempSubdirectory("larkspur-").FullName);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(copy, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return copy;
    }
}
