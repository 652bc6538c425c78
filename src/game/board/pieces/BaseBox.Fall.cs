namespace Larkspur.Game;

// Playing back the way that a refill has moved the piece. All moves are relative, so falls of overlapping refills add up.
public sealed partial class BaseBox
{
    private const float BeatTime = 0.12f;
    private const float CellTime = 0.1f;
    private const float SlideTime = 0.13f;
    private const float Acceleration = 0.9f;

    /// <summary>The steps, in cells, that the refill has recorded. (0, 0) is a beat of waiting.</summary>
    public readonly List<(int Dx, int Dy)> arrayOfPoint = [];

    /// <summary>The piece is on its way down, and takes part in no match.</summary>
    public bool m_moving;

    /// <summary>How many other pieces pass over this one's cell; see <see cref="GameDown.SortBoxMove"/>.</summary>
    public int m_cc_count;

    [NotCopied] private Sequence? m_moveTween;
    private bool aboveBoard;

    /// <summary>Hides a new piece that waits above its cell. Its first fall shows as much of it as has passed the board's edge.</summary>
    public void HideAboveBoard()
    {
        Node.Alpha = 0;
        (m_texture.Fill, m_texture.FillAmount) = (Fill.FromBottom, 0);
        aboveBoard = true;
    }

    /// <summary>Plays and forgets the recorded steps.</summary>
    /// <returns>Seconds until the piece arrives, without its landing bounce.</returns>
    public float Move()
    {
        m_cc_count = 0;
        if (arrayOfPoint.Count == 0)
            return 0;

        m_moving = true;
        var sequence = m_moveTween = new Sequence(Node);
        float total = 0, fallTime = CellTime, cellTime = CellTime;
        int fallCells = 0;
        foreach (var (dx, dy) in arrayOfPoint)
        {
            if (dx == 0 && dy == 0)
            {
                sequence.Wait(BeatTime);
                total += BeatTime;
            }
            else if (dx == 0 && dy < 0)
            {
                // Straight steps merge into one move that gathers speed.
                fallCells -= dy;
                fallTime -= cellTime * dy;
                cellTime *= Acceleration;
            }
            else if (Math.Abs(dx) > 1 || dy != -1)
            {
                AppendFall(fadeTime: 0.1f);
                AppendPortalJump(sequence, dx, dy, cellTime);
                total += 2 * cellTime;
            }
            else
            {
                AppendFall(fadeTime: 0.1f);
                sequence.Append(MoveCells(dx, -1, SlideTime));
                total += SlideTime;
                cellTime = CellTime;
            }
        }
        AppendFall(fadeTime: 0.08f);
        sequence.Call(Land).Append(Bounce(-4)).Append(Bounce(6)).Append(Bounce(-2));
        arrayOfPoint.Clear();
        return total;

        void AppendFall(float fadeTime)
        {
            if (fallCells == 0)
                return;
            // A fade that outlasted a short fall would hold the landing back, and the settle step would find the piece in the air.
            sequence.Append(MoveCells(0, -fallCells, fallTime)).Join(Node.FadeTo(1, Math.Min(fadeTime, fallTime)));
            if (aboveBoard)
                sequence.Join(Emerge(fallCells, fallTime));
            aboveBoard = false;
            total += fallTime;
            fallCells = 0;
            fallTime = 0;
        }
    }

    /// <summary>Ends the fall where it is. The caller removes the piece or moves it elsewhere.</summary>
    public void StopMove()
    {
        m_moveTween?.Kill();
        m_moveTween = null;
    }

    /// <summary>The r that the piece had before its recorded steps.</summary>
    public int GetOldRow() => m_row - arrayOfPoint.Sum(step => step.Dx);

    /// <summary>The c that the piece had before its recorded steps.</summary>
    public int GetOldCol() => m_col - arrayOfPoint.Sum(step => step.Dy);

    /// <summary>Sinks out of sight through the entrance, then drops in from above the exit.</summary>
    private void AppendPortalJump(Sequence sequence, int dx, int dy, float time) => sequence
        .Append(MoveCells(0, -1, time)).Join(Node.FadeTo(0, time))
        .Append(MoveCells(dx, dy + 2, 0))
        .Append(MoveCells(0, -1, time)).Join(Node.FadeTo(1, time));

    private Tween MoveCells(int dx, int dy, float time) =>
        Node.MoveBy(new Vector2(dx, dy) * GameControl.CellSize, time).SetEase(Ease.InSine);

    private Tween Emerge(int cells, float time) => m_texture.FillTo(1, time).SetEase(new Ease(t => Math.Min(1, cells * Ease.InSine.At(t))));

    private Tween Bounce(float dy) => Node.MoveBy(new Vector2(0, dy), 0.1f);

    private void Land()
    {
        Sound.Play("m_drop");
        m_moving = false;
        if (halo == null && !IsFixed)
            PlayClip("land");
    }
}
