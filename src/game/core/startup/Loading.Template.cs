namespace Larkspur.Game;

public sealed partial class Loading
{
    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node("Loading");
        var loading = root.AddComponent<Loading>();
        loading.sp_bg = Resources.Sprites("loading/backdrop", "loading/backdrop_halloween");
        loading.sp_icon = Resources.Sprites("loading/emblem", "loading/emblem_halloween");

        // A unit more on each side, for screens that are only just wider than 16:9.
        loading.img_bg = root.Add(Image.Create("Image", loading.sp_bg[0]).Sized(1282, 722).TakingHits()).Get<Image>();
        var logo = root.Add(new Node("logo").At(0, 10));
        loading.img_icon = logo.Add(Image.Create("icon", loading.sp_icon[0]).At(0, 40)).Get<Image>();
        loading.text_loading = logo.Add(Kit.Title("text", "loading", 50, 520).At(0, -158)).Get<Text>();
        return root;
    }
}
