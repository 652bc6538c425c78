namespace Larkspur.Workshop;

// Short cuts to the offers and events.
public partial class HeadlessGame
{
    /// <summary>Goes to the home screen as a player at that level who is past the story, and waits until it is at rest.</summary>
    public HeadlessGame ComeHome(int level)
    {
        Saved.Wallet.gameLevel = level;
        Saved.Single.storySection = WholeStory;
        return Load(SceneNames.Home).Wait(1);
    }

    /// <summary>Opens the two events that have no days of their own, from the given day or from today on.</summary>
    public HeadlessGame RunSummerAndGarden(int days, DateTime? from = null)
    {
        var (year, month, day) = DateOnly.FromDateTime(from ?? Engine.Clock.Now);
        (Global.CoolActiveYear, Global.CoolActiveMonth, Global.CoolActiveDay, Global.CoolActiveTime) = (year, month, day, days);
        (Global.MiniActiveYear, Global.MiniActiveMonth, Global.MiniActiveDay, Global.MiniActiveTime) = (year, month, day, days);
        return this;
    }
}
