namespace Larkspur.Game;

/// <summary>One cell of the editor's grid. It lights up under the pointer, and a click paints it.</summary>
public sealed class Chess : Component, IHoverHandler
{
    public const string Template = "editor/cell";

    public int x, y;

    [Template(Template)]
    public static Node Build()
    {
        var cell = new Chess();
        return new Node("cell").Sized(GameControl.CellSize, GameControl.CellSize).With(cell).Clickable(cell.OnClick)
            .Holding(Kit.Picture("hover", "editor/hover").Hidden());
    }

    public void OnClick() => EditerScene.editer!.OnClick(x, y);

    public void OnHover(bool inside) => Node.Child("hover").Active = inside;
}
