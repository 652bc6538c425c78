namespace Larkspur.Game;

/// <summary>The first scene: loads the save and what the title needs, behind a bar.</summary>
public sealed class LogoScene : Component
{
    public Image LoadBar = null!;
    public GameProgress? progressData;

    protected override void Start()
    {
        progressData = Saved.Progress;

        // The store keeps the list of houses for GameConfig.
        Resources.Record<LevelConfig>(LevelConfig.Path);
        var title = Scenes.LoadInBackground(SceneNames.Title, StartScene.Backdrops[(int)StartScene.SkinOfToday()]);
        StartRoutine(LoadProgress.Follow(() => title.Progress, LoadBar, title.Activate));
    }

    [Scene(SceneNames.First)]
    private static void Build(Node canvas)
    {
        var root = canvas.Add(new Node("LogoScene").Stretched());
        root.Add(Kit.Picture("bg", "loading/backdrop").Scaled(Math.Max(1, ScreenFit.HeightRatio)));
        root.Add(Kit.Picture("logo", "title/logo").Scaled(ScreenFit.Factor).At(0, 50).Bobbing());
        var bar = root.Add(Kit.Bar("bar", 480, 40).Scaled(ScreenFit.Factor).At(0, -170));
        root.AddComponent<LogoScene>().LoadBar = bar.Child("fill").Get<Image>();
    }
}
