namespace Larkspur.Workshop;

/// <summary>Runs of one level with moves to spare. Their lengths tell the win rate for every limit at once.</summary>
internal sealed class Trial(RunOptions options, int level, MapData map)
{
    /// <summary>Tuning keeps clear of the seeds that people try, so that their runs are a fair test of it.</summary>
    private const int FirstSeed = 1_000_000;

    /// <summary>
    /// With moves to spare the bot saves its specials, but near a real limit it fires them all. That is worth about this many moves, as
    /// "autoplay" shows when it is held against the tuning.
    /// </summary>
    private const int EndgameGain = 2;

    private const int MoveLimit = Pace.MostMoves + 4;

    /// <summary>The most that a goal which was not met is taken to need.</summary>
    private const float Hopeless = 70;

    private readonly List<PlayResult> runs = [];

    /// <summary>How many moves a run needs on average.</summary>
    public float Length => Lengths.Average();

    /// <summary>How far runs differ in length, as a share of it. The larger it is, the more the level is down to luck.</summary>
    public float Spread => MathF.Sqrt(Lengths.Sum(length => MathF.Pow(length - Length, 2)) / (runs.Count - 1)) / Length;

    /// <summary>How often in a run the board is left without a move.</summary>
    public float Shuffles => (float)runs.Average(run => run.Shuffles);

    /// <summary>The first exception or stall, if any, with the level's file, so that it can be played again.</summary>
    public IEnumerable<string> Faults => runs.Index().Where(run => run.Item.Fault != null).Take(1)
        .Select(run => $"level {level} with seed {Seed(run.Index)}: {run.Item.Fault}\n{Json.Write(map)}");

    private IEnumerable<float> Lengths => runs.Select(run => map.targets.Select((_, goal) => MovesFor(goal, run)).Max());

    /// <summary>Plays on until there are that many runs.</summary>
    public Trial Play(int count)
    {
        map.move = MoveLimit;
        while (runs.Count < count)
            runs.Add(new LevelRun(options with { Seed = Seed(runs.Count) }, level, map).Run());
        return this;
    }

    /// <summary>How many moves one goal needs on average.</summary>
    public float MovesFor(int goal) => runs.Average(run => MovesFor(goal, run));

    public float WinRate(int moves) => runs.Count(run => run.Won && run.MovesUsed <= moves + EndgameGain) / (float)runs.Count;

    /// <summary>
    /// The limit with which the bot wins nearest to that share. Neighbouring limits are averaged in, to steady a small sample.
    /// </summary>
    public int MovesToWin(float share) => Enumerable.Range(Pace.LeastMoves, Pace.MostMoves - Pace.LeastMoves + 1)
        .MinBy(moves => Math.Abs((WinRate(moves - 1) + WinRate(moves) + WinRate(moves + 1)) / 3 - share));

    private int Seed(int run) => FirstSeed * options.Seed + run;

    private float MovesFor(int goal, PlayResult run)
    {
        if (run.Fault != null)
            return Hopeless;
        int move = Array.FindIndex(run.Progress, left => left[goal] <= 0);
        float done = 1 - run.GoalsLeft[goal] / (float)map.targets[goal].num;
        return move >= 0 ? move + 1 : Math.Min(Hopeless, (MoveLimit + 3) / Math.Max(done, 0.01f));
    }
}
