namespace Larkspur.Game;

/// <summary>The first scene: loads the save and what the title needs, behind the first half of the start's bar.</summary>
public sealed class LogoScene : Component
{
    public Image LoadBar = null!;
    public GameProgress? progressData;

    protected override void Start()
    {
        progressData = Saved.Progress;
        LoadBar = StartCover.Show(filled: 0).Bar;

        // The store keeps the list of houses for GameConfig.
        Resources.Record<LevelConfig>(LevelConfig.Path);
        var title = Scenes.LoadInBackground(SceneNames.Title, StartScene.Backdrops[(int)StartScene.SkinOfToday()]);
        StartRoutine(LoadProgress.Follow(() => title.Progress, LoadBar, title.Activate, to: StartCover.FirstShare));
    }

    [Scene(SceneNames.First)]
    private static void Build(Node canvas) => canvas.Add(new Node("LogoScene").Stretched()).AddComponent<LogoScene>();
}
