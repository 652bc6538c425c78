namespace Larkspur.Game;

/// <summary>How the title is dressed; an index into <see cref="StartScene.sp_bg"/>.</summary>
public enum TitleSkin
{
    Plain,
    Halloween,
    Christmas,
}
