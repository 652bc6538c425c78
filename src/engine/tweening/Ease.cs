/*
 * Wraps a curve from time share to way share; At pins its ends, and Reversed builds the ease-out
 * partners from the ease-ins.
 */
namespace Larkspur.Engine;

/// <summary>Maps the share of time gone to the share of the way gone.</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float UsualOvershoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    /// <summary>
    /// Static fields initialize in textual order, so InQuad must stay above this line, or Reversed
    /// would capture null.
    /// </summary>
    public static readonly Ease OutQuad = Reversed(InQuad);
    public static readonly Ease InOutQuad = new(t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t));
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = Reversed(InCubic);
    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Ease OutSine = Reversed(InSine);
    public static readonly Ease InOutSine = new(t => (1 - MathF.Cos(t * MathF.PI)) / 2);
    public static readonly Ease InBack = InBackBy(UsualOvershoot);
    public static readonly Ease OutBack = Reversed(InBack);

    /// <summary>Holds the start value to the very end.</summary>
    public static readonly Ease Hold = new(_ => 0);

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1): with 1.70158, t = 0.5 gives about
    /// -0.088.
    /// </summary>
    public static Ease InBackBy(float overshoot) => new(t => t * t * ((overshoot + 1) * t - overshoot));

    public static Ease OutBackBy(float overshoot) => Reversed(InBackBy(overshoot));

    /// <summary>
    /// The ends are exact whatever the curve returns, which is how Hold reaches 1.
    /// </summary>
    public float At(float t) => t >= 1 ? 1 : t <= 0 ? 0 : curve(t);

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static Ease Reversed(Ease ease) => new(t => 1 - ease.At(1 - t));
}
