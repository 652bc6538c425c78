namespace Larkspur.Workshop;

/// <summary>Every line and picture of every dialog, which also proves that each text fits its box.</summary>
internal sealed class StoryShots : IGallerySection
{
    public IEnumerable<Shot> Shots() =>
        from path in DialogCheck.Scripts()
        let lines = Resources.Record<DialogConfig>(path)?.stepList.Count(line => !line.IsTransition()) ?? 0
        from line in Enumerable.Range(0, lines)
        select new Shot($"story/{Path.GetFileName(path)}-{line + 1}", game => Play(game, path, line));

    /// <summary>Puts the player in the room over which the dialog plays.</summary>
    private static HeadlessGame Stage(HeadlessGame game, string path)
    {
        foreach (var room in RoomAddress.All())
        {
            if (Story.ChapterOf(room) is { } chapter && Story.PathOf(chapter.Dialog) == path)
                return game.Reach(room);
            if (HeadlessGame.BuyingOrder(room).FindIndex(step => step.guideConfigPath == path) is >= 0 and var place)
                return game.Reach(room, bought: place + 1);
        }
        return game.Reach(new RoomAddress(0, 0));
    }

    private static void Play(HeadlessGame game, string path, int taps)
    {
        Stage(game, path).GoHome();
        game.Home.OpenDialog().InitConfig(Resources.Record<DialogConfig>(path));
        for (var i = 0; i < taps; i++)
            game.Wait(5).Tap(Vector2.Zero);
        game.Wait(5);
    }
}
