namespace Larkspur.Game;

/// <summary>One story dialog.</summary>
public sealed class DialogConfig
{
    public List<DialogStep> stepList = [];
}
