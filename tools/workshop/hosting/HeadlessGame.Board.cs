namespace Larkspur.Workshop;

// Playing a level by hand.
public partial class HeadlessGame
{
    /// <summary>A level number with no tutorial, under which a level from outside the content is played.</summary>
    public const int PlainLevel = 10;

    /// <summary>The board of the running level.</summary>
    public GameControl Board => GameControl.gameControl is { IsSetUp: true, IsGone: false } board
        ? board
        : throw new GameFailedException("No level is being played.");

    /// <summary>Whether the board is waiting for the player.</summary>
    public bool BoardTakesInput => Board is { ControlTouch: true, fillDownEnd: true };

    /// <summary>Goes straight to a level: the content's level of that number, or the given one in its place.</summary>
    public HeadlessGame StartLevel(int level, MapData? map = null)
    {
        if (map != null)
            App.Store.SupplyText(LevelFile.PathOf(level), Json.Write(map));
        Saved.Wallet.gameLevel = level;
        return Load(SceneNames.Level);
    }

    /// <summary>Waits until the board takes input again, or the level is won or out of moves.</summary>
    public HeadlessGame Settle() =>
        WaitUntil(() => BoardTakesInput || Board.gameFinish.isWin || Board.gameFinish.isShow, "the board to come to rest");

    /// <summary>Where a cell is on the screen.</summary>
    public Vector2 PointOf(Cell cell) => Board.m_boardLayer.ToWorld(Board.GetPoint(cell.R, cell.C));

    public HeadlessGame Swipe(int r, int c, Direction direction) => Swipe(new Cell(r, c), new Cell(r, c).Toward(direction));

    public HeadlessGame Swipe(Cell from, Cell to) => Drag(PointOf(from), PointOf(to), frames: 1);

    public HeadlessGame Tap(Cell cell) => Tap(PointOf(cell));

    public HeadlessGame DoubleTap(Cell cell) => Tap(cell).Tap(cell);
}
