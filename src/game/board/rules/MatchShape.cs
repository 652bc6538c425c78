using static Larkspur.Game.GameControl;
using static Larkspur.Game.GameMatch;

namespace Larkspur.Game;

/// <summary>What lies through one cell: the lengths of its two runs, and whether a 2 x 2 square holds it.</summary>
public readonly record struct MatchShape(int X, int Y, bool Square)
{
    public bool IsMatch => X >= MinRun || Y >= MinRun || Square;

    /// <summary>The status that this match earns: the best special wins.</summary>
    public int Status(PieceKind kind) => this switch
    {
        { X: >= ColorBombRun } => __Create_Color_Row_Clear_,
        { Y: >= ColorBombRun } => __Create_Color_Col_Clear_,
        { X: >= MinRun, Y: >= MinRun } => __Create_Area_Clear_,
        { X: StripeRun } => __Create_Row_Clear_,
        { Y: StripeRun } => __Create_Col_Clear_,
        { Square: true } => __Create_Fly_Clear,
        _ => kind == PieceKind.Balloon ? __Create_Qiu_Clear_ : _Prepare_To_Clear_,
    };

    /// <summary>The special that a creation cell builds. A stripe lies across the run that made it.</summary>
    public static SpecialType SpecialOf(int status) => status switch
    {
        __Create_Fly_Clear => SpecialType.Fly_Clear,
        __Create_Row_Clear_ => SpecialType.Col_Clear,
        __Create_Col_Clear_ => SpecialType.Row_Clear,
        __Create_Area_Clear_ => SpecialType.Area_Clear,
        __Create_Color_Row_Clear_ or __Create_Color_Col_Clear_ => SpecialType.Color_Clear,
        _ => SpecialType.No_Clear,
    };
}
