namespace Larkspur.Game;

/// <summary>Picks its node's picture by the language in use when it starts.</summary>
public sealed class LanguageImage : Component
{
    public Sprite[] sprites = [];

    protected override void Start()
    {
        if (sprites.ElementAtOrDefault(Saved.Single.languageId) is not { } sprite)
            return;
        var image = Node.Get<Image>();
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
