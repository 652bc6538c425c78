namespace Larkspur.Tests;

/// <summary>The rooms and the short cuts that the tests of the home screen share.</summary>
internal static class HomeWays
{
    public static readonly RoomAddress Living = new(0, 0), Kitchen = new(0, 1);

    /// <summary>The home screen of a player with plenty of coins, who has rated the game already.</summary>
    public static TestGame InRoom(RoomAddress room, int bought = 0, RunOptions? options = null)
    {
        var game = new TestGame(options);
        Prefs.SetInt("rate", 1);
        Saved.Wallet.gold = 100_000;
        game.Reach(room, bought).GoHome();
        return game;
    }

    /// <summary>The home screen with a made-up first room, whose steps all borrow the sofa's pictures.</summary>
    /// <param name="tree">Parents and their children, such as "a:b,c b:d"; the roots are the children of "root".</param>
    /// <param name="withoutObject">A step to leave out of the scene.</param>
    public static TestGame InSketchedRoom(string tree, string withoutObject = "")
    {
        var game = new TestGame();
        var children = tree.Split(' ').Select(rule => rule.Split(':')).ToDictionary(rule => rule[0], rule => rule[1].Split(','));
        var room = new Room { startSteps = Below("root") };
        var objects = room.AllSteps().Where(step => step.stepName != withoutObject).Select((step, i) =>
            new RoomObject { name = step.stepName, step = step.stepName, x = i * 130 - 400, y = -60 });
        game.App.Store.SupplyText(Living.ConfigPath, Json.Write(room));
        game.App.Store.SupplyText(Living.ScenePath, Json.Write(new RoomScene { objects = [.. objects] }));
        (Saved.Single.storySection, Saved.Wallet.gameLevel) = (2, HeadlessGame.QuietLevel);
        game.GoHome();
        return game;

        Step[] Below(string parent) => Array.ConvertAll(children.GetValueOrDefault(parent, []), name => new Step
        {
            stepName = name,
            cost = 10,
            rewards = Resources.Sprites("rooms/living/sofa_a", "rooms/living/sofa_b"),
            nextArr = Below(name),
        });
    }

    public static Step StepNamed(string name) => RoomAddress.Shown.Config.FindStep(name)!;

    public static StepData SavedStep(string name) => RoomAddress.Shown.Record!.steps[name];

    public static Sprite? PictureAt(this HeadlessGame game, string path) => game.Find(path).Get<Image>().Sprite;

    /// <summary>Buys a step and collects its gift, if one is due, up to the moment at which the tree advances.</summary>
    public static HeadlessGame BuyThrough(this HeadlessGame game, Step? step = null, int variant = 0)
    {
        var advanced = game.Hear(EventType.SET_PROGRESS);
        game.Buy(step ?? game.ShownRoom.currentSteps[0], variant);
        game.WaitUntil(() => advanced.Count > 0 || game.Shows("RewardLayer/tap"), "the progress bar");
        if (advanced.Count == 0)
            game.Wait(1).Tap(Vector2.Zero).WaitUntil(() => advanced.Count > 0, "the gift");
        return game;
    }

    /// <summary>The payloads of an event from now on.</summary>
    public static List<object?> Hear(this HeadlessGame game, EventType type)
    {
        var heard = new List<object?>();
        EventMgr.Instance.AddEventListener(type, heard.Add);
        return heard;
    }

    /// <summary>Forgets everything that is not in the save file.</summary>
    public static void ReadSaveFile() => SaveManager.Instance.LoadGameData();
}
