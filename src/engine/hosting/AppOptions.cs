namespace Larkspur.Engine;

/// <summary>What a host tells the engine about the world it runs in.</summary>
public sealed record AppOptions
{
    /// <summary>The application's own files: Resources/, the editor's palettes, settings.json.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The player's files: save, preferences, log, screenshots.</summary>
    public required string DataFolder { get; init; }

    /// <summary>With none, the built-in settings hold and nothing touches the network.</summary>
    public string? SettingsFile { get; init; }

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public int Seed { get; init; } = Random.Shared.Next();
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>A language tag such as "en", "de-AT" or "zh-Hant-TW".</summary>
    public string SystemLanguage { get; init; } = "en";

    public IAudioDevice? Audio { get; init; }

    /// <summary>Where log lines are echoed besides the log file.</summary>
    public TextWriter? Console { get; init; }

    /// <summary>Whether every frame is drawn, so that rasterising pictures ahead of need pays.</summary>
    public bool HasWindow { get; init; }
}
