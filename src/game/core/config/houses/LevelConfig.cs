namespace Larkspur.Game;

/// <summary>The houses, in the order they are reached. The last entry stands for "more to come" and is never entered.</summary>
public sealed class LevelConfig
{
    public const string Path = "Levels/LevelConfig";

    public LevelData[] levels = [];
}
