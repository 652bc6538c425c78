/*
 * Holds the settings of a headless run and reads them from the command line. AddTo puts the shared
 * game options and the ones declared here on a command; Read then turns that command's parse
 * result into a record, throwing BadInputException for an unusable date or number. Code may also
 * build or vary a record directly, as Journey does, and must then keep to the ranges itself.
 */
using System.CommandLine;
using System.Globalization;
using Larkspur.Desktop;

namespace Larkspur.Workshop;

/// <summary>Everything that decides a headless run. The same options replay the same game.</summary>
public sealed record RunOptions
{
    /// <summary>
    /// Nullable, so that an option left out differs from a given 0: without --seed the seed is 1,
    /// with --seed 0 it is 0.
    /// </summary>
    private static readonly Option<int?> SeedOption = Create<int?>("--seed", "N", "The seed of the random numbers (1).");
    private static readonly Option<string> NowOption = Create<string>("--now", "DATE", "The local time at the start, such as 2021-11-10.");
    private static readonly Option<int?> NetDayOption = Create<int?>("--net-day", "N", "The network's day of the year (unknown).");
    private static readonly Option<int?> LanguageOption = Create<int?>("--language", "0-7", "The language of the system (0, English).");

    public string Content { get; init; } = Folders.FindContent();

    /// <summary>With none, a temporary folder that goes with the run.</summary>
    public string? Data { get; init; }

    public string? Settings { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public int Seed { get; init; } = 1;

    /// <summary>By default a day on which no event runs.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 10, 12, 0, 0);

    [System.Text.Json.Serialization.JsonIgnore]
    public TimeZoneInfo? Zone { get; init; }

    public int NetDay { get; init; }
    public int Language { get; init; }

    /// <summary>Whether the run is shown in a real window, at real speed.</summary>
    public bool InWindow { get; init; }

    /// <summary>
    /// Language must be an index into the tags; a wrong one throws here, not when it is set.
    /// </summary>
    internal string LanguageTag => LanguageMgr.Tags[Language];

    internal static void AddTo(Command command)
    {
        GameOptions.AddTo(command);
        foreach (var option in new Option[] { SeedOption, NowOption, NetDayOption, LanguageOption })
            command.Add(option);
    }

    internal static RunOptions Read(ParseResult line)
    {
        var (game, usual) = (GameOptions.Read(line, () => ""), new RunOptions());
        return new RunOptions
        {
            Content = game.ContentFolder,
            Data = game.DataFolder.Length > 0 ? game.DataFolder : null,
            Settings = game.SettingsFile,
            Width = game.Width,
            Height = game.Height,
            Seed = line.GetValue(SeedOption) ?? usual.Seed,
            Now = line.GetValue(NowOption) is { } now ? ParseDate(now) : usual.Now,
            NetDay = InRange(line, NetDayOption, 366),
            Language = InRange(line, LanguageOption, LanguageMgr.Tags.Count - 1),
        };
    }

    /// <summary>
    /// The invariant culture reads 03/10/2026 as 10 March whatever the machine's settings. A date
    /// without a time means midnight, not the noon of the default.
    /// </summary>
    private static DateTime ParseDate(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date)
        ? date
        : throw new BadInputException($"--now {text}: expected a date such as 2021-11-10 or 2021-11-10T18:30.");

    /// <summary>
    /// An option left out counts as 0. Both ends are allowed: with a most of 366, 366 passes, while
    /// 367 and -1 throw.
    /// </summary>
    private static int InRange(ParseResult line, Option<int?> option, int most) => (line.GetValue(option) ?? 0) is >= 0 and var value && value <= most
        ? value
        : throw new BadInputException($"{option.Name}: expected a number from 0 to {most}.");

    private static Option<T> Create<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description, Recursive = true };
}
