/*
 * Builds the pictures for portal ends and the duck exit; they only decorate, while the
 * controller's grids hold the rules.
 */
namespace Larkspur.Game;

/// <summary>The marks of the places where pieces leave a cell or come into it.</summary>
public static class Portals
{
    /// <summary>
    /// Side only sets the sparks' height: 34 for the exit, -10 for the entrance.
    /// </summary>
    [Template("m3game/hole/tp_down", "entrance", -1), Template("m3game/hole/tp_up", "exit", 1)]
    public static Node Portal(string picture, int side) => Image.Create("portal", "m3game/hole/" + picture).Holding(
        Fx.Emit(new Particles(Fx.Spark)
        {
            Rate = 4, Loops = true, Life = 0.9f, Speed = 30, Angle = 270, Size = (10, 18), FadeIn = 0.3f, Additive = true,
        }).Sized(64, 0).At(0, side > 0 ? 34 : -10));

    /// <summary>
    /// First and last keys are both 5, so the loop repeats without a jump.
    /// </summary>
    [Template("m3game/hole/duck_end")]
    public static Node DuckExit() => Image.Create("pond", "m3game/hole/pond")
        .With(new Animator(new Clip("bob", 1.4f, loops: true).MoveY("", (0, 5), (0.7f, 1), (1.4f, 5))));
}
