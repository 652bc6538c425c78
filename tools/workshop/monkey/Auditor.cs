namespace Larkspur.Workshop;

/// <summary>Looks over the monkey's shoulder after every frame, and fails the run when the books or the screen go wrong.</summary>
internal sealed class Auditor : IDisposable
{
    private readonly HeadlessGame game;
    private readonly Hand hand;
    private readonly MonkeyResult result;
    private readonly List<(string Template, Node Node, double Opened)> dialogs = [];
    private readonly HashSet<Node> controlsThatPaid = [];

    /// <summary>The plays that have counted as a win or have cost a life.</summary>
    private readonly HashSet<GameControl> settledBoards = [];
    private readonly HashSet<GameControl> bookedWins = [];

    /// <summary>The last board that was seen won, until its win is booked.</summary>
    private GameControl? wonBoard;
    private readonly (RoomAddress Room, Step[] Steps)[] rooms;
    private string? fault;
    private string scene = "";
    private WalletData wallet = Saved.Wallet;
    private int[] purse = Purse();
    private int level = Saved.Wallet.gameLevel;
    private int lives = Saved.Wallet.energy;
    private int bought;
    private int worth;
    private double boardLastMoved;

    public Auditor(HeadlessGame game, Hand hand, MonkeyResult result)
    {
        (this.game, this.hand, this.result) = (game, hand, result);
        rooms = [.. RoomAddress.All().Select(room => (room, HeadlessGame.BuyingOrder(room).ToArray()))];
        (bought, worth) = Furniture();
        fault = game.Errors is [var whileLoading, ..] ? whileLoading : null;
        game.Stepped += Check;
        game.App.Templates.Built += OnBuilt;
        game.App.LogBook.Written += OnLogged;
    }

    /// <summary>What must hold once the home screen has nothing more to show.</summary>
    public void CheckHomeAtRest()
    {
        var (home, room) = (game.Home, game.ShownRoom);
        Require(home.mainBar.text_Gold.Value == $"{Saved.Wallet.gold}", "The coin counter differs from the wallet.");
        Require(home.mainBar.text_Diamond.Value == $"{Saved.Wallet.diamond}", "The diamond counter differs from the wallet.");
        var isFinished = room.roomData.BoughtCount() == room.roomData.steps.Count;
        Require(isFinished == (room.openBuys.Count == 0), "The buy buttons do not fit what is left to buy.");
        Require(room.openBuys.All(button => button.Node.IsShown && !room.roomData.steps[button.step!.stepName].isUnlock),
            "A buy button is hidden, or offers a step that is bought.");
        Require(room.steps.All(furniture => furniture.Node.IsShown == room.roomData.steps[furniture.selfStep.stepName].isUnlock),
            "The furniture differs from the save.");
        Require(!isFinished || RoomAddress.Shown != new RoomAddress(Saved.Progress.currentLevel, Saved.Progress.currentRoom),
            "The finished room has not led to the next.");
    }

    public void Dispose()
    {
        // The ad service builds its cards itself.
        if (Saved.Single.reward_adNum > 0)
            result.Reached.Add("ads/video");
        if (Saved.Single.insert_adNum > 0)
            result.Reached.Add("ads/interstitial");
        game.Stepped -= Check;
        game.App.Templates.Built -= OnBuilt;
        game.App.LogBook.Written -= OnLogged;
    }

    /// <summary>Everything that can be bought or given, coins first. Lives come back by themselves, and so are not among it.</summary>
    private static int[] Purse()
    {
        var wallet = Saved.Wallet;
        return [wallet.gold, wallet.diamond, wallet.festivalGold, wallet.ghostGold, wallet.christmasGold, wallet.minigardenMilk, .. wallet.toolNums];
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new GameFailedException(otherwise);
    }

    private void Check()
    {
        result.Frames++;
        if (fault != null)
            throw new GameFailedException(fault);
        if (scene != Scenes.Current)
        {
            // A test play from the editor sets the level.
            level = scene == SceneNames.Editor ? Saved.Wallet.gameLevel : level;
            result.Reached.Add(scene = Scenes.Current);
        }
        Require(Saved.Wallet.energy is >= 0 and <= LifeMgr.GoldPassLives, "The number of lives is impossible.");
        Require(Scenes.Lasting.Children.Count(node => node.GetOrNull<Services.AdCard>() != null) <= 1, "Two ads play at once.");
        var doubled = WaitSigns.Doubled().FirstOrDefault();
        Require(doubled == null, $"Two waits show at once: {doubled}.");
        CheckPurse();
        CheckLevel();
        CheckDialogs();
    }

