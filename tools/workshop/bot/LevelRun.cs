namespace Larkspur.Workshop;

/// <summary>One play of one level by the bot, in a fresh game. The same record gives the same play.</summary>
/// <param name="Options">The game's options; the seed is what tells runs of one level apart.</param>
/// <param name="Level">The level's number, which also decides its tutorial and whether it has an energy bar.</param>
/// <param name="Map">Played in place of the content's level of that number.</param>
public sealed record LevelRun(RunOptions Options, int Level, MapData? Map = null) : IJob<PlayResult>
{
    /// <summary>Whether to go on through the level's last dialogs. Without them a run is faster.</summary>
    public bool ToEnd { get; init; }

    /// <inheritdoc cref="Bot.Carelessness"/>
    public float Carelessness { get; init; }

    public PlayResult Run()
    {
        using var game = new HeadlessGame(Options with { Data = null });
        return PlayResult.Of(game, () => new Bot(game.StartLevel(Level, Map), Options.Seed) { Carelessness = Carelessness }, ToEnd);
    }

    public override string ToString() => $"level {Level} with seed {Options.Seed}";
}
