namespace Larkspur.Game;

/// <summary>A level's tutorial script.</summary>
public sealed class GuideConfig
{
    public List<GuideStep> stepList = [];
}
