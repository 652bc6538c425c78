namespace Larkspur.Game;

/// <summary>A developer's aid: put it on a node to try the season pass there.</summary>
public sealed class Test : Component
{
    public void Show() => Resources.Instantiate("Season/Season", Node);

    protected override void Start()
    {
        if (ScreenFit.IsWide)
            Node.SetScale(ScreenFit.Factor);
    }
}
