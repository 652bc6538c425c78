// Stand-ins for the board's views, effects and goal bar. Delete with the real ones.
namespace Larkspur.Game;

public sealed partial class GameControl
{
    /// <summary>
    /// These counters start at 0 and the flags below at false, and the methods declared here leave
    /// them so.
    /// </summary>
    public int m_energy, m_bearNum, m_ghostNum, m_christmasNum, ShowTipTime;
    public bool m_energyFull, m_energyFull2;
    /// <summary>
    /// Null until assigned: the null! only quiets the compiler, so using one of these earlier
    /// throws.
    /// </summary>
    public Text m_moveText = null!, m_lvText = null!, m_bearText = null!, m_ghostText = null!, m_christmasText = null!;
    /// <summary>
    /// Empty rather than null at first, so a loop over it does nothing, but an index, even 0,
    /// throws.
    /// </summary>
    public Text[] m_targeText = [];
    public Image[] m_targetBox = [];
    public Node m_timeFlyObj = null!, m_target_collect = null!;
    public Sprite twoFlySp = null!;
    /// <summary>
    /// This method and the four after it have empty bodies, so calling them in any order changes no
    /// state and redraws nothing.
    /// </summary>
    public void SetMove() { }
    public void SetEnergy() { }
    public void ResetEnergy() { }
    public void ShowTarget() { }
    public void OnTimer() { }

    // The goal bar's first box goes to the middle and the second is hidden; ChangeCoinTarget needs the same.
    public void CenterFirstGoal() { }
}

/// <summary>
/// Nothing here ties the two arrays together, so code that pairs them by index must keep their
/// lengths equal.
/// </summary>
public sealed class TargetLayer : Component { public Image[] targetBoxs = []; public Text[] targetText = []; }
public sealed class Jiangpai : Component { public void SetJp(int index) { } }

public sealed class MapGround : Component
{
    public string m_ground = "";
    /// <summary>
    /// Neither this method nor the two below reads or keeps the array or sizes it is given.
    /// </summary>
    public void setData(int w, int h, int[,] codes) { }
    public void InitGrassData(int w, int h) { }
    public void JihuoBorad(int w, int h, bool[,] open) { }
}

/// <summary>
/// Left unsealed because BigObstacle derives from it. The methods take cell data but store none of
/// it, so the fields change only when other code sets them.
/// </summary>
public class Obstacle : Component
{
    public int m_type, m_level, m_row, m_col;
    public ObstacleKind m_kind;
    public bool m_can;
    /// <summary>
    /// Init(3, 2) on a new obstacle leaves m_type and m_level at 0; a caller that needs them must
    /// assign them itself.
    /// </summary>
    public void Init(int type, int level) { }
    public void InitJewelry(int level, ObstacleKind kind) { }
    public void InitColorCorton(int color, int level) { }
    public void InitToyBox(int level) { }
    public void InitGiftBox(int level) { }
    public void InitFlowerpot(int level) { }
    public void InitNiukou(int level) { }
    public void AddXian(int level) { }
    public void InitBreadMachine() { }
    public void InitIceMachine() { }
    public void SetLevel() { }
    public void DoToyBox() { }
    public void DoGiftBox() { }
    public void DoJewelry() { }
    public void DoColorCorton() { }
    public void DoFlowerpot() { }
    public void DoNiukou() { }
}

/// <summary>
/// Can stand wherever an Obstacle is expected. Its methods add to the inherited ones and override
/// none.
/// </summary>
public sealed class BigObstacle : Obstacle
{
    /// <summary>
    /// Each instance has its own list, which starts empty and which InitCloth and SetCloth do not
    /// fill.
    /// </summary>
    public List<int> m_clothTypes = [];
    public void InitPoint(int r, int c, int level) { }
    public void InitCloth(int r, int c) { }
    public void InitBubbleMachine(int r, int c) { }
    /// <summary>
    /// Answers false without looking at m_clothTypes, so adding a type to that list does not change
    /// the result.
    /// </summary>
    public bool ExistType(int type) => false;
    public void SetCloth() { }
    public void DoBubbleMachine() { }
    public void ClearBubbleMachine() { }
}

/// <summary>
/// Cage, PaoPao and Floor have the same members but share no base other than Component, so code
/// that handles all three must name each type.
/// </summary>
public sealed class Cage : Component { public int m_type, m_level; public void Init(int type, int level) { } public void SetLevel() { } }
public sealed class PaoPao : Component { public int m_type, m_level; public void Init(int type, int level) { } public void SetLevel() { } }
public sealed class Floor : Component { public int m_type, m_level; public void Init(int type, int level) { } public void SetLevel() { } }

/// <summary>
/// Only ColorAction uses the control; the other actions return without touching the board.
/// </summary>
public sealed class GameAction(GameControl control)
{
    /// <summary>
    /// The answer is false for any cell and type, so a caller that branches on it takes the false
    /// branch.
    /// </summary>
    public bool CollectTarget(int r, int c, int type) => false;
    /// <summary>
    /// Hands back the control's own node, the same for each cell, so a caller that moves or
    /// destroys the result does so to the whole control.
    /// </summary>
    public Node ColorAction(int r, int c) => control.Node;
    public void DaGouAction(int i) { }
    public void BoxAction(int r, int c, int type) { }
    public void ToolAction(int r, int c, int type) { }
    public void ObstacleAction(int r, int c, int type) { }
    public void GiftTonyAction(int r, int c, int type) { }
    public void HengAction(int r, int c) { }
    public void ShuAction(int r, int c) { }
    public void BombAction(int r, int c) { }
    public void DbBombAction(int r, int c) { }
    public void DbColorAction(int r, int c) { }
    public void ColColAction(int r, int c) { }
    public void BombColAction(int r, int c) { }
    public void QiuBombAtion(int r, int c) { }
    public void CoinAtion(int r, int c) { }
    public void CollectBear(int r, int c) { }
    public void BuildAction(int r, int c) { }
    public void BringAction(int r, int c) { }
    public void ColorEnd(int r, int c) { }
    public void FlyAction(int r, int c) { }
    public void FlySpark(int r, int c) { }
    public void CageAction(int r, int c) { }
    public void IceAction(int r, int c) { }
    public void FloorAction(int r, int c) { }
    public void RubberAction(int r, int c) { }
    public void DoFengShanAction(int r, int c) { }
    public void OilAction(int r, int c) { }
    public void ChocolateAction(int r, int c) { }
    public void TimeNumAction(int r, int c) { }
    public void WashingAction(int r, int c) { }
    public void GiftBoxAction(int r, int c) { }
    public void GrassAction(int r, int c) { }
    public void OilExtendAction(int r, int c) { }
    public void IceMachineAction(int r, int c) { }
}
