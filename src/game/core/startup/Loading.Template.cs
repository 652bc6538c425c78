namespace Larkspur.Game;

public sealed partial class Loading
{
    /// <summary>Plain, then Halloween.</summary>
    private static readonly string[] Backdrops = ["loading/backdrop", "loading/backdrop_halloween"], Emblems = ["loading/emblem", "loading/emblem_halloween"];

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = Face("Loading");
        var loading = root.AddComponent<Loading>();
        loading.sp_bg = Resources.Sprites(Backdrops);
        loading.sp_icon = Resources.Sprites(Emblems);
        loading.img_bg = root.Child("Image").Get<Image>();
        loading.img_icon = root.Child("logo/icon").Get<Image>();
        loading.text_loading = root.Child("logo/text").Get<Text>();
        return root;
    }

    /// <summary>The overlay as it stands once it covers the screen, without its comings and goings: the look of any wait.</summary>
    public static Node Still(string name, bool halloween)
    {
        var still = Face(name);
        var skin = halloween ? 1 : 0;
        Dress(still.Child("Image").Get<Image>(), Resources.Sprite(Backdrops[skin]), still.Child("logo"), Resources.Sprite(Emblems[skin]), halloween);
        PlaceLogo(still.Child("logo"));
        return still;
    }

    private static Node Face(string name)
    {
        var root = new Node(name);

        // A unit more on each side, for screens that are only just wider than 16:9. Fitted to the screen as it is built, the backdrop
        // stops the taps that come in the same frame as the one that made it.
        var ratio = ScreenFit.HeightRatio;
        root.Add(Image.Create("Image", Backdrops[0]).Sized(1282, 722).TakingHits())
            .Scale = ScreenFit.IsWide ? new Vector2(1, 1 / ratio) : new Vector2(ratio);
        var logo = root.Add(new Node("logo").At(0, 10));
        logo.Add(Image.Create("icon", Emblems[0]).At(0, 40));
        logo.Add(Kit.Title("text", "loading", 50, 520).At(0, -158));
        return root;
    }
}
