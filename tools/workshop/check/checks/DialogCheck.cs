namespace Larkspur.Workshop;

/// <summary>Every dialog that the story asks for exists, and every dialog can be played to its end with its words and portraits.</summary>
public sealed class DialogCheck : IContentCheck
{
    /// <summary>The paths of the dialogs in the content, whose folder also holds the portraits.</summary>
    public static IEnumerable<string> Scripts() => App.Current.Store.List("dialog", ".json").Where(path => !path.EndsWith(".recolor"));

    public void Run(Findings findings)
    {
        var asked = Resources.Record<LevelConfig>(LevelConfig.Path) == null ? [] : Story.Dialogs().Select(Story.PathOf);
        foreach (var path in asked.Union(Scripts()))
            findings.Add(path, FaultsOf(Resources.Record<DialogConfig>(path)));
    }

    public static IEnumerable<string?> FaultsOf(DialogConfig? script)
    {
        yield return script.Fault();
        foreach (var line in script?.stepList.Where(line => line.IsSpoken()) ?? [])
        {
            yield return LanguageCheck.MissingText(line.contents);
            yield return LanguageCheck.MissingText(line.NameKey());
            yield return Resources.HasSprite(line.PortraitPath()) ? null : $"there is no portrait {line.PortraitPath()}";
        }
    }
}
