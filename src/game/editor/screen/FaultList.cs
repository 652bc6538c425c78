/*
 * Turns fault texts into at most five lines: Describe cuts the list and counts what it left out,
 * and Reword swaps a leading file key for the label on the screen.
 */
namespace Larkspur.Game;

/// <summary>Words a level's faults for the message box, with the names on the editor's controls in place of the file's keys.</summary>
internal static class FaultList
{
    private const int MostShown = 4;

    /// <summary>
    /// No entry is the beginning of another, so their order does not matter, although Reword takes
    /// the first match.
    /// </summary>
    private static readonly (string InFile, string Key)[] Names =
    [
        (nameof(MapData.objBoxes), "editor_brush_piece"),
        (nameof(MapData.objObstacles), "editor_brush_obstacle"),
        (nameof(MapData.objFloor), "editor_brush_floor"),
        (nameof(MapData.objCage), "editor_brush_cage"),
        (nameof(MapData.objPaoPao), "editor_brush_foam"),
        (nameof(MapData.objGrass), "editor_brush_grass"),
        (nameof(MapData.objRubber), "editor_brush_rubber"),
        (nameof(MapData.objIce), "editor_brush_ice"),
        (nameof(MapData.objTp), "editor_portal"),
        (nameof(MapData.targets) + "[0]", "editor_first_goal"),
        (nameof(MapData.targets) + "[1]", "editor_second_goal"),
    ];

    public static string Describe(List<string> faults)
    {
        // Six faults give four lines and a fifth that counts the other two.
        var lines = faults.Take(MostShown).Select(Reword).ToList();
        if (faults.Count > MostShown)
            lines.Add(LanguageMgr.Text("editor_more_faults", faults.Count - MostShown));
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Without a match, Find returns a default tuple whose InFile is null, which the { } pattern
    /// rejects; the fault then only gets a capital letter. A fault must not be empty, as its first
    /// character is read.
    /// </summary>
    private static string Reword(string fault) => Array.Find(Names, name => fault.StartsWith(name.InFile)) is ({ } inFile, var key)
        ? LanguageMgr.Text(key) + fault[inFile.Length..]
        : char.ToUpperInvariant(fault[0]) + fault[1..];
}
