/*
 * Gives the festival pages their common frame and clicks. A subclass builds its page with Steps or
 * Notice, and both end in Finish, which adds the timer, the main button and the close button. The
 * clicks go through virtual methods, so a subclass can change where they lead without building the
 * page anew.
 */
namespace Larkspur.Game;

/// <summary>A page about Halloween or Christmas. Its button "play" leads to the next level unless a subclass knows better.</summary>
public abstract class FestivalPopup : Popup
{
    /// <summary>
    /// Stays null on a page built without the days left.
    /// </summary>
    public Text? text_day;

    public virtual void OnGoClick()
    {
        Sound.Play("button3");
        // The next level's page takes this popup's place, so no separate Dismiss is needed here.
        NextLevel.OpenInPlaceOf(Node);
    }

    public virtual void OnCloseClick() => Dismiss();

    /// <summary>How the festival's coins are won and spent, in three steps.</summary>
    protected static Node Steps<T>(Festival festival, string page, string picture, Func<T, Action> play, bool showsDays = true)
        where T : FestivalPopup, new() => OfferKit.Explainer<T>(
        $"{festival.Name}_{page}", $"liveops/{festival.Name}/{picture}", festival.Color,
        [
            (OfferKit.LevelIcon, "festival_step_play"),
            (Icons.Of(festival.Coins), $"{festival.Name}_step_collect"),
            (festival.RoomIcon, $"{festival.Name}_step_decorate"),
        ],
        (popup, bg) => popup.Finish(bg, festival, "play", play(popup), showsDays));

    /// <summary>A few lines of words under the picture.</summary>
    protected static Node Notice<T>(Festival festival, string page, string picture, string buttonKey)
        where T : FestivalPopup, new() => OfferKit.BannerPopup<T>(
        $"{festival.Name}_{page}", $"liveops/{festival.Name}/{picture}", festival.Color, (popup, bg) =>
        {
            bg.Add(Kit.Inset("notice", 720, 158).At(0, -78)).Holding(
                Kit.Picture("icon", Icons.Of(festival.Coins), 104).At(-284, 0),
                Kit.Label("Text", "", 25, 550, 136).At(62, 0));
            // The key joins festival and page, as in "halloween_" + page + "_text"; the opening
            // level is passed along to be filled into the words.
            bg.Child("notice").SetText(LanguageMgr.Text($"{festival.Name}_{page}_text", festival.OpenLevel));
            popup.Finish(bg, festival, buttonKey, popup.OnGoClick, showsDays: true);
        });

    /// <summary>
    /// Steps passes the action its caller picked, Notice passes OnGoClick. The button is named
    /// "play" in both cases, whatever its label.
    /// </summary>
    private void Finish(Node bg, Festival festival, string buttonKey, Action go, bool showsDays)
    {
        if (showsDays)
            text_day = OfferKit.AddTimer(bg, DaysLeft.Of(festival.Window));
        bg.Add(Kit.Button("play", buttonKey, go, width: 280).At(0, OfferKit.BannerButtonY));
        // OnCloseClick is virtual, so a subclass's override, such as the one in FestivalIntro that
        // also calls up the next page in the queue, runs from this button too.
        Kit.CloseButton(bg, OnCloseClick);
    }
}
