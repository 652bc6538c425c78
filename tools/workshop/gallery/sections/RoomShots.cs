namespace Larkspur.Workshop;

/// <summary>Every room empty, half done, finished in each variant and finished in a mix of them.</summary>
internal sealed class RoomShots : IGallerySection
{
    public IEnumerable<Shot> Shots() => RoomAddress.All().SelectMany(Of);

    private static IEnumerable<Shot> Of(RoomAddress room)
    {
        var steps = room.Config.AllSteps().ToList();
        var name = room.IsFestival ? $"rooms/festival-{room.Index}" : $"rooms/house{room.House}-{room.Index}";
        yield return new($"{name}-0-empty", game => game.Reach(room).GoHome());
        yield return new($"{name}-1-half", game => game.Reach(room, steps.Count / 2).GoHome());
        foreach (var variant in Enumerable.Range(0, steps.Select(step => step.rewards.Length).DefaultIfEmpty().Max()))
            yield return new($"{name}-{(char)('a' + variant)}", game => game.Reach(room, steps.Count, variant).GoHome());
        yield return new($"{name}-mixed", game =>
        {
            game.Reach(room, steps.Count);
            Mix(room.Record!, room.Config.startSteps, variant: 0);
            game.GoHome();
        });
    }

    /// <summary>No step matches its parent, which is what it stands on or hangs from.</summary>
    private static void Mix(RoomData record, Step[] siblings, int variant)
    {
        foreach (var step in siblings)
        {
            record.steps[step.stepName].selectIndex = variant % step.rewards.Length;
            Mix(record, step.nextArr, variant + 1);
        }
    }
}
