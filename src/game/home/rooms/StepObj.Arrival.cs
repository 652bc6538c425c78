namespace Larkspur.Game;

// The moment at which a step has been paid for.
public sealed partial class StepObj
{
    /// <summary>A surface fades in over the shabby one. Furniture springs up in a cloud of dust, which covers the junk's going.</summary>
    public void Arrive()
    {
        SetShown(true);
        if (IsSurface)
        {
            Node.With(new Animator(new Clip("arrive", 0.4f).Alpha("", (0, 0), (0.4f, 1))));
            return;
        }
        var spring = new Clip("arrive", 0.4f).Scale("", (0, 0.8f), (0.2f, 1.06f), (0.4f, 1));
        Node.With(new Animator(spring));
        otherSelf?.With(new Animator(spring));
        Node.Parent!.Add(Dust(Node.Size * 0.7f).At(Node.Position));
    }

    private static Node Dust(Vector2 area) => new Node("dust") { Size = area }.With(new AutoDestroy { time = 1 }).With(
        new Particles("m3game/fx/puff")
        {
            Burst = (int)Math.Clamp(area.X * area.Y / 2000, 10, 32),
            Life = (0.35f, 0.7f),
            Speed = (120, 380),
            Drag = 4,
            Size = (50, 110),
            EndScale = 0.35f,
            Spin = (-90, 90),
            Colors = [Color.White, Color.Hex(0xfff1d6)],
        });
}
