namespace Larkspur.Game;

/// <summary>A still picture of a festival room, furnished throughout with the variant that its offer unlocks.</summary>
public static class RoomPreview
{
    public static Node Build(string name, int festivalRoom, Vector2 size)
    {
        var address = RoomAddress.Festival(festivalRoom);
        var zoom = size.X / Screen.CanvasWidth;
        var view = new Node(name) { Size = size, ClipsChildren = true };
        foreach (var thing in address.Scene.objects.Where(thing => thing.until == null))
        {
            var variants = address.Config.FindStep(thing.step)?.rewards ?? thing.pictures;
            if ((thing.picture ?? variants.LastOrDefault()) is { } picture)
                view.Add(Image.Create(thing.name, picture).At(thing.x * zoom, thing.y * zoom).Scaled(zoom));
        }
        return view;
    }
}
