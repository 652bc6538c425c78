namespace Larkspur.Workshop;

/// <summary>The pictures of one area of the game. Implementations are found by themselves.</summary>
public interface IGallerySection
{
    /// <summary>Called while a game runs, so that it can read the content.</summary>
    IEnumerable<Shot> Shots();
}
