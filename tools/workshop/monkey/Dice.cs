/*
 * Chances and picks drawn from Random.Next; a choice listed twice counts double.
 */
namespace Larkspur.Workshop;

internal static class Dice
{
    public static bool OneIn(this Random random, int chances) => random.Next(chances) == 0;

    public static T OneOf<T>(this Random random, params T[] choices) => choices[random.Next(choices.Length)];
}
