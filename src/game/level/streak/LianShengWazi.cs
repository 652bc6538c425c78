namespace Larkspur.Game;

/// <summary>The streak's basket on the home screen's Play button; hidden while there is no streak.</summary>
public sealed class LianShengWazi : Component
{
    public static Node Build() => Kit.Picture("wazi", WinStreak.Basket(1), 78).With(new LianShengWazi());

    protected override void Start()
    {
        if (WinStreak.Tier > 0)
            Node.Get<Image>().Sprite = Resources.Sprite(WinStreak.Basket(WinStreak.Tier));
        else
            Node.Active = false;
    }
}
