using System.Text.Json.Serialization;

namespace Larkspur.Game;

/// <summary>The saved state of one room.</summary>
public sealed class RoomData
{
    public bool isUnlock;

    /// <summary>The steps seen so far, by <see cref="Step.stepName"/>.</summary>
    [JsonIgnore]
    public Dictionary<string, StepData> steps = [];

    /// <summary>Carries the steps through the cloud copy, which holds no dictionaries.</summary>
    public List<StepData>? stepList;

    /// <summary>Which festival room this is; 0 for the rooms of a house.</summary>
    public int roomId;

    public void DictToList() => stepList = [.. steps.Values];

    public void ListToDict()
    {
        if (stepList is null)
            return;
        steps = [];
        foreach (var step in stepList)
            steps[step.stepName] = step;
        stepList.Clear();
    }
}
