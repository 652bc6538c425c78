/*
 * Compares the houses and rooms with the scenes and texts that go with them. Run looks at the list
 * of houses, then the festivals, then each room that RoomAddress gives, whose steps and scene
 * objects must match each other. The helpers give null for a rule that holds, and Findings.Add
 * drops the nulls while counting the subject once.
 */
namespace Larkspur.Workshop;

/// <summary>Every room's tree and scene fit each other, and every house and room of the chooser has its words.</summary>
public sealed class RoomCheck : IContentCheck
{
    /// <summary>Beyond this a buy button lies under a bar or a corner button on some screen.</summary>
    private static readonly Rect ButtonArea = new(-490, -240, 980, 460);

    public void Run(Findings findings)
    {
        // The list needs at least two entries, as the last one only closes it. Without them the
        // check stops here, and neither festivals nor rooms are looked at.
        if (Resources.Record<LevelConfig>(LevelConfig.Path) is not { levels.Length: > 1 } config)
        {
            findings.Add(LevelConfig.Path, "it needs a house and the closing entry");
            return;
        }
        foreach (var (index, house) in config.levels.Index())
            findings.Add($"{LevelConfig.Path}, house {index}", [house.id == index ? null : "its id is not its place", .. FaultsOf(house)]);
        findings.Add(
            FestivalRoom.ListPath,
            Resources.Record<LevelData>(FestivalRoom.ListPath) is { } festivals ? FaultsOf(festivals) : ["the list is missing"]);
        foreach (var room in RoomAddress.All())
            findings.Add(room.ScenePath, FaultsOf(room.Config, room.Scene));
    }

    /// <summary>
    /// Checks both directions: each step against the scene, then each scene object against the
    /// tree. A room without steps is reported and its objects are still checked.
    /// </summary>
    public static IEnumerable<string?> FaultsOf(Room room, RoomScene scene)
    {
        var steps = room.AllSteps().ToList();
        if (steps.Count == 0)
            yield return "the room has no steps";
        foreach (var twice in steps.CountBy(step => step.stepName).Where(name => name.Value > 1))
            yield return $"two steps are called {twice.Key}";
        foreach (var step in steps)
        {
            // The nulls are dropped here already, since putting the step's name in front would
            // turn them into faults.
            foreach (var fault in FaultsOf(step, scene).OfType<string>())
                yield return $"step {step.stepName}: {fault}";
        }
        foreach (var thing in scene.objects)
            yield return FaultOf(thing, room) is { } fault ? $"object {thing.name}: {fault}" : null;
    }

    /// <summary>A fault if the English table lacks the key.</summary>
    private static IEnumerable<string?> FaultsOf(LevelData house) =>
    [
        LanguageCheck.MissingText(house.name),
        house.roomLength == house.houseDatas.Length ? null : "roomLength is not the number of its houseDatas",
        .. house.houseDatas.Select(room => LanguageCheck.MissingText(room.houseName)),
    ];

    /// <summary>
    /// The rules are independent, so one step can show several faults. The videoIndex counts
    /// variants from 1, with 0 also allowed: for three variants 0, 2 and 3 pass, while 1 and 4
    /// fail.
    /// </summary>
    private static IEnumerable<string?> FaultsOf(Step step, RoomScene scene) =>
    [
        scene.objects.Count(thing => thing.step == step.stepName) == 1 ? null : "it needs exactly one object in the scene",
        LanguageCheck.MissingText(step.stepName),
        step.cost > 0 ? null : "it has no price",
        step.rewards.Length > 0 ? null : "it has no variants",
        step.rewards.Distinct().Count() == step.rewards.Length ? null : "two variants are the same picture",
        step.rewards.DistinctBy(variant => variant.Size).Count() <= 1 ? null : "its variants differ in size",
        step.smalls.Length == 0 || step.smalls.Length == step.rewards.Length ? null : "it needs one small picture for each variant",
        step.videoIndex is 0 or > 1 && step.videoIndex <= step.rewards.Length ? null : "videoIndex must name a variant after the first",
        step.guideConfigPath == null || step.guideConfig != null ? null : "its dialog is missing",
    ];

    /// <summary>
    /// Gives the first fault only, and the order matters: the unknown step is ruled out first, so
    /// that a twin can then read its step's variants. That relies on StepName giving a name for
    /// each twin. An object with neither a step nor a twin just needs a picture.
    /// </summary>
    private static string? FaultOf(RoomObject thing, Room room)
    {
        var stepName = thing.StepName();
        var step = room.FindStep(stepName);
        if (stepName != null && step == null)
            return $"the tree has no step {stepName}";
        if (thing.step != null)
            return ButtonArea.Contains(thing.ButtonSpot()) ? null : "its buy button is too near the edge";
        if (thing.twinOf != null)
            return thing.pictures.Length == step!.rewards.Length ? null : "it needs one picture for each variant";
        return thing.picture == null ? "it has no picture" : null;
    }
}
