/*
 * Picks levels, turns each into a job, lets Workers.Run spread the jobs over the processes, and
 * stores what comes back in the sources. Compose and Retune both end in Tune, which replaces
 * recipes, while RetuneSketches changes only the moves of hand-made maps. Faults keeps growing
 * from call to call.
 */
namespace Larkspur.Workshop;

/// <summary>Tunes many levels on all cores, and writes the results back into their sources.</summary>
internal sealed class TuningRound(LevelSources sources, RunOptions options, int runs, int processes)
{
    /// <summary>The exceptions and stalls that the bot has met.</summary>
    public List<string> Faults { get; } = [];

    public void Compose(int[] levels)
    {
        int[] open = [.. levels.Where(level => !sources.Sketches.ContainsKey(level))];
        if (open.Length == 0)
            return;
        var handMade = new SortedDictionary<int, MapData>(sources.Sketches.ToDictionary(entry => entry.Key, entry => entry.Value.Map));
        // Leaves out the recipes about to be replaced and those of levels with a sketch, so the
        // planner gets only recipes that will stand.
        var kept = sources.Recipes.ExceptBy(open.Concat(handMade.Keys), entry => entry.Key).ToDictionary();
        Tune(new Planner(sources.Patterns, handMade, kept, options.Seed).Plan(open), movesOnly: false);
    }

    public void Retune(int[] levels, bool movesOnly) =>
        Tune(levels.Where(sources.Recipes.ContainsKey).Select(level => new[] { sources.Recipes[level] }), movesOnly);

    public void RetuneSketches(int[] levels)
    {
        var jobs = levels.Where(sources.Sketches.ContainsKey)
            .Select(level => new SketchTuner(options, level, sources.Sketches[level].Map, runs)).ToList();
        if (jobs.Count == 0)
            return;
        // Zip pairs by position, so results must come in the order of the jobs.
        foreach (var (job, result) in jobs.Zip(Workers.Run("Tuning sketches", jobs, processes)))
        {
            sources.SaveSketchMoves(job.Level, result.Moves);
            Console.WriteLine($"level {job.Level}: {result.Report}");
            Faults.AddRange(result.Faults);
        }
    }

    private void Tune(IEnumerable<Recipe[]> offers, bool movesOnly)
    {
        // Retune's query is lazy, so ToList reads the old recipes before the loop overwrites them.
        var jobs = offers.Select(designs => new Tuner(options, designs, runs, movesOnly)).ToList();
        if (jobs.Count == 0)
            return;
        foreach (var (recipe, remark, faults) in Workers.Run("Tuning", jobs, processes))
        {
            sources.Recipes[recipe.Level] = recipe;
            if (remark != null)
                Console.WriteLine($"level {recipe.Level}: {remark}");
            Faults.AddRange(faults);
        }
        // Written once, after the last result; an exception in the loop skips it.
        sources.SaveRecipes();
    }
}
