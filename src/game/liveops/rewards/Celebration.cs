/*
 * Builds the particle effects and flying icons used to celebrate. BuildIcon and BuildGiftBurst are
 * templates made by path, the confetti and firework methods return nodes for the caller to place,
 * and FlyReward runs a whole animation by itself. FlyReward instantiates the icon template,
 * changes its picture and destroys the copy at the end, so the caller has nothing to clean up.
 */
namespace Larkspur.Game;

/// <summary>Confetti and flying icons, for wins and gifts.</summary>
public static class Celebration
{
    public const string GiftBurst = "Prefabs/giftBox";
    public const string FlyingIcon = "Prefabs/Image";

    private static Color[] PartyColors =>
        [Color.Hex(0xf2647e), Color.Hex(0xffd02b), Color.Hex(0x5fd0c8), Color.Hex(0x9b8bff), Color.Hex(0x8fe04a), Color.Hex(0xff9d3b)];

    /// <summary>
    /// The diamond is only the starting picture; FlyReward replaces it with the icon of the
    /// reward's kind.
    /// </summary>
    [Template(FlyingIcon)]
    public static Node BuildIcon() => Kit.Picture("Image", Icons.Diamond, 100);

    [Template(GiftBurst)]
    public static Node BuildGiftBurst() => Kit.Group(
        "giftBox",
        new Node("flash").With(new Particles("ui/glow") { Burst = 1, Life = 0.5f, Size = 400, EndScale = 2.4f, FadeOut = 0.9f }),
        ConfettiBurst("confetti", life: 0.95f),
        new Node("sparkles").With(
            new Particles("ui/sparkle") { Burst = 18, Life = (0.5f, 0.9f), Speed = (300, 800), Drag = 3, Size = (24, 54) }));

    /// <summary>
    /// Pieces live between 70 and 100 percent of the given life, so they don't vanish together:
    /// 0.95 gives about 0.67 to 0.95 seconds.
    /// </summary>
    public static Node ConfettiBurst(string name, float life) => new Node(name).With(new Particles("level/confetti")
    {
        Burst = 70,
        Life = (life * 0.7f, life),
        Speed = (350, 1300),
        Drag = 2.6f,
        Gravity = 380,
        Size = (12, 20),
        Spin = (-540, 540),
        Colors = PartyColors,
    });

    /// <summary>Confetti that keeps falling from above the screen.</summary>
    public static Node ConfettiRain(string name) => new Node(name).Sized(1700, 10).At(0, 500).With(new Particles("level/confetti")
    {
        Loops = true,
        Rate = 16,
        Life = 5,
        Angle = (255, 285),
        Speed = (150, 240),
        Size = (11, 18),
        Spin = (-240, 240),
        FadeOut = 0.15f,
        Colors = PartyColors,
    });

    /// <summary>A rocket's burst that comes again every few seconds.</summary>
    public static Node Firework(Color color, float delay)
    {
        // Two rings of streaks in the caller's colour, the outer one faster and larger, with gold
        // sparks whose wide speed range fills the middle.
        return Fx.Stack(
            Shell("streak", 70, (430, 480), size: 64, color),
            Shell("streak", 40, (250, 330), size: 50, color),
            Shell("spark", 40, (80, 520), size: 20, Fx.Gold));

        // Repeats every 2.6 seconds, while a particle lives 1.6 at most, so one burst is gone
        // before the next. Different delays keep several fireworks out of step.
        Node Shell(string picture, int count, Between speed, float size, Color tint) => Fx.Emit(new Particles(Fx.Folder + picture)
        {
            Loops = true, Duration = 2.6f, Delay = delay, Burst = count, Life = (1.1f, 1.6f), Speed = speed, Drag = 3, Gravity = 40,
            FacesAlong = true, Size = (size * 0.7f, size), EndScale = 0.4f, Colors = [tint], Additive = true,
        });
    }

    /// <summary>Pops a reward's icon up at one point of the screen and swings it over to a counter at another.</summary>
    public static void FlyReward(Node parent, RewardKind kind, Vector2 from, Vector2 to, Action landed)
    {
        var icon = Resources.Instantiate(FlyingIcon, parent);
        icon.Get<Image>().Sprite = Resources.Sprite(Icons.Of(kind));
        // Both points are world positions, whatever the parent, which is why the jump's height is
        // multiplied by WorldUnit.
        icon.WorldPosition = from;
        Utils.popScale(icon, 0, 1);
        // The icon rests for 0.4 seconds, then flies and shrinks to half size for 0.6. The landed
        // callback runs on arrival, at 1.0, before the icon fades, so a counter can change as it
        // is touched; at 1.2 the icon is destroyed.
        new Sequence(icon)
            .Wait(0.4f)
            .Append(icon.WorldJumpTo(to, -15 * Screen.WorldUnit, 1, 0.6f))
            .Join(icon.ScaleTo(0.5f, 0.6f))
            .Call(landed)
            .Append(icon.FadeTo(0, 0.2f))
            .Call(icon.Destroy);
    }
}
