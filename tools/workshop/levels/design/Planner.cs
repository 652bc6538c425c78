namespace Larkspur.Workshop;

/// <summary>
/// Decides what each level is about. It gives every level a shape and a leading goal that its neighbours do not have, sees that a new
/// mechanic is practised, and offers a few designs for the <see cref="Tuner"/> to choose from.
/// </summary>
/// <param name="patterns">The layouts to choose from.</param>
/// <param name="handMade">The levels that are drawn by hand.</param>
/// <param name="kept">The recipes that stay as they are.</param>
/// <param name="seed">The same seed gives the same plan.</param>
public sealed class Planner(
    PatternBook patterns, IReadOnlyDictionary<int, MapData> handMade, IReadOnlyDictionary<int, Recipe> kept, int seed)
{
    private const int DesignsPerLevel = 8;
    private const int DrawsPerBrief = 150;

    /// <summary>Stands for all six colour goals as a level's lead.</summary>
    private const int Harvest = PieceColor.First;

    private const float HarvestAppeal = 1.2f;
    private const string Portals = "portals";

    /// <summary>How many levels must pass before a shape or a leading goal comes again.</summary>
    private const int ShapeRest = 14, LeadRest = 2;

    private readonly Random random = new(seed);
    private readonly HashSet<string> designs = [.. kept.Values.Select(recipe => recipe.Design)];
    private readonly Dictionary<int, string> shapes = kept.ToDictionary(entry => entry.Key, entry => entry.Value.Layout.Shape);
    private readonly Dictionary<int, int> leads = kept.Select(entry => (entry.Key, LeadOf(entry.Value.Aims[0].Type)))
        .Concat(handMade.Select(entry => (entry.Key, LeadOf(entry.Value.targets[0].type))))
        .ToDictionary();

    /// <summary>The designs on offer for each of the levels, which must come in rising order.</summary>
    public List<Recipe[]> Plan(IEnumerable<int> levels)
    {
        var homework = Homework();
        return [.. levels.Select(level => Offers(level, homework.GetValueOrDefault(level)))];
    }

    private static int LeadOf(int goal) => goal <= PieceColor.Last ? Harvest : goal;

    /// <summary>
    /// The mechanic that a level must use. Each new one is set twice in the levels after it, with a free level now and then.
    /// </summary>
    private Dictionary<int, string> Homework()
    {
        var homework = new Dictionary<int, string>();
        var due = new List<string>();
        for (int level = handMade.Keys.TakeWhile((number, i) => number == i + 1).Count(); level <= Global.MaxLevel; level++)
        {
            string[] fresh = [.. Mechanics.All.Where(mechanic => mechanic.Since == level).Select(mechanic => mechanic.Name)];
            if (level == Mechanics.PortalsSince)
                fresh = [.. fresh, Portals];
            due = [.. fresh, .. due, .. fresh.Length == 1 ? fresh : fresh.Reverse()];
            bool rests = level < Mechanics.PortalsSince ? homework.ContainsKey(level - 1) && !handMade.ContainsKey(level - 2)
                : homework.ContainsKey(level - 1) && homework.ContainsKey(level - 2);
            if (due.Count > 0 && !handMade.ContainsKey(level) && !rests)
            {
                homework[level] = due[0];
                due.RemoveAt(0);
            }
        }
        return homework;
    }

    private Recipe[] Offers(int level, string? homework)
    {
        var known = Mechanics.All.Where(mechanic => mechanic.Since < level).ToList();
        var practised = known.Find(mechanic => mechanic.Name == homework);
        for (int attempt = 0; ; attempt++)
        {
            // A practised mechanic leads if it can, and else takes a second place.
            int own = (practised?.Needs is { } needed ? Mechanics.Named(needed) : practised)?.Serves ?? 0;
            int lead = own > 0 && attempt < 20 && Distance(leads, level, own) > 1 ? own : PickLead(level, known);
            var layouts = PickShape(level, homework == Portals);

            var offers = Enumerable.Range(0, DrawsPerBrief)
                .Select(_ => new Designer(level, PickLayout(layouts), known, random).Design(lead, practised))
                .OfType<Recipe>()
                .Where(recipe => !designs.Contains(recipe.Design) && !EchoesNeighbor(recipe, own))
                .DistinctBy(recipe => recipe.Design)
                .Take(DesignsPerLevel)
                .ToArray();
            if (offers.Length < Math.Max(1, DesignsPerLevel / 2 - attempt / 10))
                continue;

            designs.UnionWith(offers.Select(recipe => recipe.Design));
            (leads[level], shapes[level]) = (lead, layouts[0].Shape);
            return offers;
        }
    }

    /// <summary>Whether its second goal is what the level before or after it is about. What is being practised may come again.</summary>
    private bool EchoesNeighbor(Recipe recipe, int practisedGoal) =>
        recipe.Aims[1..].Any(aim => aim.Type > PieceColor.Last && aim.Type != practisedGoal
            && Distance(leads, recipe.Level, aim.Type) == 1);

    private int PickLead(int level, List<Mechanic> known) => random.Pick(
        known.Where(mechanic => mechanic.Serves > 0).Select(mechanic => (Goal: mechanic.Serves, mechanic.Appeal))
            .Append((Goal: Harvest, Appeal: HarvestAppeal)),
        lead => lead.Appeal * Longing(Distance(leads, level, lead.Goal), Math.Min(LeadRest, level / 12), 40)).Goal;

    private List<Layout> PickShape(int level, bool portals) => [.. random.Pick(
        patterns.Layouts.Where(layout => layout.HasPortals ? level > Mechanics.PortalsSince : !portals).GroupBy(layout => layout.Shape),
        shape => Longing(Distance(shapes, level, shape.Key), ShapeRest, 80))];

    /// <summary>A shape's own drawings follow its outline, so together they weigh more than all the motifs that merely fit.</summary>
    private Layout PickLayout(List<Layout> layouts) =>
        random.Pick(layouts, layout => (layout.IsBespoke ? 3f : 2f) / layouts.Count(other => other.IsBespoke == layout.IsBespoke));

    /// <summary>The longer a thing has been away, the more it is wanted.</summary>
    private static float Longing(int distance, int rest, int most) => distance <= rest ? 0 : MathF.Pow(Math.Min(distance, most), 2);

    /// <summary>How far it is to the nearest other level that has this value.</summary>
    private static int Distance<T>(Dictionary<int, T> values, int level, T value) =>
        values.Where(entry => Equals(entry.Value, value)).Select(entry => Math.Abs(entry.Key - level)).DefaultIfEmpty(int.MaxValue).Min();
}
