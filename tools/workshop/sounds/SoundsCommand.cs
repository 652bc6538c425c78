/*
 * Renders sound recipes, encodes them as Ogg Vorbis and writes them into the content folder.
 * Choose settles the list of recipes first, then Write handles them in parallel, with the byte
 * total as their shared state.
 */
using System.CommandLine;

namespace Larkspur.Workshop.Sounds;

public sealed class SoundsCommand : IWorkshopCommand
{
    /// <summary>
    /// Each read builds the list anew and composes both tunes again.
    /// </summary>
    public static IReadOnlyList<IRecipe> Recipes =>
        [HomeTune.Compose(), LevelTune.Compose(), .. BoardSounds.All, .. BlockerSounds.All, .. LevelSounds.All, .. InterfaceSounds.All];

    public Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "The clips to write (all)." };
        var command = new Command("sounds", "Synthesises the sound effects and the music from their recipes.") { names };
        command.SetAction(line => Write(Choose(line.GetValue(names) ?? []), RunOptions.Read(line).Content));
        return command;
    }

    public static string FileOf(string name, string content) => Path.Combine(content, "Resources", "Audios", name + ".ogg");

    /// <summary>
    /// Distinct keeps a name given twice from having two parallel writers on one file. An unknown
    /// name throws while the list is built, before anything is written.
    /// </summary>
    private static IReadOnlyList<IRecipe> Choose(string[] names) => names.Length == 0
        ? Recipes
        : [.. names.Distinct().Select(name =>
            Recipes.FirstOrDefault(recipe => recipe.Name == name) ?? throw new BadInputException($"{name}: no sound has this name."))];

    private static int Write(IReadOnlyList<IRecipe> recipes, string content)
    {
        long bytes = 0;
        Report.Progress("Synthesising", recipes.Count, step => recipes.AsParallel().ForAll(recipe =>
        {
            var (file, encoded) = (FileOf(recipe.Name, content), OggFile.Encode(recipe.Render(), recipe.Loops));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, encoded);
            // Recipes finish on several threads, so a plain addition could lose some of the bytes.
            Interlocked.Add(ref bytes, encoded.Length);
            step();
        }));
        return Report.Summary(true, ("written", recipes.Count), ("kilobytes", bytes / 1000));
    }
}
