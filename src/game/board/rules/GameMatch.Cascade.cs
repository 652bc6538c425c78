using static Larkspur.Game.GameControl;

namespace Larkspur.Game;

// The matches that falling pieces make. No cell was swapped, so each shape has a fixed place for its special.
public sealed partial class GameMatch
{
    /// <summary>Tests whether the board has any match, or marks them all and answers false.</summary>
    public bool MatchAll(bool flag)
    {
        foreach (var (r, c) in gameControl.CellsByColumn)
        {
            if (MatchAuto(r, c, flag) && !flag)
                return true;
        }
        return false;
    }

    public bool MatchAuto(int r, int c, bool flag)
    {
        if (gameControl.Box_Arr[r, c] is not { m_type: < PieceColor.Box, m_kind: <= PieceKind.Balloon } piece
            || piece.m_bContract || piece.rubberLv > 0 || gameControl.PaoPao_Arr[r, c] != null)
            return false;
        var shape = ShapeAt(r, c);
        if (!flag || !shape.IsMatch)
            return shape.IsMatch;

        MarkShape(r, c, shape);
        CascadeShape? eff = shape.Status(piece.m_kind) switch
        {
            __Create_Color_Row_Clear_ => CascadeShape.FiveAlongX,
            __Create_Color_Col_Clear_ => CascadeShape.FiveAlongY,
            __Create_Area_Clear_ => CascadeShape.Crossing,
            __Create_Row_Clear_ => CascadeShape.FourAlongX,
            __Create_Col_Clear_ => CascadeShape.FourAlongY,
            __Create_Fly_Clear => CascadeShape.Square,
            __Create_Qiu_Clear_ => shape.X == MinRun ? CascadeShape.BalloonsAlongX : CascadeShape.BalloonsAlongY,
            _ => null,
        };
        if (eff == null)
            gameControl.Status_Arr[r, c] = _Prepare_To_Clear_;
        else
            BuildEff(r, c, eff.Value);
        return true;
    }

    /// <summary>Gives a shape its creation cell unless it has one. The scan meets a run at its left or lower end.</summary>
    public void BuildEff(int r, int c, CascadeShape eff)
    {
        switch (eff)
        {
            case CascadeShape.Square:
                gameControl.Status_Arr[r, c] = MatchAutoSquare(r, c) ? _Prepare_To_Clear_ : __Create_Fly_Clear;
                break;
            case CascadeShape.Crossing when !MatchAutoY(r, c) && !MatchAutoX(r, c):
                gameControl.Status_Arr[r, c] = __Create_Area_Clear_;
                break;
            case CascadeShape.FourAlongY when !MatchAutoY(r, c):
                PlaceCreation(r, c, AlongY, 2, __Create_Col_Clear_);
                break;
            case CascadeShape.FourAlongX when !MatchAutoX(r, c):
                PlaceCreation(r, c, AlongX, 1, __Create_Row_Clear_);
                break;
            case CascadeShape.FiveAlongY when !MatchAutoY(r, c):
                PlaceCreation(r, c, AlongY, 2, __Create_Color_Col_Clear_);
                break;
            case CascadeShape.FiveAlongX when !MatchAutoX(r, c):
                PlaceCreation(r, c, AlongX, 2, __Create_Color_Row_Clear_);
                break;
            case CascadeShape.BalloonsAlongX when !MatchAutoX(r, c):
                PlaceCreation(r, c, AlongX, 1, __Create_Qiu_Clear_);
                break;
            case CascadeShape.BalloonsAlongY when !MatchAutoY(r, c):
                PlaceCreation(r, c, AlongY, 1, __Create_Qiu_Clear_);
                break;
        }
    }

    /// <summary>Whether the run along x has its creation cell. If that is another cell, this one gets the clear mark.</summary>
    public bool MatchAutoX(int r, int c) => JoinCreation(r, c, AlongX);

    /// <summary>Whether the run along y has its creation cell. If that is another cell, this one gets the clear mark.</summary>
    public bool MatchAutoY(int r, int c) => JoinCreation(r, c, AlongY);

    /// <summary>Whether a square of the cell's colour has its creation cell on one of its other three corners.</summary>
    public bool MatchAutoSquare(int r, int c)
    {
        if (gameControl.Box_Arr[r, c] is not { } piece)
            return false;
        foreach (var (dr, dc) in Squares)
        {
            var mates = SquareMates(r, c, dr, dc);
            if (mates.All(mate => gameControl.PieceAt(mate.R, mate.C)?.m_type == piece.m_type) && mates.Any(IsCreationCell))
                return true;
        }
        return false;
    }

    private bool JoinCreation(int r, int c, (int Dr, int Dc) axis)
    {
        if (gameControl.Box_Arr[r, c] == null)
            return false;
        if (IsCreationCell(new Cell(r, c)))
            return true;
        if (!RunMates(r, c, axis).Exists(IsCreationCell))
            return false;
        gameControl.Status_Arr[r, c] = _Prepare_To_Clear_;
        return true;
    }

    private void PlaceCreation(int r, int c, (int Dr, int Dc) axis, int distance, int status)
    {
        // When the run's first cells went to other shapes the scan is already further along, and must not step past the run's end.
        distance = Math.Min(distance, Reach(gameControl.Box_Arr[r, c]!, axis.Dr, axis.Dc));
        gameControl.Status_Arr[r, c] = _Prepare_To_Clear_;
        gameControl.Status_Arr[r + distance * axis.Dr, c + distance * axis.Dc] = status;
    }

    private bool IsCreationCell(Cell cell) => gameControl.Status_Arr[cell.R, cell.C] > _Prepare_To_Clear_;
}
