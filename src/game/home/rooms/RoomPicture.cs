namespace Larkspur.Game;

/// <summary>A room only to look at, as on the cards of the chooser.</summary>
public static class RoomPicture
{
    /// <param name="address">The room.</param>
    /// <param name="variantOf">The variant to show of each step; null leaves the step unbought.</param>
    /// <param name="scale">Applied to the pictures' sizes, so that they are rasterised no larger than needed.</param>
    public static Node Build(RoomAddress address, Func<Step, int?> variantOf, float scale)
    {
        var root = new Node("room");
        foreach (var thing in address.Scene.objects)
        {
            var step = address.Config.FindStep(thing.StepName());
            var variant = step == null ? null : variantOf(step);
            var sprite = (thing, variant) switch
            {
                ({ step: not null }, { } chosen) => step!.rewards.ElementAtOrDefault(chosen),
                ({ twinOf: not null }, { } chosen) => thing.pictures.ElementAtOrDefault(chosen),
                (_, null) => thing.picture,
                _ => null,
            };
            if (sprite != null)
                root.Add(Image.Create(thing.name, sprite).At(thing.x * scale, thing.y * scale)).Size *= scale;
        }
        return root;
    }

    /// <summary>The pictures of the room being decorated, as it stands now.</summary>
    public static IEnumerable<string> OfCurrentRoom()
    {
        var room = new RoomAddress(Saved.Progress.currentLevel, Saved.Progress.currentRoom);
        return Build(room, step => room.Record?.VariantOf(step), 1).GetAll<Image>().Select(image => image.Sprite!.Path);
    }
}
