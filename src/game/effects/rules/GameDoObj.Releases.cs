namespace Larkspur.Game;

// What obstacles throw onto the board. With no piece to land on, or when that piece has gone meanwhile, nothing comes of it.
public sealed partial class GameDoObj
{
    private const float JumpPower = 150;
    private const float JumpTime = 0.5f;
    private const int BubblesPerRelease = 3;

    private static readonly SpecialType[] Gifts =
        [SpecialType.Row_Clear, SpecialType.Col_Clear, SpecialType.Area_Clear, SpecialType.Fly_Clear];

    /// <summary>Blows bubbles from the machine's cell (r, c) onto three different pieces.</summary>
    public void DoBubbleMachine(int r, int c)
    {
        var candidates = gameControl.gameTool.InitNotBubbleBoxList();
        for (int i = 0; i < BubblesPerRelease && gameControl.gameTool.GetBoxByList(candidates) is { } target; i++)
        {
            var bubble = gameControl.m_target_collect.Copy(gameControl.m_actionRoot);
            bubble.Position = gameControl.GetPoint(r, c);
            bubble.Get<Image>().Sprite = Resources.Sprite(GameControl.GoalPicture(Goal.Bubble));
            bubble.JumpTo(gameControl.GetPoint(target.m_row, target.m_col), JumpPower, 1, JumpTime).OnComplete(() =>
            {
                bubble.Destroy();
                if (gameControl.Holds(target))
                    target.SetBubble();
            });
        }
    }

    /// <summary>A special jumps out of the gift box on (r, c) and takes a plain piece's place.</summary>
    public void JumpSpecial(int r, int c)
    {
        var special = Gifts[Rand.Range(0, Gifts.Length)];
        if (gameControl.gameTool.GetBoxByList(gameControl.gameTool.InitBoxList()) is not { } target)
            return;
        target.m_aim = true;
        var (row, col) = target.Cell;

        var gift = gameControl.Place(gameControl.m_baseBox, gameControl.m_actionRoot, r, c);
        gift.Get<BaseBox>().InitType(row, col, PieceColor.First, special);
        new Sequence(gift).Append(gift.ScaleTo(1.3f, 0.2f)).Append(gift.ScaleTo(1, 0.2f));
        gift.JumpTo(gameControl.GetPoint(row, col), JumpPower, 1, JumpTime);
        gameControl.Schedule(JumpTime, () =>
        {
            gift.Destroy();
            Sound.Play("m_jumpdown");
            if (gameControl.Holds(target))
            {
                target.m_aim = false;
                target.SetSpecial(special);
            }
            gameControl.DoClear();
        });
    }
}
