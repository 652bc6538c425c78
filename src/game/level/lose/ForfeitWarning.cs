namespace Larkspur.Game;

/// <summary>Ilvie's one reminder of what giving up would cost: the event items of this attempt, or the win streak.</summary>
public sealed class ForfeitWarning : Component
{
    private const float StreakScale = 0.3f;

    private Node Image_Liansheng = null!;
    private Node obj_ls = null!;
    private Node text_num = null!;
    private Node text_tips = null!;

    /// <summary>Adds the hidden warning to a dialog. It will replace the words of <paramref name="message"/>.</summary>
    public static ForfeitWarning AddTo(Node dialog, Node message)
    {
        var warning = dialog.AddComponent<ForfeitWarning>();
        warning.text_tips = message;
        warning.obj_ls = Kit.Picture("streak", WinStreak.Basket(1), 120 / StreakScale).Scaled(StreakScale).At(0, 4);
        warning.text_num = Kit.Number("count", "", 44, 80).At(52, 0).Hidden();
        var thought = Kit.Picture("Image", "level/thought").At(-16, 296).Scaled(0.9f).Bobbing().Holding(warning.obj_ls, warning.text_num);
        warning.Image_Liansheng = dialog.Add(DialogParts.Ilvie("warning", "surprised").Holding(thought).Hidden());
        warning.Image_Liansheng.MoveToBack();
        return warning;
    }

    /// <summary>Books a level that was lost or left. Nothing is saved.</summary>
    public static void Forfeit()
    {
        SaveManager.Instance.UseOneLife();
        if (Saved.Single.winStreakOpen)
            Saved.Single.winCount = 0;
        if (Global.OpenPassSwitch)
            Saved.Single.passPlayCount++;
    }

    /// <summary>Shows the warning unless it has been given or there is nothing to lose; true if it did.</summary>
    public bool TryShow()
    {
        if (Image_Liansheng.Active)
            return false;

        var level = GameControl.gameControl;
        if (Global.OpenGhostActive && level is { m_ghostNum: > 0 })
            ShowEventItems("halloween", "halloween_fail", level.m_ghostNum);
        else if (Global.OpenChristmasActive && level is { m_christmasNum: > 0 })
            ShowEventItems("christmas", "Xmas_fail", level.m_christmasNum);
        else if (WinStreak.Tier > 0)
            ShowStreak();
        return Image_Liansheng.Active;
    }

    private void ShowEventItems(string season, string key, int count)
    {
        Show(key);
        Image_Liansheng.Get<Image>().Sprite = DialogParts.IlvieDressedFor(season, sad: true);
        Image_Liansheng.Child("Image").Get<Image>().Sprite = Resources.Sprite($"level/thought_{season}");
        obj_ls.Destroy();
        text_num.Active = true;
        text_num.SetText(count);
    }

    private void ShowStreak()
    {
        Show("fuhuo_quit_notice");
        obj_ls.Get<Image>().Sprite = Resources.Sprite(WinStreak.Basket(WinStreak.Tier));
        Utils.popScale(obj_ls, 0.05f, StreakScale);
    }

    private void Show(string key)
    {
        Image_Liansheng.Active = true;
        Image_Liansheng.SetScale(0);
        Image_Liansheng.ScaleTo(ScreenFit.Factor, 0.25f).SetEase(Ease.OutBack);
        text_tips.SetText(LanguageMgr.Text(key));
        text_tips.Tinted(Color.Hex(0xd01f3c)).PunchScale(new Vector2(0.12f), 0.35f);
    }
}
