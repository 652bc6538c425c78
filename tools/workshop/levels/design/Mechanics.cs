/*
 * Holds the table that decides what a level may contain and from when. Planner treats a row as
 * known once its Since is below the level, so one introduced at 7 can first be drawn for level 8,
 * and it sets the rows whose Since equals a level as practice for the levels after it. Recipes and
 * placements refer to rows by name through Named, which scans the table and throws a
 * FormatException that RecipeBook.Read reports with the offending line. A renamed row therefore
 * breaks stored recipes that use it. Portals have no row, so Planner adds them to the practice
 * list itself and otherwise recognises them by the layout.
 */
using static Larkspur.Workshop.Zone;

namespace Larkspur.Workshop;

/// <summary>The table of all mechanics, in the order in which the player meets them.</summary>
public static class Mechanics
{
    /// <summary>The level that introduces portals, which belong to a board's shape.</summary>
    public const int PortalsSince = 62;

    /// <summary>
    /// Order matters among rows with the same Since: Planner queues them forwards and then
    /// reversed, so grass and sack are practised as grass, sack, sack, grass. Avoids needs an entry
    /// on one side only, because GoesWith checks both, but it compares plain names and a misspelt
    /// one excludes nothing. Rows that serve the same goal, such as sand and cellar, already
    /// exclude each other. Their appeals also add up when a lead is picked: with duck and toy both
    /// known, the duck goal weighs 1.2 + 0.6 = 1.8 before its distance counts. Practising a row
    /// with Needs leads with the needed row's goal, as sack does with grass's.
    /// </summary>
    public static readonly Mechanic[] All =
    [
        new("rockets", 6, "|", Posts) { Blocks = false, Appeal = 0.5f },
        new("bombs", 6, "*", Posts) { Blocks = false, Appeal = 0.5f },
        new("pinwheels", 6, "^", Posts) { Blocks = false, Appeal = 0.3f },
        new("rainbows", 6, "@", Posts) { Blocks = false, MostCells = 2, Appeal = 0.3f },
        new("carton", 7, "carton{0}", Figure, Guard) { Serves = Goal.Carton, Appeal = 1.4f },
        new("sand", 9, "sand{0}", Figure, Field) { Serves = Goal.Sand, Blocks = false, MostCells = 81, Appeal = 1.4f },
        new("cellar", 12, "sand{0}+_", Figure) { Serves = Goal.Sand, Hollow = true, Appeal = 2 },
        new("bottle", 13, "b", Figure, Guard) { Serves = Goal.Bottle, Falls = true },

        // The starting pieces come from the bag too, and bottles strewn under a cover would spoil its pattern.
        new("bottle-rain", 13, "b", Guard, Field)
        {
            Serves = Goal.Bottle, Endless = true, Falls = true, Bag = (PieceColor.Box, 5), Appeal = 0.6f,
            Avoids = ["ice", "cage", "freezer", "rubber", "foam", "bubble", "balloon"],
        },
        new("cage", 17, "cage{0}", Guard, Figure) { MostCells = 26, Appeal = 1.3f },

        // Grass and oil would hide sand, and oil the grass.
        new("grass", 21, "grass", Guard, Figure)
        {
            Serves = Goal.Grass, Blocks = false, MostCells = 24, Avoids = ["oil", "sand", "cellar"], Appeal = 1.2f,
        },
        new("sack", 21, "bag{0}", Posts) { Needs = "grass", Appeal = 4 },
        new("ice", 24, "ice{0}", Guard, Figure) { MostCells = 30, Appeal = 1.3f },
        new("duck", 25, "d", Field)
        {
            Serves = Goal.Duck, Endless = true, Avoids = ["stone", "hedge", "washer", "freezer", "bubbler"], Appeal = 1.2f,
        },
        new("stone", 27, "stone{0}", Guard, Posts) { MostCells = 12, Appeal = 0.7f },
        new("hedge", 27, "turf{0}", Figure, Guard) { Serves = Goal.GrassBlock, MostCells = 22 },
        new("lamp", 32, "lamp{0}", Figure, Guard) { Serves = Goal.Lamp, LeastLayers = 2 },
        new("cake", 36, $"cake{MaxLevels.Cake}", Blocks) { Serves = Goal.Cake },
        new("balloon", 52, "", Field) { Serves = Goal.Balloon, Endless = true, Bag = (PieceColor.Balloon, 9), Appeal = 0.8f },
        new("rubber", 73, "rubber{0}", Guard, Figure) { MostCells = 30, Avoids = ["diamond"] },
        new("diamond", 73, "diamond+rubber{0}", Figure, Guard) { Serves = Goal.Diamond, MostCells = 32 },
        new("jelly", 84, "jelly{0}", Figure, Guard) { Serves = Goal.Jelly, Falls = true },
        new("oil", 96, "oil", Figure) { Serves = Goal.Oil, Blocks = false, Avoids = ["sand", "cellar"] },
        new("jar", 96, "jar{0}", Posts) { Needs = "oil", Appeal = 8 },
        new("foam", 121, "pao{0}", Guard, Figure),
        new("bubble", 121, "bubble", Figure) { Serves = Goal.Bubble, Blocks = false, Appeal = 0.4f },
        new("bubbler", 121, "bubbler", Blocks) { Serves = Goal.Bubble, Endless = true, Stays = true, MostCells = 8, Appeal = 0.7f },
        new("gift", 154, "gift{0}", Posts, Guard) { MostCells = 8, Appeal = 1.3f },
        new("toy", 154, "toy{0}", Posts) { Serves = Goal.Duck, Endless = true, Avoids = ["stone", "hedge", "bubbler"], Appeal = 0.6f },
        new("jewel", 302, "jewel{0}", Guard, Posts, Figure) { Serves = Goal.Jewelry, LeastLayers = 2, MostCells = 16 },
        new("washer", 303, "washer", Posts) { Serves = Goal.WashingMachine, Endless = true, Stays = true },
        new("cloth", 309, "cloth", Blocks) { Serves = Goal.Cloth, Avoids = ["balloon"] },
        new("crate", 310, "crate{0}:{1}", Guard, Figure) { MostCells = 18 },
        new("timer", 310, "timer:{1}", Posts),
        new("freezer", 314, "freezer", Posts) { Stays = true },
        new("shell", 339, "shell{0}", Figure, Guard) { Serves = Goal.ShellPot, LeastLayers = 2, MostCells = 24 },
        new("button", 350, "button{0}", Figure, Guard) { Serves = Goal.Button, LeastLayers = 2 },
    ];

    /// <exception cref="FormatException">There is no such mechanic.</exception>
    public static Mechanic Named(string name) =>
        Array.Find(All, mechanic => mechanic.Name == name) ?? throw new FormatException($"there is no mechanic \"{name}\"");
}
