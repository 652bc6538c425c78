namespace Larkspur.Game;

/// <summary>
/// How the board reads the obstacles of a level file that it has no rule for. The set-up and <see cref="LevelValidator"/> both go by
/// these, so that what is checked is what is built. A piece of an unknown kind is simply drawn from the colour bag.
/// </summary>
public static class ElementFallbacks
{
    /// <summary>The kind of obstacle that an <c>objObstacles</c> element makes: an unknown kind is a carton or a lamp.</summary>
    public static ObstacleKind ObstacleKindOf(ObjElement e) =>
        Enum.IsDefined((ObstacleKind)e.kind) ? (ObstacleKind)e.kind : ObstacleKind.Plain;

    /// <summary>The variant of a carton or lamp. A type with no picture would make a blocker that cannot be seen, so it is a carton.</summary>
    public static int PlainTypeOf(ObjElement e) => e.type == ObstacleType.Lamp ? ObstacleType.Lamp : ObstacleType.Carton;

    /// <summary>Whether a 2 x 2 element is of a type that the board knows. The others are left out.</summary>
    public static bool IsKnownBig(ObjElement e) => e.type is >= BigType.Cake and <= BigType.BubbleMachine;
}
