/*
 * Shares scene names between the attributes that register scenes and their loaders.
 */
namespace Larkspur.Game;

public static class SceneNames
{
    public const string First = "LogoScene";
    public const string Title = "Start";
    public const string Home = "Main";
    public const string Level = "game";
    public const string Editor = "Editer";
}
