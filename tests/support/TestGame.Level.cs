namespace Larkspur.Tests;

public sealed partial class TestGame
{
    /// <summary>A level with every booster and tool unlocked, and no tutorial.</summary>
    public const int LateLevel = 40;

    /// <summary>Dragging (2, 1) down matches the only three 1s. New pieces never have that colour.</summary>
    public const string OneMatch = "......./......./......./......./..1..../11.....";

    /// <summary>What a new launch would read; a new player's values if nothing has been saved.</summary>
    public SaveData OnDisk => new SaveManager().SaveData;

    public List<SpecialType> Specials => [.. Pieces.Where(piece => piece.IsSpecial).Select(piece => piece.m_specialType).Order()];

    /// <summary>Puts a drawing, whose goal is a number of 1s, in the level's place, as the next one to play.</summary>
    public TestGame NextLevelIs(int level, int moves = 20, int goal = GoalCount, string drawing = OneMatch)
    {
        var map = BoardSketch.Draw(drawing).WithColors(2, 3, 4, 5, 6).WithGoal(1, goal).WithMoves(moves);
        App.Store.SupplyText(LevelFile.PathOf(level), Json.Write(map));
        Global.curLevel = Saved.Wallet.gameLevel = level;
        StartServices();
        return this;
    }

    /// <summary>Enters the next level and waits for the first move.</summary>
    public TestGame Enter()
    {
        Load(SceneNames.Level).Settle();
        return this;
    }

    public TestGame MakeTheMatch() => Swap(2, 1, Direction.Down);

    /// <summary>Waits for a dialog to have popped in, and taps one of its buttons.</summary>
    public TestGame Press(string path)
    {
        Until(path).Wait(1).TapWhenReady(path);
        return this;
    }

    /// <summary>Presses a video button and sits through the video.</summary>
    public TestGame Watch(string path)
    {
        Press(path).WaitUntil(() => Scenes.Lasting.GetAll<Button>().Count > 0, "the video", 1);
        WaitUntil(() => Scenes.Lasting.GetAll<Button>().Count == 0, "the video's end").Wait(0.1f);
        return this;
    }

    /// <summary>Waits until a fresh level screen takes input.</summary>
    public TestGame UntilNewLevel()
    {
        var old = GameControl.gameControl;
        WaitUntil(() => GameControl.gameControl != old, "a new level").Settle();
        return this;
    }
}
