namespace Larkspur.Workshop;

/// <summary>Checks one kind of content while a game runs. Implementations are found by themselves.</summary>
public interface IContentCheck
{
    void Run(Findings findings);
}
