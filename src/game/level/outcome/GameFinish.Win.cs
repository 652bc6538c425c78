namespace Larkspur.Game;

// From the winning move through the bonus phase to the win screen.
public sealed partial class GameFinish
{
    private const int FirstLevelWithAd = 8;
    private const int FirstLevelWithReserve = 20;
    private const float HarvestBeat = 0.2f;

    private Node? skipNode;
    private bool isBooked;
    private bool isHarvesting;

    /// <summary>Ends the bonus phase, by a tap or because nothing is left to fire.</summary>
    public void OnSkipPanelClick()
    {
        if (isShow)
            return;
        isShow = isSkip = true;
        skipNode?.ScaleTo(new Vector2(1, 0.2f), 0.2f).OnComplete(skipNode.Destroy);
        gameControl.PutBoardAway(delay: 0.3f);
        gameControl.After(1, ShowReserveTarget);
    }

    public void ShowWinLayer()
    {
        var level = gameControl;
        Sound.Play("ui_win_show");
        PayWhatIsLeft();
        isBooked = true;

        Resources.Instantiate(WinBanners.GoodJob, level.LevelScreen)
            .Scaled(WinBanners.GoodJobScale * level.m_winScale)
            .At(0, Global.curLevel < WinLayer.FirstLevelWithVideo ? 7 : 57);
        Saved.Wallet.festivalGold += level.m_bearNum;

        var win = Resources.Instantiate<WinLayer>(WinLayer.Template, level.LevelScreen);
        win.SetCoinNum(level.m_coinNum);
        if (level.m_bearNum > 0)
            win.SetBearNum(level.m_bearNum);
        if (level.m_ghostNum > 0)
            win.SetGolstNum(level.m_ghostNum);
        if (level.m_christmasNum > 0)
            win.SetChristmasNum(level.m_christmasNum);
    }

    /// <summary>
    /// Books a win that its screen did not live to book: the game was closed after the goals were met. It pays what the screen
    /// would have paid, as a skip of the bonus phase does, so that a player who has seen the goals done never plays the level again.
    /// </summary>
    public void BookUnseenWin()
    {
        if (isBooked || !gameControl.IsSetUp || !CheckWin())
            return;
        isBooked = true;
        var (wallet, level) = (Saved.Wallet, gameControl);
        if (!isHarvesting)
            level.m_coinNum = GameControl.WinCoins;
        PayWhatIsLeft();
        wallet.festivalGold += level.m_bearNum;
        if (Global.OpenGhostActive)
            wallet.ghostGold += level.m_ghostNum;
        if (Global.OpenChristmasActive)
            wallet.christmasGold += level.m_christmasNum;
        if (Global.OpenMiniActive)
            wallet.minigardenMilk++;
        WinLayer.Book(level.m_coinNum);
    }

    /// <summary>What a skip cut short pays as if it had fired.</summary>
    private void PayWhatIsLeft()
    {
        var level = gameControl;
        level.m_moveNum = Math.Max(0, level.m_moveNum);
        level.m_coinNum += GameAction.CoinsPerSpecial * (GetSpecialNum() + level.m_moveNum);
    }

    private void LevelComplete()
    {
        Sound.Play("ui_win");
        var banner = gameControl.LevelScreen.Add(Resources.Build(WinBanners.LevelComplete).Hidden());
        new Sequence(gameControl.Node).Wait(1).Call(() => banner.Active = true).Wait(1.5f).Call(() =>
        {
            banner.Destroy();
            if (Global.curLevel >= FirstLevelWithAd)
                SDKApiToolClass.getInstance().showInterstitial();
            HarvestTime();
            ShowSkip();
        });
    }

    /// <summary>Turns the moves that are left into specials, one on each beat, and then begins to fire them.</summary>
    private void HarvestTime()
    {
        isHarvesting = true;
        gameControl.ChangeCoinTarget();
        var moves = gameControl.m_moveNum;
        var plain = gameControl.Pieces
            .Where(piece => !IsSpecial(piece) && piece is { m_kind: PieceKind.Plain, m_type: <= PieceColor.Last })
            .ToList();
        for (var beat = 0; beat < moves && gameControl.gameTool.GetBoxByList(plain) is { } piece; beat++)
        {
            var special = Rand.Range(GameControl.__Create_Row_Clear_, GameControl.__Create_Area_Clear_ + 1);
            gameControl.After(beat * HarvestBeat, () =>
            {
                if (isSkip)
                    return;
                gameControl.SendMoveTo(piece);
                gameControl.gameMatch.MakeCombine(piece.m_row, piece.m_col, special);
                gameControl.m_moveNum--;
                gameControl.SetMove();
            });
        }

        gameControl.After(0.6f + moves * HarvestBeat, () =>
        {
            if (isSkip)
                return;
            gameControl.m_moveNum--;
            if (gameControl.m_moveNum >= 0 || !HasSpecial())
                skipNode?.SetText(LanguageMgr.Text("tap_to_continue"));
            DoHarvest();
        });
    }

    /// <summary>A negative move counter says that every move has become a special. Short of that, the player's tap ends the phase.</summary>
    private void ContinueHarvest()
    {
        if (gameControl.m_moveNum >= 0)
            return;
        if (HasSpecial())
            DoHarvest();
        else
            OnSkipPanelClick();
    }

    /// <summary>Fires the topmost special.</summary>
    private void DoHarvest()
    {
        foreach (var (r, c) in gameControl.CellsFromTop)
        {
            if (!IsSpecial(gameControl.Box_Arr[r, c]))
                continue;
            gameControl.Status_Arr[r, c] = GameControl._Prepare_To_Clear_;
            gameControl.DoClear();
            return;
        }
    }

    private void ShowSkip()
    {
        gameControl.m_skipPanel.Active = true;
        gameControl.m_skipPanel.Get<Button>().Clicked += OnSkipPanelClick;
        var scale = gameControl.m_winScale;
        skipNode = Resources.Instantiate(WinBanners.SkipHint, gameControl.LevelScreen).At(0, -330 * scale).Scaled(scale);
    }

    private void ShowReserveTarget()
    {
        if (Global.curLevel < FirstLevelWithReserve || GoldReserve.Total >= GoldReserve.Cap)
            ShowWinLayer();
        else
            Resources.Instantiate<ReserveTarget>(ReserveTarget.Template, gameControl.LevelScreen).action = ShowWinLayer;
    }
}
