/*
 * Takes levels as text, which StatsSdk formats without regard to the player's locale.
 */
namespace Larkspur.Game;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    void Start(string appKey, string channel);

    void Event(string name, IReadOnlyDictionary<string, string> attributes);

    void StartLevel(string level);

    void FinishLevel(string level);

    void FailLevel(string level);
}
