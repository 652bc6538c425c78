namespace Larkspur.Workshop;

/// <summary>How the bot's play of a level went.</summary>
/// <param name="Won">Whether the goals were met.</param>
/// <param name="MovesUsed">The moves that it made.</param>
/// <param name="GoalsLeft">What was left of each goal, in the level's order.</param>
/// <param name="Progress">What was left of each goal after each move.</param>
public sealed record PlayResult(bool Won, int MovesUsed, int[] GoalsLeft, int[][] Progress)
{
    private const string ShuffleSound = "m_exchange";

    /// <summary>What went wrong, if the game threw or stalled.</summary>
    public string? Fault { get; init; }

    public bool Stalled { get; init; }

    /// <summary>How often the board was left without a move.</summary>
    public int Shuffles { get; init; }

    /// <summary>The game time that the run took.</summary>
    public double Seconds { get; init; }

    /// <summary>Starts a level, lets the bot play it, and turns a failure of the game into a result.</summary>
    public static PlayResult Of(HeadlessGame game, Func<Bot> startLevel, bool toEnd)
    {
        Bot? bot = null;
        try
        {
            bot = startLevel();
            int shuffles = 0;
            AudioManger.getInstance().Played += sound => shuffles += sound == ShuffleSound ? 1 : 0;
            return (toEnd ? bot.PlayToEnd() : bot.Play()) with { Shuffles = shuffles, Seconds = game.App.Time };
        }
        catch (GameFailedException failure)
        {
            string fault = bot == null && game.Errors is [.., var logged] ? logged : failure.Message;
            var soFar = bot?.Result ?? new PlayResult(false, 0, [], []);
            return soFar with { Won = false, Fault = fault, Stalled = failure.IsStall, Seconds = game.App.Time };
        }
    }
}
