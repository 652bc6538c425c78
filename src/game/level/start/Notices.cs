/*
 * Builds two message-only popups with one method: each Template attribute gives Build its own text
 * key and picture, and the body label takes that key plus "_text", so "lives_full" leads to
 * "lives_full_text".
 */
namespace Larkspur.Game;

/// <summary>Popups that only say something.</summary>
public static class Notices
{
    public const string ComingSoon = "Prefabs/ComingSoon";
    public const string LifeFull = "Prefabs/LifeFull";

    [Template(ComingSoon, "coming_soon", "level/coming_soon")]
    [Template(LifeFull, "lives_full", "level/heart_big")]
    public static Node Build(string key, string picture) => Kit.Popup<Popup>(key, 620, 500, (popup, bg) =>
    {
        bg.Add(DialogParts.Showcase("showcase", 500, 246, Kit.Picture("picture", picture)).At(0, 54));
        bg.Add(Kit.Label("Text", key + "_text", 27, 490, 76).At(0, -124));
        bg.Add(Kit.Button("ok", "ok", popup.Dismiss).AtFoot());
        bg.Add(Kit.CloseButton(popup.Dismiss));
    });
}
