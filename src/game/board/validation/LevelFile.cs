using System.Text.Json;

namespace Larkspur.Game;

/// <summary>Reads level files. Whatever comes out of here can be played.</summary>
public static class LevelFile
{
    public static string PathOf(int level) => "maps/map" + level;

    /// <summary>The level of that number in the resource store, or null and what is wrong with it.</summary>
    public static MapData? Load(int level, out List<string> faults)
    {
        faults = ["the level file is missing"];
        return Resources.Text(PathOf(level)) is { } text ? Parse(text, out faults) : null;
    }

    /// <summary>The level in a level file's text, or null and what is wrong with it.</summary>
    public static MapData? Parse(string text, out List<string> faults)
    {
        MapData map;
        try
        {
            map = Json.Parse<MapData>(text);
        }
        catch (JsonException failure)
        {
            faults = [$"it is not a level file: {failure.Message}"];
            return null;
        }

        // A list that is given as null counts as empty, like one that is left out.
        map.targets ??= [];
        map.creators ??= [];
        map.objBoxes ??= [];
        map.objObstacles ??= [];
        map.objCage ??= [];
        map.objPaoPao ??= [];
        map.objFloor ??= [];
        map.objGrass ??= [];
        map.objRubber ??= [];
        map.objIce ??= [];
        map.objTp ??= [];
        faults = LevelValidator.Check(map);
        return faults.Count == 0 ? map : null;
    }
}
