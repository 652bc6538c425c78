namespace Larkspur.Game;

/// <param name="Need">The experience that it takes to get here from the level before.</param>
public sealed record SeasonLevel(int Need, SeasonCell Gold, SeasonCell Free);
