/*
 * Shows the three streak baskets and leads on to the next level. Build makes the cards unlit, and
 * InitUi lights those that WinStreak.Tier has reached. Play goes through the same closing path as
 * the close button, so the callback runs either way, and the popup's destruction raises
 * ON_NEXT_UI.
 */
namespace Larkspur.Game;

/// <summary>The win streak's dialog: three baskets, lit by the number of wins.</summary>
public sealed class LianSheng : Popup
{
    public const string Template = "Prefabs/Liansheng";

    private Node[] rewards = [];
    private Action? callBack;

    [Template(Template)]
    public static Node Build() => Kit.Popup<LianSheng>("streak_title", 780, 520, (popup, bg) =>
    {
        bg.Add(Kit.Label("Text", "streak_text", 26, 640, 70).At(0, 150));
        popup.rewards = [.. Enumerable.Range(1, WinStreak.TopTier).Select(tier => bg.Add(BuildTier(tier)))];
        bg.Add(Kit.Picture("arrow1", "ui/arrow_right", 44).At(-112, -26));
        bg.Add(Kit.Picture("arrow2", "ui/arrow_right", 44).At(112, -26));
        bg.Add(Kit.Button("play", "play", popup.OnGoClick).AtFoot().Breathing());
        bg.Add(Kit.CloseButton(popup.OnCloseClick));
    });

    public void SetCallbak(Action closed) => callBack = closed;

    public void OnGoClick()
    {
        // The dialog closes and its callback runs before the next level opens.
        OnCloseClick();
        NextLevel.Open(Host);
    }

    public void OnCloseClick()
    {
        Dismiss();
        // The callback is optional: the streak button at home opens the dialog without setting
        // one.
        callBack?.Invoke();
    }

    protected override void Start()
    {
        PopIn("play");
        InitUi();
    }

    protected override void OnDestroy() => EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI, Node);

    /// <summary>
    /// Tiers 1, 2 and 3 stand at x -224, 0 and 224, which leaves gaps for the arrows at -112 and
    /// 112.
    /// </summary>
    private static Node BuildTier(int tier) => Kit.Card($"tier{tier}", 204, 264).At((tier - 2) * 224, -34).Holding(
        Kit.Rays("rays", 250).At(0, 26).Hidden(),
        Kit.Picture("basket", WinStreak.Basket(tier) + "_unlit").At(0, 26),
        Kit.Label("Text", $"streak_tier{tier}", 27, 170).At(0, -92));

    private void InitUi()
    {
        // With tier 2 the first two cards are lit; with tier 0 none are. The index starts at 0 but
        // baskets are numbered from 1.
        foreach (var (index, card) in rewards.Take(WinStreak.Tier).Index())
        {
            card.Get<Image>().Sprite = Resources.Sprite("ui/card_gold");
            card.Child("basket").Get<Image>().Sprite = Resources.Sprite(WinStreak.Basket(index + 1));
            card.Child("rays").Active = true;
        }
    }
}
