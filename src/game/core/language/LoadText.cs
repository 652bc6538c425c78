namespace Larkspur.Game;

/// <summary>Keeps its node's text in the player's language. Where no table has the key, the text stays as it was written.</summary>
public sealed class LoadText(string key) : Component
{
    public string Key
    {
        get => key;
        set
        {
            key = value;
            ChangeLanguage();
        }
    }

    public void ChangeLanguage()
    {
        var text = Node.Get<Text>();
        text.Value = LanguageMgr.Find(key) ?? (text.Value == "" ? key : text.Value);
    }

    // On waking rather than starting, so that words which the creator puts in meanwhile are kept.
    protected override void Awake()
    {
        ChangeLanguage();
        this.Listen(EventType.ON_CHANGE_LANGUAGE, ChangeLanguage);
    }
}
