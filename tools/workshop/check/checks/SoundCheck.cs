using System.Text.RegularExpressions;
using Larkspur.Workshop.Sounds;

namespace Larkspur.Workshop;

/// <summary>Every sound that the game's source plays has a clip, and so has every recipe.</summary>
public sealed partial class SoundCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        var played = GameSources.Read().SelectMany(NamesPlayedBy);
        foreach (var name in played.Union(SoundsCommand.Recipes.Select(recipe => recipe.Name)))
        {
            Resources.Sound("Audios/" + name);
            findings.Add(name);
        }
    }

    /// <summary>The names in the arguments of its calls, and in the constants, tables and variables of the same file that those use.</summary>
    public static IEnumerable<string> NamesPlayedBy(string source) =>
        from call in Call().Matches(source)
        let arguments = call.Groups["arguments"].Value
        let values = from word in Identifier().Matches(arguments)
                     from definition in Regex.Matches(source, $@"\b{word.Value}\s*=(?![=])[^;]*")
                     select definition.Value
        from code in values.Prepend(arguments)
        from literal in WholeName().Matches(code)
        select literal.Groups[1].Value;

    [GeneratedRegex(@"\b(Sound\.Play|PlaySound)\((?<arguments>([^()]|(?<open>\()|(?<-open>\)))*)\)")]
    private static partial Regex Call();

    [GeneratedRegex("""(?<![\w".])[A-Za-z_]\w*""")]
    private static partial Regex Identifier();

    /// <summary>Not one that is only the start of a name, as "match" is.</summary>
    [GeneratedRegex("""
        "(\w+)"(?!\s*\+)
        """)]
    private static partial Regex WholeName();
}