    private void CheckPurse()
    {
        // A login has put the cloud copy in the save's place, so the books begin anew.
        if (wallet != Saved.Wallet)
            (wallet, purse, (bought, worth)) = (Saved.Wallet, Purse(), Furniture());

        var (before, now) = (purse, purse = Purse());
        if (now.SequenceEqual(before))
            return;
        Require(now.Min() >= 0, $"A count is negative: {Json.Write(Saved.Wallet)}");
        Require(hand.Clicking is not { } control || control.GetOrNull<Button>() is not { ShowsFeedback: true }
            || control.Name == "spin" || controlsThatPaid.Add(control), $"{hand.Clicking?.Path} has paid or charged twice.");
        foreach (var claims in new[] { Saved.Single.passFreeClaimList, Saved.Single.passGoldClaimList })
            Require(claims.Distinct().Count() == claims.Count, "A reward of the season was claimed twice.");

        var (count, price) = Furniture();
        Require(count >= bought, "Furniture is lost.");
        Require(Math.Max(0, before[0] - now[0]) == price - worth, $"{before[0] - now[0]} coins were paid for furniture worth {price - worth}.");
        result.Purchases += count - bought;
        (bought, worth) = (count, price);
    }

    private void CheckLevel()
    {
        var board = Hand.Board;
        if (level != Saved.Wallet.gameLevel && board != null)
        {
            Require(Saved.Wallet.gameLevel == level + 1 && settledBoards.Add(board), "One play has counted twice.");
            bookedWins.Add(board);
            result.Wins++;
        }
        if (board is { gameFinish.isWin: true })
            wonBoard = board;
        if (wonBoard is { IsGone: true } gone)
        {
            Require(bookedWins.Contains(gone), "A won level has gone without being booked.");
            wonBoard = null;
        }
        if (Saved.Wallet.energy < lives && board != null)
            Require(Saved.Wallet.energy == lives - 1 && settledBoards.Add(board), "One play has counted twice.");
        (level, lives) = (Saved.Wallet.gameLevel, Saved.Wallet.energy);

        // While a video's tool stands granted, the tool bar and the panel take no taps: only its use can end that.
        Require(board is not { videooftoolnum: FreeTool.Granted, m_toolIndex: ToolSlot.None }, "The tool bar is locked with no tool selected.");

        // The tutorial and the endings hold the board up for as long as the player likes.
        if (board == null || game.BoardTakesInput || board.gameFinish.isShow || board.gameFinish.isWin)
            boardLastMoved = game.App.Time;
        else if (game.App.Time > boardLastMoved + HeadlessGame.Patience && !game.Shows("guide"))
            throw new GameFailedException("The board has hung.") { IsStall = true };
    }

    /// <summary>How many steps are bought, and what those of them that cost coins are worth.</summary>
    private (int Count, int Worth) Furniture()
    {
        var owned = rooms.SelectMany(each => each.Steps
            .Where(step => each.Room.Record?.VariantOf(step) != null)
            .Select(step => each.Room.IsFestival ? 0 : step.cost)).ToList();
        return (owned.Count, owned.Sum());
    }

    /// <summary>A dialog that is open twice over has been asked for twice, and whatever it grants can be had twice.</summary>
    private void CheckDialogs()
    {
        // Rewards from different sources may lie one on another; those of one source would come together.
        dialogs.RemoveAll(dialog => dialog.Node.IsGone || dialog.Template == RewardLayer.Template && game.App.Time > dialog.Opened + 0.5);
        foreach (var (template, count) in dialogs.CountBy(dialog => dialog.Template))
            Require(count == 1, $"{template} is open twice.");
    }

    private void OnBuilt(string template, Node node)
    {
        result.Reached.Add(template);

        // The daily reward and its gift box are two rewards at once.
        if (template == RewardLayer.Template && dialogs.Exists(dialog => dialog.Template == DailyLayer.Template))
            return;
        if (node.Components.Any(part => part is Popup and not Setting or SelectPanel or DialogMgr))
            dialogs.Add((template, node, game.App.Time));
    }

    private void OnLogged(LogLevel severity, string message)
    {
        if (severity >= LogLevel.Error)
            fault ??= message;
    }
}
