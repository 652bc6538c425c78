using System.Globalization;
using System.Reflection;

namespace Larkspur.Workshop;

/// <summary>A goal of a recipe or a sketch.</summary>
/// <param name="Type">A colour, or one of the ids of <see cref="Goal"/>.</param>
/// <param name="Count">How many to collect, or <see cref="All"/>.</param>
public sealed record Aim(int Type, int Count)
{
    /// <summary>As many as the board holds.</summary>
    public const int All = 0;

    private static readonly Dictionary<int, string> Names = typeof(Goal).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.Name != nameof(Goal.Last))
        .ToDictionary(field => (int)field.GetRawConstantValue()!, field => field.Name.ToLowerInvariant());

    /// <summary>Reads "carton" for all cartons, or "3:40" for forty pieces of colour 3.</summary>
    /// <exception cref="FormatException">There is no such goal.</exception>
    public static Aim Parse(string text) => text.Split(':') is [var goal, var count]
        ? new Aim(TypeOf(goal), int.Parse(count, CultureInfo.InvariantCulture))
        : new Aim(TypeOf(text), All);

    /// <summary>A goal by its number (1 to 6 are the colours) or by its name in <see cref="Goal"/>, such as "shell-pot".</summary>
    /// <exception cref="FormatException">There is no such goal.</exception>
    public static int TypeOf(string word) => int.TryParse(word, out int id) ? id
        : Names.Where(name => name.Value == word.Replace("-", "")).Select(name => (int?)name.Key).FirstOrDefault()
        ?? throw new FormatException($"there is no goal \"{word}\"");

    public override string ToString() => Names.GetValueOrDefault(Type, $"{Type}") + (Count == All ? "" : $":{Count}");
}
