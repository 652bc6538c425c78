namespace Larkspur.Workshop;

/// <summary>Every template can be built, which asks for each picture that it shows, and its labels have their texts.</summary>
internal sealed class TemplateCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        foreach (var path in App.Current.Templates.Paths)
        {
            var root = Resources.Build(path);
            foreach (var emitter in root.GetAll<Particles>())
                Resources.Sprite(emitter.Picture);
            findings.Add(path, root.GetAll<LoadText>().Select(label => LanguageCheck.MissingText(label.Key)));
        }
    }
}
