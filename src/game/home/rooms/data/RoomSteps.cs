namespace Larkspur.Game;

public static class RoomSteps
{
    /// <summary>Every step of the tree, each before its children.</summary>
    public static IEnumerable<Step> AllSteps(this Room room) => Below(room.startSteps);

    public static Step? FindStep(this Room room, string? stepName) => room.AllSteps().FirstOrDefault(step => step.stepName == stepName);

    public static int BoughtCount(this RoomData record) => record.steps.Values.Count(step => step.isUnlock);

    /// <summary>The chosen variant of a bought step; null for one that is not bought.</summary>
    public static int? VariantOf(this RoomData record, Step step) => record.steps.GetValueOrDefault(step.stepName) is { isUnlock: true } saved
        ? Math.Clamp(saved.selectIndex, 0, Math.Max(0, step.rewards.Length - 1))
        : null;

    private static IEnumerable<Step> Below(Step[] steps) => steps.SelectMany(step => Below(step.nextArr).Prepend(step));
}
