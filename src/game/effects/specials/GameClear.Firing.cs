using static Larkspur.Game.GameControl;
using static Larkspur.Game.SpecialType;

namespace Larkspur.Game;

// Firing marked specials, and combining two that were swapped together.
public sealed partial class GameClear
{
    private const float Fuse = 0.1f;
    private const float SpecialWait = 0.2f;
    private const float BalloonWait = 0.3f;

    /// <summary>
    /// Fires every marked special and balloon. Each turns plain at once, so the same pass removes it and it cannot fire twice.
    /// </summary>
    /// <returns>How long the next pass must wait for their marks, or <see cref="NoWait"/>.</returns>
    public float DoSpecial()
    {
        float wait = NoWait;
        foreach (var (r, c) in gameControl.CellsByLine)
        {
            if (gameControl.Status_Arr[r, c] < _Prepare_To_Clear_ || gameControl.Box_Arr[r, c] is not { } piece
                || gameControl.IsShielded(piece))
                continue;
            if (piece.IsSpecial)
            {
                gameControl.gameAction.CoinAtion(r, c);
                wait = piece.m_specialType == Color_Clear ? FireColorBomb(r, c) : Math.Max(wait, Fire(r, c, piece.m_specialType));
                piece.m_specialType = No_Clear;
            }
            else if (piece.m_kind == PieceKind.Balloon)
            {
                wait = Math.Max(wait, BurstBalloon(r, c));
                piece.m_kind = PieceKind.Plain;
            }
        }
        return wait;
    }

    /// <summary>
    /// Starts the combination of two swapped pieces, if they make one, and leaves its wait in <see cref="GameControl.m_superTime"/>.
    /// </summary>
    /// <param name="box1">The dragged piece, on the cell where it landed.</param>
    /// <param name="box2">The piece that gave way.</param>
    public bool MatchSuper(BaseBox? box1, BaseBox? box2)
    {
        if (box1 == null || box2 == null)
            return false;
        float? wait = box1.m_specialType == Color_Clear ? CombineColorBomb(box1, box2)
            : box2.m_specialType == Color_Clear ? CombineColorBomb(box2, box1)
            : box1.IsSpecial && box2.IsSpecial ? CombineSpecials(box1, box2)
            : null;
        gameControl.m_superTime = wait ?? gameControl.m_superTime;
        return wait != null;
    }

    private float Fire(int r, int c, SpecialType special)
    {
        gameControl.After(Fuse, () => Detonate(r, c, special));
        return SpecialWait;
    }

    private void Detonate(int r, int c, SpecialType special)
    {
        switch (special)
        {
            case Row_Clear:
                MatchRow(r, c);
                Sound.Play("hengshu");
                break;
            case Col_Clear:
                MatchCol(r, c);
                Sound.Play("hengshu");
                break;
            case Area_Clear:
                MatchArea(r, c);
                Sound.Play("bomb");
                break;
            case Fly_Clear:
                MatchFly(r, c, FlyCargo.Nothing);
                break;
        }
    }

    private float FireColorBomb(int r, int c)
    {
        int color = GetColorType();
        gameControl.After(Fuse, () => MatchColor(r, c, color, PieceKind.Plain));
        return MatchColorTime(color, PieceKind.Plain);
    }

    private float BurstBalloon(int r, int c)
    {
        gameControl.gameAction.QiuBombAtion(r, c);
        gameControl.After(Fuse, () => MatchQiqiu(r, c));
        gameControl.After(Fuse + 0.1f, () => Sound.Play("m_qiqiu"));
        return BalloonWait;
    }

    private float? CombineColorBomb(BaseBox bomb, BaseBox partner)
    {
        if (partner.m_type >= PieceColor.Box)
            return null;
        var (r, c) = bomb.Cell;
        Spend(bomb);
        if (!partner.IsSpecial)
            return MatchColor(r, c, partner.m_type, partner.m_kind);

        var special = Spend(partner);
        if (special == Color_Clear)
        {
            MatchAll(r, c);
            return 0.8f;
        }
        gameControl.Status_Arr[partner.m_row, partner.m_col] = _Prepare_To_Clear_;
        return special switch
        {
            Area_Clear => MatchColorArea(r, c),
            Fly_Clear => MatchColorFly(r, c),
            _ => MatchColorCol(r, c),
        };
    }

    private float CombineSpecials(BaseBox box1, BaseBox box2)
    {
        var (r, c) = box1.Cell;
        SpecialType first = Spend(box1), second = Spend(box2);
        if (first == Fly_Clear || second == Fly_Clear)
        {
            Action<int, int> launch = (first == Fly_Clear ? second : first) switch
            {
                Row_Clear => FlyRow,
                Col_Clear => FlyCol,
                Area_Clear => FlyArea,
                _ => FlyFly,
            };
            launch(r, c);
            return 0.1f;
        }
        if (first == Area_Clear && second == Area_Clear)
        {
            MatchBombBomb(r, c);
            return 0.9f;
        }
        if (first == Area_Clear || second == Area_Clear)
            MatchBombCol(r, c);
        else
            MatchColRow(r, c);
        return 0.8f;
    }

    /// <summary>Uses a special up in a combination. It stays in the grid, hidden, until the combination's clear pass removes it.</summary>
    private static SpecialType Spend(BaseBox piece)
    {
        var special = piece.m_specialType;
        piece.m_specialType = No_Clear;
        piece.Node.Active = false;
        return special;
    }
}
