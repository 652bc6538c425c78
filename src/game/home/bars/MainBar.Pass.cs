namespace Larkspur.Game;

public sealed partial class MainBar
{
    private static SingleData Pass => Saved.Single;

    /// <summary>Opens, shows or ends the season. It needs the network day.</summary>
    public void InitPass()
    {
        btn_Pass.Node.Active = Global.curLevel > Global.OpenPassLv;
        if (!btn_Pass.Node.Active)
            return;

        Log.Info($"startDay{Pass.passStartDay}");
        if (Pass.passStartDay == 0)
        {
            Pass.passStartDay = Global.netDayOfYear + PassWindow.Span;
            Saved.Write();
            QueuePassPopup();
        }
        Global.passOverDay = Pass.passStartDay;
        Log.Info($"netDate{Global.netDayOfYear}");

        btn_Pass.Node.Active = Global.OpenPassSwitch = PassWindow.DaysLeft >= 0;
        if (!Global.OpenPassSwitch)
        {
            EndSeason();
            return;
        }
        text_Pass.Value = $"{PassWindow.DaysLeft}day";
        if (Global.playNext && Pass.passLv < SeasonData.LevelCount)
            ShowExperience();
    }

    /// <summary>For a player who took part, the next visit opens a new season.</summary>
    private static void EndSeason()
    {
        if (Pass is { passLv: <= 0, buyGoldPass: false })
            return;
        SaveManager.Instance.ResetPassStatus();
        Pass.passStartDay = 0;
        Saved.Write();
    }

    /// <summary>A player who was quicker has the panel open already, and a second would play the same level-up over it.</summary>
    private static void QueuePassPopup()
    {
        if (Popup.Open(SeasonLayer.Template, MainPanel.mainPanel!.Node) is { } season)
            UIManager.Instance.AddUIList(season);
    }

    private void ShowExperience()
    {
        var gained = SeasonData.ExpOfWin(Pass.passPlayCount);
        Pass.passPlayCount = 0;
        Saved.Write();

        var tickets = Resources.Instantiate(TicketsPath, btn_Pass.Node).At(-20, -70).With(new AutoDestroy { time = 3 });
        tickets.Get<Animator>().Play($"p{gained}");
        Resources.Instantiate(TicketSparklePath, btn_Pass.Node).With(new AutoDestroy { time = 3 });
        Sound.Play("ui_get_jp");
        if (Pass.passExp < SeasonData.ExpNeeded(Pass.passLv))
            return;
        Node.After(2, () =>
        {
            Sound.Play("ui_get_jp2");
            QueuePassPopup();
        });
    }
}
