namespace Larkspur.Workshop;

/// <summary>Makes up one recipe for a layout: one to three mechanics that go together, and the goals and colours to suit them.</summary>
internal sealed class Designer(int level, Layout layout, List<Mechanic> known, Random random)
{
    private const int MostMechanics = 3;

    /// <summary>Fewer dressed cells than this show no motif.</summary>
    private const int LeastDressed = 12;

    private const int StartingColors = 5;

    private readonly List<Placement> placements = [];

    /// <param name="lead">The first goal. Any colour stands for a level of colour goals.</param>
    /// <param name="practised">A mechanic that must be used.</param>
    /// <returns>Null if what it drew makes no good level.</returns>
    public Recipe? Design(int lead, Mechanic? practised)
    {
        bool harvest = lead <= PieceColor.Last;
        if (!harvest && !Add(practised?.Serves == lead ? practised : random.Pick(known.Where(m => m.Serves == lead), m => m.Appeal)))
            return null;
        if (practised != null && practised.Serves != lead && !Add(practised))
            return null;

        int wanted = level < 20 ? random.Next(1, 3) : Pace.IsBreezy(level) || level < 40 ? 2 : random.Next(2, MostMechanics + 1);
        for (int tries = 0; tries < 10 && placements.Count < wanted; tries++)
        {
            // There is room for two goals, and a thing that could be one looks forgotten when it is not.
            bool roomForGoal = placements.Count(placement => placement.Mechanic.Serves > 0) < (harvest ? 1 : 2);
            Add(random.Pick(known.Where(mechanic => roomForGoal || mechanic.Serves == 0), mechanic => mechanic.Appeal));
        }

        int[] colors = PickColors();
        var recipe =
            new Recipe(level, layout, [.. placements], PickAims(harvest, colors)) { Colors = colors, Strength = level < 30 ? 1 : 2 };
        return LooksRight() && LevelAudit.Check(Dresser.Dress(recipe)).Count == 0 ? recipe : null;
    }

    private bool Add(Mechanic mechanic)
    {
        var zones = mechanic.Zones.Where(zone => HasRoom(mechanic, zone)).ToList();
        bool welcome = placements.TrueForAll(placement => placement.Mechanic.GoesWith(mechanic))
            && (mechanic.Needs == null || placements.Exists(placement => placement.Name == mechanic.Needs));
        if (!welcome || zones.Count == 0)
            return false;
        placements.Add(new Placement(mechanic.Name, random.Pick(zones, zone => zone == mechanic.Zones[0] ? 2.5f : 1)));
        return true;
    }

    private bool HasRoom(Mechanic mechanic, Zone zone)
    {
        int cells = layout.CellsOf(zone).Count;
        int least = zone == Zone.Posts && mechanic.Serves == 0 ? 1 : zone == Zone.Posts ? 2 : 4;
        return !placements.Exists(placement => placement.Zone == zone) && cells >= least
            && (cells <= mechanic.MostCells || (zone == Zone.Field && mechanic.Endless));
    }

    /// <summary>The motif shows, and there is room to play round it.</summary>
    private bool LooksRight()
    {
        var figures = placements.Where(placement => placement.Zone != Zone.Field || !placement.Mechanic.Endless).ToList();
        int Cells(Placement placement) => Dresser.CellsOf(placement, layout, placements).Count;
        float blocked = figures.Where(placement => placement.Mechanic.Blocks).Sum(Cells) / (float)layout.Cells.Count();
        return figures.TrueForAll(placement => Cells(placement) > 0)
            && figures.Sum(Cells) >= LeastDressed
            && (!placements.Exists(placement => placement.Mechanic.Hollow) || HoldsPiecesBack())
            && blocked <= (Pace.IsBreezy(level) ? 0.45f : 0.58f);
    }

    private bool HoldsPiecesBack() =>
        placements.Exists(placement => placement is { Zone: Zone.Guard, Mechanic: { Blocks: true, Falls: false } })
            && layout.GuardSealsFigure();

    /// <summary>Balloons match like a colour, so they take the place of one. A cloth wants the first five.</summary>
    private int[] PickColors()
    {
        int count = placements.Exists(placement => placement.Mechanic.Serves == Goal.Balloon) ? StartingColors - 1 : StartingColors;
        int[] colors =
            [.. Enumerable.Range(PieceColor.First, placements.Exists(p => p.Mechanic.Serves == Goal.Cloth) ? count : PieceColor.Last)];
        random.Shuffle(colors);
        return colors[..count];
    }

    /// <summary>The counts of the endless goals are a first guess, which the tuner corrects.</summary>
    private Aim[] PickAims(bool harvest, int[] colors)
    {
        const int colorCount = 45;
        var aims = placements.Select(placement => placement.Mechanic).Where(mechanic => mechanic.Serves > 0)
            .Select(mechanic => new Aim(mechanic.Serves, !mechanic.Endless ? Aim.All : mechanic.Serves == Goal.Duck ? 4 : 25))
            .ToList();
        if (harvest)
            aims.Insert(0, new Aim(colors[0], colorCount));
        if (aims.Count == 1 && (harvest || random.Next(2) == 0))
            aims.Add(new Aim(colors[harvest ? 1 : 0], colorCount));
        return [.. aims];
    }
}
