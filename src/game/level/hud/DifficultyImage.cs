namespace Larkspur.Game;

/// <summary>The badge of the level's difficulty: a daisy, or one to three flames.</summary>
public sealed class DifficultyImage : Component
{
    public const string Pictures = "m3game/hud/difficulty";
    public const int Grades = 4;

    public Sprite[] sps = [];

    public static Node Build() => Image.Create("difficulty", Pictures + 0)
        .With(new DifficultyImage { sps = Resources.Sprites(Pictures + 1, Pictures + 2, Pictures + 3) });

    protected override void Start()
    {
        if (Global.difficulty > 0)
            Node.Get<Image>().Sprite = sps[Global.difficulty - 1];
    }
}
