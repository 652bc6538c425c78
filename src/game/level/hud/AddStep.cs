namespace Larkspur.Game;

/// <summary>The badge that carries extra moves to the counter. It shows five unless told otherwise.</summary>
public sealed class AddStep : Component
{
    private const string Pictures = "m3game/hud/moves_plus";

    public Sprite sp3Step = null!;
    public Sprite sp2Step = null!;

    /// <summary>The badge itself, with its number.</summary>
    public Image plus = null!;

    /// <summary>The sparks burst out from behind the badge: pale sparks over its white number would make it unreadable.</summary>
    [Template("Prefabs/Add5Step")]
    public static Node Build()
    {
        var picture = Image.Create("plus", Pictures + 5);
        return new Node("badge") { Size = picture.Size }
            .With(new AddStep { sp3Step = Resources.Sprite(Pictures + 3), sp2Step = Resources.Sprite(Pictures + 2), plus = picture.Get<Image>() })
            .Holding(Fx.Sparks(16, 240, Color.White, Fx.Gold).Delayed(0.15f), picture);
    }

    public void Init3Step() => plus.Sprite = sp3Step;

    public void Init2Step() => plus.Sprite = sp2Step;
}
