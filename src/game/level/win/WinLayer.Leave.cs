/*
 * Leads from the win screen to the home scene. The first tap, or a finished video, sets the
 * isTouch latch, clears the screen, sends coins to the gold bar and loads home two seconds later.
 * The win is booked before this, so the flight only brings the counter up to the saved balance.
 */
namespace Larkspur.Game;

public sealed partial class WinLayer
{
    private const int FlyingCoins = 10;

    /// <summary>What the counter climbs by for each coin but the last, which sets it right.</summary>
    private const int CoinsPerLanding = 45;

    public void OnJumpScene()
    {
        if (isTouch)
            return;
        isTouch = true;
        HideBtn();
        FlyCoin();
        // The last coin starts at 0.9 and lands at 1.7 seconds, just before the jump.
        Invoke(OnJump, 2);
    }

    private void FlyCoin()
    {
        Sound.Play("ui_win_coin");
        var bar = Node.Child("GoldBar");
        // Adds what is left of the bar's slide, so the coins aim at its resting place: at 50, the
        // rest is -50 - 50 = -100.
        var end = bar.WorldPosition + new Vector2(0, BarShownY - bar.AnchoredPosition.Y);
        for (var i = 0; i < FlyingCoins; i++)
        {
            var isLast = i == FlyingCoins - 1;
            var coin = Resources.Instantiate("m3game/effect/effects/coinAni", Node);
            coin.WorldBezierTo(new Vector2(-2, 2) * Screen.WorldUnit, new Vector2(-4, 4) * Screen.WorldUnit, end, 0.8f)
                .SetDelay(i * 0.1f)
                .OnComplete(() =>
                {
                    // From 1000, nine coins bring the counter to 1405; the tenth shows the saved
                    // balance, whatever the win paid.
                    preCoin = isLast ? Saved.Wallet.gold : preCoin + CoinsPerLanding;
                    text_Coin.SetText(preCoin);
                    bar.Get<Animator>().Play();
                    coin.Destroy();
                });
        }
    }

    private void HideBtn()
    {
        foreach (var node in new[] { WinCoin, Node.Child("goodjob"), Node.Child("tap"), videoBtn, text_GetCoin })
            Utils.hideScale(node, 0);
        Node.Child("girl").AnchorXTo(-200, 0.3f);

        foreach (var bar in new[] { Node.Child("GoldBar"), Node.Child("DiamondBar") })
        {
            bar.At(bar.AnchoredPosition.X, -BarShownY).Active = true;
            bar.AnchorYTo(BarShownY, 0.3f);
        }

        RaiseSign("minigarden");
        Node.Child("milknum").Active = false;
        // After a video the doubled festival coins are still flying to their sign, so it stays
        // down.
        if (iswatchvideo)
            return;
        RaiseSign("ghostgarden");
        RaiseSign("christmasgarden");
    }

    private void RaiseSign(string name) => Node.Child(name).AnchorYTo(SignDrop, 0.3f).SetEase(Ease.OutSine);

    private void OnJump() => Loading.Go(Node, SceneNames.Home);
}
