/*
 * Plays a hand-made map many times through Trial, picks the move limit whose win rate comes
 * nearest to Pace's for that level, and reports it with the figures behind it.
 */
namespace Larkspur.Workshop;

/// <summary>Finds the moves for a hand-made level.</summary>
public sealed record SketchTuner(RunOptions Options, int Level, MapData Map, int Runs) : IJob<SketchTuner.Result>
{
    public Result Run()
    {
        // Play swaps the map's own limit for 44 moves.
        var trial = new Trial(Options, Level, Map).Play(Runs);
        int moves = trial.MovesToWin(Pace.WinRate(Level));
        string goals = string.Join(" and ", Map.targets.Select((_, i) => $"{trial.MovesFor(i):F0}"));
        string report = $"wins {trial.WinRate(moves):P0} with {moves} moves; its goals take {goals}, give or take {trial.Spread:P0}";
        return new Result(moves, $"{report}, with {trial.Shuffles:F1} shuffles", [.. trial.Faults]);
    }

    public sealed record Result(int Moves, string Report, string[] Faults);
}
