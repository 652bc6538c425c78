namespace Larkspur.Workshop;

/// <summary>Every template can be built, which asks for each picture that it shows.</summary>
internal sealed class TemplateCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        foreach (var path in App.Current.Templates.Paths)
        {
            foreach (var emitter in Resources.Build(path).GetAll<Particles>())
                Resources.Sprite(emitter.Picture);
            findings.Add(path);
        }
    }
}
