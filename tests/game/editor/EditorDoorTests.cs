namespace Larkspur.Tests;

public sealed class EditorDoorTests : IDisposable
{
    private readonly TestGame game = new();

    public EditorDoorTests() => game.StartLevel(HeadlessGame.PlainLevel).Settle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cogs_pencil_asks_first_and_the_editors_cross_leads_home()
    {
        game.Tap("cog").Wait(1).Tap("edit").Answer("no").Wait(1);
        Assert.Equal(SceneNames.Level, Scenes.Current);

        game.Tap("edit").Answer().UntilScene(SceneNames.Editor);
        game.TapWhenReady("level/close").Answer().UntilScene(SceneNames.Home);
    }

    [Fact]
    public void The_levels_number_opens_the_editor_only_when_it_is_held()
    {
        game.Tap("targetBg/level").Wait(2 * EditorDoor.HoldTime);
        Assert.Equal(SceneNames.Level, Scenes.Current);

        game.App.Input.Press(game.Find("targetBg/level").WorldPosition);
        game.Wait(EditorDoor.HoldTime + 0.1f);
        Assert.Equal(SceneNames.Editor, Scenes.Current);
    }
}
