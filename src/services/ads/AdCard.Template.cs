namespace Larkspur.Services;

public sealed partial class AdCard
{
    [Template("ads/video", 0, true)]
    [Template("ads/interstitial", 1, false)]
    internal static Node Build(int number, bool rewarded)
    {
        var root = Image.Solid("ad", Color.Black).TakingHits();
        var card = root.AddComponent(new AdCard { rewarded = rewarded });
        card.timeLeft = root.Add(Image.Create("time", "loading/emblem")).Get<Image>();
        card.countdown = root.Add(Text.Create("countdown", "", new TextStyle(), Color.White)).Get<Text>();
        root.Add(Image.Create("close", "ui/close").At(400, 200).With(new Button(card.Close)));
        return root;
    }
}
