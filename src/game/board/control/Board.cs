namespace Larkspur.Game;

/// <summary>One input cell. It turns presses and drags into swaps, double taps and uses of a tool.</summary>
public sealed class Board : Component, IPressHandler, IDragHandler
{
    public const string TemplatePath = "m3game/cell";

    private const float DoubleTapTime = 0.5f;

    /// <summary>How many pixels a drag must exceed before it picks a direction.</summary>
    private const float DeadZone = 5;

    public int row;
    public int col;

    /// <summary>The current drag has not decided anything yet.</summary>
    private bool MoveTouch = true;

    /// <summary>Where the press began, in pixels.</summary>
    private Vector2 BeginPoint;

    /// <summary>A second press now would be a double tap.</summary>
    private bool m_dbClick;

    private static GameControl Control => GameControl.gameControl;

    private static bool TakesInput => Control.ControlTouch && Control.fillDownEnd;

    [Template(TemplatePath)]
    public static Node Build() => new Node("cell").Sized(GameControl.CellSize, GameControl.CellSize).TakingHits().With(new Board());

    public void OnPress(Pointer pointer)
    {
        // A drag that began while the board was busy must not be measured from some earlier press.
        MoveTouch = TakesInput;
        if (!TakesInput)
            return;
        BeginPoint = pointer.Pixels;
        if (Control.m_toolIndex != ToolSlot.None && Control.IsPlayable(row, col))
        {
            MoveTouch = false;
            Control.UseTool(row, col);
        }
        else if (Control.gameFinish.CheckCanMove(row, col) && IsDbClick())
        {
            MoveTouch = false;
            Control.FireInPlace(row, col);
        }
    }

    public void OnDrag(Pointer pointer)
    {
        if (!TakesInput || !MoveTouch || !Control.gameFinish.CheckCanMove(row, col))
            return;
        var piece = Control.Box_Arr[row, col]!;
        BoxClickAction(piece);

        // Whole pixels: the way back from canvas units leaves a rounding error that would tip a drag of exactly the dead zone.
        var drag = Vector2.Round(pointer.Pixels - BeginPoint);
        var size = Vector2.Abs(drag);
        if (size.X <= DeadZone && size.Y <= DeadZone)
            return;
        var direction = size.X > size.Y ? (drag.X >= 0 ? Direction.Right : Direction.Left) : (drag.Y > 0 ? Direction.Up : Direction.Down);
        var target = Control.GetBox2ByDirection(piece, direction);
        MoveTouch = false;
        if (target == Cell.None)
            Control.NotSwapAction(piece, direction);
        else
            Control.SwapCenter(piece, target.R, target.C);
    }

    public void OnDragEnd(Pointer pointer) => MoveTouch = true;

    private static void BoxClickAction(BaseBox piece) =>
        new Sequence(piece.Node).Append(piece.Node.ScaleTo(1.1f, 0.3f)).Append(piece.Node.ScaleTo(1, 0.3f));

    /// <summary>Whether this press is the second on a special that fires by itself. A first press opens the window for it.</summary>
    private bool IsDbClick()
    {
        if (Control.Box_Arr[row, col] is not { FiresByTap: true })
            return false;
        if (m_dbClick)
            return true;
        m_dbClick = true;
        Invoke(DoDbClick, DoubleTapTime);
        return false;
    }

    private void DoDbClick() => m_dbClick = false;
}
