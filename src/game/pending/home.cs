namespace Larkspur.Game;

// Stand-ins for the side bar and the season file. Delete this file when they land.
public sealed class LeftBar : Component
{
    public static Node Build() => new Node("leftBar").Anchored(Anchor.Left).With(new LeftBar());

    protected override void Start() => Global.playNext = Global.backtoMain = MainPanel.mainPanel!.rightBar.btn_ChristmasVideo.Node.Active = false;
}

public static class SeasonData
{
    public static int ExpNeeded(int passLv) => passLv + 1;
}
