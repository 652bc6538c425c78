using System.CommandLine;

namespace Larkspur.Workshop;

public sealed class LevelsCommand : IWorkshopCommand
{
    public Command Create()
    {
        var command = new Command("levels", "Writes the level files and their tutorials from the sketches.");
        command.SetAction(line =>
        {
            var content = RunOptions.Read(line).Content;
            var levels = HandMadeLevels.Read(content);
            foreach (var (path, text) in levels.SelectMany(level => HandMadeLevels.Files(level.Key, level.Value)))
            {
                var file = Path.Combine(content, "Resources", path);
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, text);
            }

            return Report.Summary(allWell: true, ("written", levels.Count));
        });
        return command;
    }
}
