namespace Larkspur.Game;

// Motion that is only for the eye.
public static partial class Kit
{
    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Node Rays(string name, float size = 420) => Picture(name, "ui/rays", size)
        .With(new Animator(new Clip("turn", 24, loops: true).Rotate("", (0, 0), (24, -360, Ease.Linear))));

    /// <summary>Sparkles that come and go all over a rectangle.</summary>
    public static Node Twinkles(string name, float width, float height) => new Node(name).Sized(width, height).With(
        new Particles("ui/sparkle")
        {
            Loops = true,
            Rate = Math.Clamp(width * height / 12000, 3, 14),
            Life = (0.7f, 1.2f),
            Size = (16, 38),
            Rotation = 0,
            Spin = (-40, 40),
            FadeIn = 0.4f,
        });

    /// <summary>Makes the node swell and sink gently, to draw the eye.</summary>
    public static Node Breathing(this Node node, float swell = 1.05f) =>
        node.With(new Animator(new Clip("breathe", 1.6f, loops: true).Scale("", (0, 1), (0.8f, swell), (1.6f, 1))));

    /// <summary>Lets a counter, or the named child of it, give a little jump whenever its animator is played.</summary>
    public static Node Bumping(this Node node, string child = "")
    {
        var bump = new Clip("bump", 0.28f).Scale(child, (0, 1), (0.07f, 1.22f, Ease.OutQuad), (0.28f, 1, Ease.OutBack));
        return node.With(new Animator(bump) { PlaysWhenShown = false });
    }

    public static Node Bobbing(this Node node, float height = 6) =>
        node.With(new Animator(new Clip("bob", 2.4f, loops: true).MoveY("", (0, 0), (1.2f, height), (2.4f, 0))));
}
