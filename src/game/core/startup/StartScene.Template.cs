/*
 * Lays out the title as a tree of nodes and stores the parts that the rest of the class animates.
 * Build makes the plain look with the logo and buttons hidden; Start then picks the skin, and
 * WearSkin swaps the backdrop and fills the air node through BuildAir. The entrance animations
 * bring the hidden parts in.
 */
namespace Larkspur.Game;

public sealed partial class StartScene
{
    /// <summary>By <see cref="TitleSkin"/>. Those of the events are two screens high, with the sky above.</summary>
    public static readonly IReadOnlyList<string> Backdrops = ["title/garden", "title/garden_halloween", "title/garden_christmas"];

    /// <summary>The logo and the buttons stand left of the middle, clear of the house.</summary>
    private const float Column = -220;

    [Scene(SceneNames.Title, "title/logo", "loading")]
    private static void Build(Node canvas)
    {
        canvas.Add(SceneMusic.Build(SceneMusic.Home));
        var root = canvas.Add(new Node("StartScene").Stretched());
        var title = root.AddComponent<StartScene>();
        title.sp_bg = Resources.Sprites([.. Backdrops]);
        title.obj_bg = root.Add(Image.Create("bg", title.sp_bg[0]));
        // Left empty until WearSkin, which finds it by this name, knows the skin. It comes after
        // the backdrop and before the logo and buttons.
        root.Add(new Node("air").Stretched());

        title.obj_Logo = root.Add(Kit.Picture("logo", "title/logo").Anchored(Anchor.Top).Pivoted(new(0.5f, 0.53f)).At(Column, 180).Hidden());
        title.obj_Logo.Bobbing(5).Add(Kit.Twinkles("twinkles", 560, 130).At(0, -30));

        // Start scales the parent of btn_Play to fit the screen, so both buttons must share this
        // group to be resized together.
        var buttons = root.Add(Kit.Group("buttons").Anchored(Anchor.Bottom).At(Column, 0));
        title.btn_Play = buttons.Add(Kit.Button("play", "play", title.OnPlayClick, width: 310, height: 112).At(0, 182).Breathing(1.04f));
        title.btn_Login = buttons.Add(SocialMgr.Build("login").At(0, 74));
        // Both are transparent as well as hidden, because ShowButtons activates them and then
        // fades them up to 1.
        title.btn_Play.Faded(0).Hidden();
        title.btn_Login.Faded(0).Hidden();
    }

    /// <summary>What drifts in front of the garden: butterflies, fireflies or snow.</summary>
    private static Node BuildAir(TitleSkin skin) => skin switch
    {
        TitleSkin.Halloween => Motes("fireflies", (0, 360), (6, 24), Color.Hex(0xffc04a), rate: 6),
        TitleSkin.Christmas => Motes("snow", (245, 275), (30, 80), Color.White, rate: 30),
        _ => Kit.Group("butterflies", Butterfly(11).At(-470, -130), Butterfly(8).Scaled(-0.7f, 0.7f).At(430, -170)),
    };

    private static Node Motes(string name, Between angle, Between speed, Color color, float rate) => new Node(name).Stretched().With(
        new Particles("title/mote")
        {
            Loops = true,
            Rate = rate,
            Life = (3, 5),
            Size = (7, 16),
            Angle = angle,
            Speed = speed,
            FadeIn = 0.25f,
            Color = color,
        });

    /// <summary>Flies a figure of eight in the given number of seconds.</summary>
    private static Node Butterfly(float round)
    {
        // The flap drives the X scale of this inner node, not of the group, so it leaves alone the
        // negative scale with which BuildAir mirrors a butterfly.
        var wings = Kit.Picture("wings", "title/butterfly", 40)
            .With(new Animator(new Clip("flap", 0.34f, loops: true).ScaleX("", (0, 1), (0.17f, 0.35f), (0.34f, 1))));
        // X goes across and back once a round while Y rises twice, which draws the eight. With a
        // round of 8, X reaches 70 at 4 s and Y peaks at 1.6 s and 6 s. First and last keys match,
        // so the loop has no jump.
        var flight = new Clip("fly", round, loops: true)
            .MoveX("", (0, -70), (round / 2, 70), (round, -70))
            .MoveY("", (0, 0), (round * 0.2f, 46), (round * 0.45f, -14), (round * 0.75f, 34), (round, 0))
            .Rotate("", (0, 0), (round / 4, -28), (round * 0.75f, 28), (round, 0));
        return Kit.Group("butterfly", wings).With(new Animator(flight));
    }
}
