using System.Text.Json.Serialization;

namespace Larkspur.Game;

/// <summary>One thing to buy for a room.</summary>
public sealed class Step
{
    /// <summary>The key of its saved record and the text key of its title.</summary>
    public string stepName = "";
    public int cost;

    /// <summary>The furniture variants.</summary>
    public Sprite[] rewards = [];

    /// <summary>The variants' small pictures on the variant bar; may be empty.</summary>
    public Sprite[] smalls = [];

    /// <summary>The steps that open once this one is bought.</summary>
    public Step[] nextArr = [];

    /// <summary>The picture on its buy button.</summary>
    public Sprite? icon;

    /// <summary>Which variant, counted from 1, is unlocked by a video; 0 for none.</summary>
    public int videoIndex;

    /// <summary>The resource path of <see cref="guideConfig"/>.</summary>
    [JsonPropertyName("guideConfig")]
    public string? guideConfigPath;

    /// <summary>The dialog that plays when the step is completed, if it has one.</summary>
    [JsonIgnore]
    public DialogConfig? guideConfig => guideConfigPath is null ? null : Resources.Record<DialogConfig>(guideConfigPath);
}
