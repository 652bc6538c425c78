namespace Larkspur.Game;

/// <summary>The home screen's button to the streak dialog; hidden until the feature opens.</summary>
public sealed class StreakTimer : Component
{
    public static Node Build()
    {
        var streak = new StreakTimer();
        return LeftBar.Entry("streak", WinStreak.Basket(WinStreak.TopTier), streak.OnStreakClick, "streak_button").With(streak);
    }

    public void OnStreakClick()
    {
        Sound.Play("button");
        Popup.Open(LianSheng.Template, MainPanel.mainPanel!.Node);
    }

    protected override void Start()
    {
        if (Saved.Single.winStreakOpen)
            return;
        Saved.Single.winCount = -1;
        Node.Active = false;
    }
}
