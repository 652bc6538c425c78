using System.Text;
using System.Text.Json;

namespace Larkspur.Game;

/// <summary>Reads and writes level files. Whatever is read here can be played.</summary>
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

    /// <summary>
    /// The one form in which a level is stored, whoever made it: compact JSON after a byte-order mark, weights by colour, elements row by
    /// row from the bottom left, and zeros in the fields that grass and ducks' exits lack. The level itself is put in that order too.
    /// </summary>
    public static byte[] Encode(MapData map)
    {
        map.creators = [.. map.creators.OrderBy(creator => creator.k)];
        map.objGrass.ForEach(grass => (grass.type, grass.level) = (0, 0));
        map.objTp.FindAll(portal => portal.type == ElementCode.DuckExit).ForEach(exit => exit.level = 0);
        List<ObjElement>[] lists =
            [map.objBoxes, map.objObstacles, map.objCage, map.objPaoPao, map.objFloor, map.objGrass, map.objRubber, map.objIce, map.objTp];
        foreach (var list in lists)
            list.Sort((a, b) => (a.y, a.x).CompareTo((b.y, b.x)));
        return [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Json.Write(map))];
    }
}
