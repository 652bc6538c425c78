/*
 * Builds an integer option that falls back to the usual value when it is left out, and refuses 0
 * and negatives while the command line is parsed.
 */
using System.CommandLine;

namespace Larkspur.Workshop;

/// <summary>Options whose value is a count of at least one.</summary>
public static class CountOption
{
    public static Option<int> Create(string name, string description, int usual)
    {
        var option = new Option<int>(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Text that is no integer, such as "abc", passes here, as the library reports failed
            // conversions itself.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                result.AddError($"{name}: expected a number from 1 up.");
        });
        return option;
    }
}
