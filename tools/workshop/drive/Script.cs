/*
 * Parses a whole script into a list of delegates, then runs them in order against one game. The
 * constructor splits each line into words and lets Parse choose a delegate, so syntax errors
 * surface before anything runs. What depends on the game, such as a node's path or a value's name,
 * is checked only when its line is reached. Run stops at the first failure and puts the line's
 * place before the message.
 */
using System.Text.RegularExpressions;

namespace Larkspur.Workshop;

/// <summary>A drive script: one instruction a line, "#" starts a comment, and quotes hold a word with spaces together.</summary>
public sealed partial class Script
{
    private readonly List<(string Place, Instruction Run)> instructions = [];

    /// <exception cref="BadInputException">A line is not an instruction.</exception>
    public Script(string name, string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // A "#" ends the line only where a word begins: a#b stays whole, and a quoted "#1" is
            // kept because its quotes are trimmed after the test. So tap "Play Now" # go gives the
            // words tap and Play Now.
            string[] words = [.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => word[0] != '#').Select(word => word.Trim('"'))];
            var place = $"{name}:{index + 1}";
            if (words.Length > 0)
                instructions.Add((place, Parse(words) ?? throw new BadInputException($"{place}: cannot understand \"{line.Trim()}\".")));
        }
    }

    private delegate void Instruction(HeadlessGame game, TextWriter output);

    public void Run(HeadlessGame game, TextWriter output)
    {
        foreach (var (place, run) in instructions)
        {
            try
            {
                run(game, output);
            }
            catch (GameFailedException failure)
            {
                // The same type is thrown again, so that the caller can still tell a failed game
                // from bad input.
                throw new GameFailedException($"{place}: {failure.Message}");
            }
            catch (Exception fault) when (fault is BadInputException or KeyNotFoundException || AtomicFile.IsFileFault(fault))
            {
                throw new BadInputException($"{place}: {fault.Message}");
            }
        }
    }

    /// <summary>
    /// The first arm that matches wins, and the count of numbers separates the forms. "tap 100 200"
    /// has two and taps a point, "tap Play" has none and taps a path, and "tap 10 x" matches no
    /// arm, since a single word that is no number empties the list.
    /// </summary>
    private static Instruction? Parse(string[] words) => (words, Numbers(words)) switch
    {
        (["wait", _], [var seconds]) => (game, _) => game.Wait(seconds),
        (["until", var path], _) => (game, _) => game.Until(path),
        (["tap", _, _], [var x, var y]) => (game, _) => game.Tap(new Vector2(x, y)),
        (["tap", var path], _) => (game, _) => game.Tap(path),
        (["drag", ..], [var x1, var y1, var x2, var y2]) => (game, _) => game.Drag(new(x1, y1), new(x2, y2)),
        (["swap", ..], [var r1, var c1, var r2, var c2]) => (game, _) => game.Swipe(new Cell((int)r1, (int)c1), new Cell((int)r2, (int)c2)),
        (["play"], _) => (game, _) => new Bot(game.UntilScene(SceneNames.Level), game.Options.Seed).PlayToEnd(),
        (["type", var path, .. var text], _) => (game, _) => game.Type(path, string.Join(' ', text)),
        (["back"], _) => (game, _) => game.Back(),
        (["set", var name, var value], _) => (_, _) => new GameValue(name).Set(value),
        (["print", var name], _) => (_, output) => output.WriteLine($"{name}={new GameValue(name)}"),
        (["save"], _) => (_, _) => SaveManager.Instance.SaveGameData(),
        (["scene", var name], _) => (game, _) => game.Load(name),
        (["open", var template], _) => (game, _) => OpenAndStart(game, template),
        (["tree"], _) => (game, output) => output.WriteLine(game.Tree()),
        (["shot", var file], _) => (game, _) => game.Shot(file),
        _ => null,
    };

    private static void OpenAndStart(HeadlessGame game, string template)
    {
        game.Open(template);
        // One step passes, so that the next instruction does not meet the template in the very
        // moment it was opened.
        game.Step();
    }

    /// <summary>The words after the first as numbers; none unless all of them are.</summary>
    private static float[] Numbers(string[] words) =>
        words[1..].All(word => float.TryParse(word, out var number) && float.IsFinite(number)) ? [.. words[1..].Select(float.Parse)] : [];

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
