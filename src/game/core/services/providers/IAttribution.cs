/*
 * Receives AdsSdk's ad-opening events, each with its running count as text.
 */
namespace Larkspur.Game;

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    void Event(string name, IReadOnlyDictionary<string, string> values);
}
