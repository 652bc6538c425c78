namespace Larkspur.Workshop;

/// <summary>Lets the bot try the designs on offer for one level, fits them to the level's pace, and gives the best one its moves.</summary>
/// <param name="Options">The game's options.</param>
/// <param name="Offers">The designs, all for the same level.</param>
/// <param name="Runs">How many runs set the moves.</param>
/// <param name="MovesOnly">Whether to leave the strength, colours and counts as they are.</param>
public sealed record Tuner(RunOptions Options, Recipe[] Offers, int Runs, bool MovesOnly) : IJob<Tuned>
{
    private const int ProbeRuns = 5, JudgingRuns = 14;
    private const int MostAdjustments = 4;
    private const int LeastCount = 8;

    /// <summary>
    /// A design whose flaws add up to less is good enough to stop looking. The first levels, which everyone plays, look longer.
    /// </summary>
    private const float GoodEnough = 0.3f, GoodEnoughEarly = 0.19f;

    private const int EarlyLevels = 150;

    private readonly List<Trial> trials = [];

    private int Level => Offers[0].Level;

    public Tuned Run()
    {
        var judged = new List<(Recipe Recipe, Trial Trial)>();
        foreach (var offer in Offers)
        {
            var (recipe, trial) = MovesOnly ? (offer, Probe(offer)) : Fit(offer);
            bool promising = Flaw(recipe, trial) < GoodEnough + 0.1f;
            judged.Add((recipe, promising ? trial.Play(JudgingRuns) : trial));
            if (promising && Flaw(recipe, trial) < (Level <= EarlyLevels ? GoodEnoughEarly : GoodEnough))
                break;
        }

        // A design may have been lucky in its first runs, so the best is played on until it is still the best after all of them.
        (Recipe Recipe, Trial Trial) best, next = judged.MinBy(entry => Flaw(entry.Recipe, entry.Trial));
        do
        {
            best = next;
            best.Trial.Play(Runs);
            next = judged.MinBy(entry => Flaw(entry.Recipe, entry.Trial) - (entry == best ? 0.1f : 0));
        }
        while (next != best);

        int moves = best.Trial.MovesToWin(Pace.WinRate(Level));
        var tuned = best.Recipe with { Moves = moves, Won = (int)MathF.Round(100 * best.Trial.WinRate(moves)) };
        return new Tuned(tuned, Remark(best.Recipe, best.Trial), [.. trials.SelectMany(trial => trial.Faults)]);
    }

    public override string ToString() => $"the tuning of level {Level}";

    /// <summary>
    /// Makes the board weaker or stronger until it takes about the right time, and lets the endless goals keep step with it.
    /// </summary>
    private (Recipe, Trial) Fit(Recipe recipe)
    {
        float wanted = Pace.Length(Level);
        var tried = new HashSet<(int Strength, int Colors)>();
        for (int step = 0; ; step++)
        {
            var trial = Probe(recipe);
            tried.Add((recipe.Strength, recipe.Colors.Length));
            float board = BoardLength(recipe, trial);
            var next = board > 1.3f * wanted ? Eased(recipe, board / wanted)
                : board > 0 && board < 0.75f * wanted ? Stiffened(recipe, board / wanted)
                : recipe;
            if (tried.Contains((next.Strength, next.Colors.Length)))
                next = recipe;

            float pace = board == 0 ? 0.95f * wanted : next == recipe ? Math.Max(0.85f * board, 0.8f * wanted) : 0.85f * wanted;
            bool inStep = recipe.Aims.Index()
                .All(aim => aim.Item.Count == Aim.All || Math.Abs(trial.MovesFor(aim.Index) / pace - 1) < 0.2f);
            if (step == MostAdjustments || board > 2.4f * wanted && step > 0 || next == recipe && inStep)
                return (recipe, trial);
            recipe = next with { Aims = [.. recipe.Aims.Select((aim, i) => Scaled(aim, pace / trial.MovesFor(i)))] };
        }
    }

    private Trial Probe(Recipe recipe)
    {
        trials.Add(new Trial(Options, Level, Dresser.Dress(recipe)).Play(ProbeRuns));
        return trials[^1];
    }

    /// <summary>The moves that the goals standing on the board take, or 0 if all goals are endless.</summary>
    private static float BoardLength(Recipe recipe, Trial trial) =>
        recipe.Aims.Select((aim, i) => aim.Count == Aim.All ? trial.MovesFor(i) : 0).Max();

    private static Recipe Eased(Recipe recipe, float excess) =>
        recipe.Strength > 0 ? recipe with { Strength = Math.Max(0, recipe.Strength - (excess > 1.6f ? 2 : 1)) }
        : recipe.Colors.Length > 4 && !recipe.Uses("cloth") ? recipe with { Colors = recipe.Colors[..^1], Strength = excess > 2 ? 0 : 1 }
        : recipe;

    private static Recipe Stiffened(Recipe recipe, float share)
    {
        int most = recipe.Level < 20 ? 2 : Dresser.MostStrength - 1;
        if (recipe.Strength < most)
            return recipe with { Strength = Math.Min(most, recipe.Strength + (share < 0.6f ? 2 : 1)) };

        // Six colours make a slow board, which is no rest and no way to begin.
        if (recipe.Colors.Length < PieceColor.Last && recipe.Level > 40 && !Pace.IsBreezy(recipe.Level))
            return recipe with
            {
                Colors = [.. recipe.Colors, Enumerable.Range(PieceColor.First, PieceColor.Last).Except(recipe.Colors).First()],
            };
        return recipe with { Strength = most + 1 };
    }

    /// <summary>Large counts are kept round.</summary>
    private static Aim Scaled(Aim aim, float factor)
    {
        float count = Math.Clamp(aim.Count * factor, 3, 200);
        return aim.Count == Aim.All ? aim : aim with { Count = count < 20 ? (int)MathF.Round(count) : 5 * (int)MathF.Round(count / 5) };
    }

    /// <summary>How much of the level is luck, plus penalties for a wrong length, for shuffles, and for a hasty or meagre goal.</summary>
    private float Flaw(Recipe recipe, Trial trial)
    {
        float rate = Pace.WinRate(Level);
        float missed = Math.Max(0, rate + 0.1f - trial.WinRate(Pace.MostMoves)) + Math.Max(0, trial.WinRate(Pace.LeastMoves) - rate);
        float offPace = Math.Max(0, Math.Abs(trial.Length / Pace.Length(Level) - 1) - 0.3f);
        float hasty = recipe.Aims.Select((_, i) => Math.Max(0, (i == 0 ? 0.6f : 0.35f) - trial.MovesFor(i) / trial.Length)).Sum();
        float meagre = 0.2f * recipe.Aims.Count(aim => aim.Type != Goal.Duck && aim.Count is not Aim.All and < LeastCount);
        return trial.Spread + missed + offPace + hasty + meagre + 0.2f * trial.Shuffles;
    }

    private string? Remark(Recipe recipe, Trial trial) => Flaw(recipe, trial) < GoodEnough + 0.12f
        ? null
        : $"takes {trial.Length:F0} moves, give or take {trial.Spread:P0}, with {trial.Shuffles:F1} shuffles; "
            + $"its goals take {string.Join(" and ", recipe.Aims.Select((_, i) => $"{trial.MovesFor(i):F0}"))}";
}
