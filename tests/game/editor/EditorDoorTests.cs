/*
 * Checks the two ways from a running level into the editor, the pencil behind the cog and a long
 * press on the level number, both of which must ask first. The constructor brings a fresh game to
 * a settled level before each test.
 */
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

        // The cog's menu is still open after the "no", so the pencil can be tapped without opening
        // it again.
        game.Tap("edit").Answer().UntilScene(SceneNames.Editor);
        game.TapWhenReady("level/close").UntilScene(SceneNames.Home);
    }

    [Fact]
    public void The_levels_number_asks_only_when_it_is_held()
    {
        // Waiting after a tap must not count as holding, however long it lasts.
        game.Tap("targetBg/level").Wait(2 * EditorDoor.HoldTime);
        Assert.False(game.Shows("MessageBox"));

        var number = game.Find("targetBg/level").WorldPosition;
        game.App.Input.Press(number);
        game.Wait(2 * EditorDoor.HoldTime).App.Input.Release(number);
        // The long press only raises the question; the scene changes once it is answered.
        Assert.Equal(SceneNames.Level, Scenes.Current);

        game.Answer().UntilScene(SceneNames.Editor);
    }
}
