namespace Larkspur.Game;

/// <summary>The badge that carries extra moves to the counter. It shows five unless told otherwise.</summary>
public sealed class AddStep : Component
{
    private const string Pictures = "m3game/hud/moves_plus";

    public Sprite sp3Step = null!;
    public Sprite sp2Step = null!;

    [Template("Prefabs/Add5Step")]
    public static Node Build() => Image.Create("badge", Pictures + 5)
        .With(new AddStep { sp3Step = Resources.Sprite(Pictures + 3), sp2Step = Resources.Sprite(Pictures + 2) })
        .Holding(Fx.Sparks(14, 160, Color.White, Fx.Gold).Delayed(0.15f));

    public void Init3Step() => Node.Get<Image>().Sprite = sp3Step;

    public void Init2Step() => Node.Get<Image>().Sprite = sp2Step;
}
