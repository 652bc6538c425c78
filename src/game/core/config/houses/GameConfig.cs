namespace Larkspur.Game;

/// <summary>The list of houses, loaded on first use.</summary>
public static class GameConfig
{
    private static LevelConfig? levelConfig;

    public static LevelConfig LevelConfig => levelConfig ??=
        Resources.Record<LevelConfig>(LevelConfig.Path) ?? throw new InvalidDataException($"{LevelConfig.Path} is missing.");
}
