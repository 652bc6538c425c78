namespace Larkspur.Game;

// Out of moves: the revives, the revive pack and the lose dialog.
public sealed partial class GameFinish
{
    private const int PaidMoves = 5;
    private const int VideoMoves = 3;
    private const int FirstLevelWithPack = 10;

    /// <summary>What comes with a paid revive, by the number taken before. The last row goes on for ever.</summary>
    private static readonly SpecialType[][] ReviveGifts =
    [
        [],
        [SpecialType.Col_Clear],
        [SpecialType.Col_Clear, SpecialType.Fly_Clear],
        [SpecialType.Color_Clear, SpecialType.Fly_Clear],
        [SpecialType.Color_Clear, SpecialType.Col_Clear, SpecialType.Fly_Clear],
    ];

    private int m_funhuoNum;
    private int m_videoNum;
    private bool showPack;

    /// <summary>Revives for diamonds, by the revive pack or by the gold pass.</summary>
    public void OnFuhuo()
    {
        gameControl.m_moveNum = PaidMoves;
        Revive(PaidMoves);
        var pieces = gameControl.gameTool.InitBoxList();
        foreach (var (index, gift) in ReviveGifts[m_funhuoNum].Index())
            gameControl.gameTool.PlaceSpecial(pieces, gift, 1.3f + 0.2f * index);
        m_funhuoNum = Math.Min(m_funhuoNum + 1, ReviveGifts.Length - 1);
    }

    public void OnFuhuoVideo()
    {
        m_videoNum++;
        Revive(VideoMoves).Init3Step();
    }

    /// <summary>The player gives up. The revive pack gets one chance to change their mind.</summary>
    public void OnShowLose()
    {
        if (isLeft || isGivenUp)
            return;
        if (Global.curLevel >= FirstLevelWithPack && !showPack)
        {
            showPack = true;
            Resources.Instantiate<FuhuoPack>(FuhuoPack.Template, gameControl.LevelScreen).Init(OnFuhuo, OnShowLose);
            return;
        }

        ShowLoseLayer();
    }

    private void ShowLoseLayer(string? reason = null)
    {
        isGivenUp = true;
        gameControl.PutBoardAway(delay: 0);
        gameControl.After(0.8f, () => Resources.Instantiate<LoseLayer>(LoseLayer.Template, gameControl.LevelScreen).Because(reason));
    }

    /// <summary>Ends a level whose board cannot go on. More moves would not help, so no revive is offered, and the moves stay as they are.</summary>
    private void ShowStuck()
    {
        if (isShow)
            return;
        isShow = true;
        Sound.Play("ui_noStep");
        ShowLoseLayer("lose_stuck");
    }

    private void ShowFuhuoLayer()
    {
        if (isShow)
            return;
        isShow = true;
        Sound.Play("ui_noStep");
        gameControl.After(0.5f, () =>
        {
            if (isLeft)
                return;
            var dialog = Resources.Instantiate<FuhuoLayer>(FuhuoLayer.Template, gameControl.LevelScreen);
            dialog.Init(OnFuhuo, OnFuhuoVideo, OnShowLose);
            dialog.SetFuhuoNum(m_funhuoNum, m_videoNum);
        });
    }

    private AddStep Revive(int moves)
    {
        isShow = false;
        gameControl.comtrolfuhuoNum++;
        return gameControl.FlyExtraMoves(() =>
        {
            gameControl.m_moveNum = moves;
            gameControl.ControlTouch = true;
            gameControl.StartTipAction();
        });
    }
}
