namespace Larkspur.Game;

// What the end of a level does to the screen.
public sealed partial class GameControl
{
    /// <summary>A button over the whole screen, shown in the bonus phase.</summary>
    public Node m_skipPanel = null!;

    /// <summary>Flies the badge of extra moves to the counter, which then shows <see cref="m_moveNum"/> anew.</summary>
    /// <param name="landed">Runs just before the counter changes.</param>
    public AddStep FlyExtraMoves(Action landed)
    {
        Sound.Play("m_step");
        var badge = Resources.Instantiate("Prefabs/Add5Step", LevelScreen).Scaled(0);
        new Sequence(badge)
            .Append(badge.ScaleTo(1, 0.3f))
            .Append(badge.ScaleTo(0.8f, 0.2f))
            .Append(badge.WorldJumpTo(m_moveText.Node.WorldPosition, 2 * Screen.WorldUnit, 1, 0.5f))
            .Join(badge.ScaleTo(0.4f, 0.5f))
            .Append(badge.FadeTo(0, 0.2f))
            .Call(() =>
            {
                landed();
                SetMove();
                badge.Destroy();
            });
        return badge.Get<AddStep>();
    }

    /// <summary>Shoots a star from the move counter to a piece. It arrives as the piece becomes a special.</summary>
    public void SendMoveTo(BaseBox piece)
    {
        var star = gameAction.Spawn(WinBanners.ShootingStar, 0.7f);
        star.WorldPosition = m_moveText.Node.WorldPosition;
        star.MoveTo(GetPoint(piece.m_row, piece.m_col), 0.2f);
    }

    /// <summary>Fades the board and slides the bars away, leaving the garden.</summary>
    public void PutBoardAway(float delay)
    {
        // The cog goes too: a quit from here on would cost a second life.
        m_actionRoot.Active = LevelScreen.Child("Setting").Active = false;
        foreach (var layer in BoardLayers)
            layer.FadeTo(0, 0.3f).SetDelay(delay);
        m_targetBg.AnchorXTo(-233, 0.5f).SetDelay(delay);
        m_toolBg.AnchorXTo(200, 0.5f).SetDelay(delay);
    }

    private Node BuildSkipPanel() => m_skipPanel = new Node("skipPanel").Stretched().With(new Button { ShowsFeedback = false }).Hidden();
}
