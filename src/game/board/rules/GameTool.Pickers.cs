namespace Larkspur.Game;

// Picking pieces for boosters, gifts and bubbles to land on.
public sealed partial class GameTool
{
    /// <summary>The free pieces of the six colours that are not being cleared.</summary>
    public List<BaseBox> InitBoxList() => [.. gameControl.Pieces.Where(piece =>
        gameControl.gameFinish.CheckNormalBox(piece.m_row, piece.m_col) && gameControl.gameMatch.CheckAvail(piece.m_row, piece.m_col))];

    public List<BaseBox> InitNotBubbleBoxList() => InitBoxList().FindAll(piece => !piece.m_isBubble);

    /// <summary>Takes a random piece out of the list, or none when it is empty.</summary>
    public BaseBox? GetBoxByList(List<BaseBox> boxList)
    {
        if (boxList.Count == 0)
            return null;
        int index = Rand.Range(0, boxList.Count);
        var piece = boxList[index];
        boxList.RemoveAt(index);
        return piece;
    }
}
