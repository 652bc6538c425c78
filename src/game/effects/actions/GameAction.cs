/*
 * Builds effects from named templates at a cell's point. The Spawn overloads put them under
 * m_actionRoot with an AutoDestroy lifetime, so callers need not remove them; Spread and
 * TimeNumAction place theirs under gameControl.Node and destroy them when their fades end.
 * Combined specials go through Combine, which plays a clip on one shared template, and a delayed
 * callback on m_actionRoot then adds the shake and, for the two double effects, the blast. The
 * Crowd fields and numAction are the state that lasts between calls.
 */
namespace Larkspur.Game;

/// <summary>Shows the board's short-lived effects. Each call returns at once, decides nothing, and nobody waits for it.</summary>
public sealed partial class GameAction(GameControl control)
{
    /// <summary>Seconds that the two bombs, or the two colour bombs, circle each other before they go off.</summary>
    private const float WindUp = 0.7f;

    public readonly GameControl gameControl = control;
    /// <summary>
    /// Read once here, so the control must have its m_actionRoot before this object is made.
    /// </summary>
    public readonly Node m_actionRoot = control.m_actionRoot;

    /// <summary>A timed bomb's flash is showing.</summary>
    public bool numAction;

    /// <summary>
    /// One crowd serves one method: bursts BoxAction, blasts BombAction, takeOffs FlyAction.
    /// </summary>
    private readonly Crowd bursts = new(limit: 12, scale: 0.85f);
    private readonly Crowd blasts = new(limit: 2, scale: 0.68f);
    private readonly Crowd takeOffs = new(limit: 3, scale: 0.55f);

    public void BoxAction(int r, int c, int color)
    {
        if (PieceColor.IsPlain(color))
            PieceEffects.Paint(bursts.Join(Spawn("m3game/effect/boxAction/element", r, c, 1)), color);
    }

    /// <summary>
    /// The reach is measured along r, both ways from the cell.
    /// </summary>
    public void HengAction(int r, int c) => SpecialEffects.Launch(Spawn("m3game/effect/line/remove_3", r, c, 1), Extent(r, c, 1, 0));

    /// <summary>
    /// The same template turned by 90 degrees, with its reach measured along c.
    /// </summary>
    public void ShuAction(int r, int c) => SpecialEffects.Launch(Spawn("m3game/effect/line/remove_3", r, c, 1).Rotated(90), Extent(r, c, 0, 1));

    public void BombAction(int r, int c)
    {
        blasts.Join(Spawn("m3game/effect/bomb/zhadna", r, c, 2));
        gameControl.Shake(hard: false);
        // The flag is read when the bomb goes off, not when the half second is over.
        if (Global.OpenGhostActive)
            m_actionRoot.After(0.5f, () => GhostBombAction(r, c));
    }

    /// <summary>
    /// The returned node still destroys itself after 2 s, so a caller must not count on it longer.
    /// </summary>
    public Node ColorAction(int r, int c) => Spawn("m3game/effect/colorLine/color_start", r, c, 2);

    public void ColorEnd(int r, int c) => Spawn("m3game/effect/colorLine/color_disapear", r, c, 2);

    public void QiuBombAtion(int r, int c)
    {
        Spawn("m3game/effect/qiu/qiubomb", r, c, 1);
        Spawn("m3game/effect/qiu/balloon", r, c, 2);
    }

    public void FloorAction(int r, int c) => Spawn("m3game/effect/effects/frame", r, c, 1);

    public void IceAction(int r, int c) => Spawn("m3game/effect/effects/ice", r, c, 1);

    public void DoFengShanAction(int r, int c) => Spawn("m3game/effect/effects/fengshan", r, c, 1);

    public void ChocolateAction(int r, int c) => Spawn("lizi/chocolate", r, c, 1);

    public void GiftBoxAction(int r, int c) => Spawn("lizi/giftBox 1", r, c, 1);

    /// <param name="level">The toy box's level before the hit.</param>
    public void GiftTonyAction(int r, int c, int level) => Spawn(level == 1 ? "lizi/chick" : "lizi/wood 1", r, c, 1);

    public void IceMachineAction(int r, int c) => Spawn("lizi/iceBox", r, c, 1);

    public void BoxTransfer2(int r, int c) => Spawn("m3game/effect/effects/transfor", r, c, 1);

    /// <summary>
    /// A hit on foam passes Carton too, and does so before the foam is removed, so the test on
    /// PaoPao_Arr still finds it and adds foam to the burst.
    /// </summary>
    public void ObstacleAction(int r, int c, int type)
    {
        var burst = Spawn(type == ObstacleType.Carton ? "m3game/effect/effects/box" : "m3game/effect/effects/light", r, c, 2);
        if (type == ObstacleType.Carton && gameControl.PaoPao_Arr[r, c] != null)
            BlockerEffects.MakeFoam(burst);
    }

    public void WashingAction(int r, int c) => Spawn("m3game/effect/effects/washingAni", r, c, 1).MoveToBack();

    public void CageAction(int r, int c) => Spawn("m3game/effect/effects/cageAni", r, c, 1);

    public void RubberAction(int r, int c) => Spawn("m3game/effect/effects/bubble", r, c, 1);

    public void OilAction(int r, int c) => Spawn("lizi/po", r, c, 1);

    /// <summary>A special has been handed to the player.</summary>
    public void BringAction(int r, int c)
    {
        Spawn("m3game/effect/effects/transfer", r, c, 2);
        Sound.Play("combine1");
    }

    /// <summary>A special has been made on the board.</summary>
    public void BuildAction(int r, int c)
    {
        Spawn("m3game/effect/effects/rocket", r, c, 2);
        Sound.Play("combine2");
    }

    public void FlyAction(int r, int c) => takeOffs.Join(Spawn("m3game/effect/effects/ring", r, c, 2));

    public void FlySpark(int r, int c) => Spawn("m3game/effect/fly/airSpark", r, c, 2);

    public void GrassAction(int r, int c) => Spread("m3game/effect/effects/grassImage", r, c);

    public void OilExtendAction(int r, int c) => Spread("m3game/effect/effects/oilImage", r, c);

    public void TimeNumAction(int r, int c)
    {
        // One flag covers the whole board: while a flash runs, for 0.5 s, a call for any other
        // cell is dropped, not queued.
        if (numAction)
            return;
        numAction = true;
        var flash = gameControl.Place("m3game/effect/num_guang", gameControl.Node, r, c);
        var image = flash.Get<Image>();
        new Sequence(flash).Append(image.FadeTo(1, 0.3f)).Append(image.FadeTo(0, 0.2f)).Call(() => numAction = false).Call(flash.Destroy);
    }

    public void DbColorAction(int r, int c)
    {
        Combine(r, c, "doubleColor");
        m_actionRoot.After(WindUp, () =>
        {
            Spawn("m3game/effect/dbcolor/doubleColor", r, c, 3);
            gameControl.Shake(hard: true);
        });
    }

    public void DbBombAction(int r, int c)
    {
        Combine(r, c, "doubleBomb");
        m_actionRoot.After(WindUp, () =>
        {
            Sound.Play("bomb_bomb");
            Spawn("m3game/effect/bomb/dbzha", r, c, 2);
            gameControl.Shake(hard: true);
            // Comes with the blast, where BombAction waits another 0.5 s.
            GhostBombAction(r, c);
        });
    }

    public void GhostBombAction(int r, int c) => Spawn("ghostActive/GhostBombAction", r, c, 2).Get<Animator>().Play("animation");

    public void BombColAction(int r, int c)
    {
        Combine(r, c, "bombRocket");
        // The qualified name matters: a bare WindUp would be this class's 0.7 s, not the delay
        // that GameClear sets.
        m_actionRoot.After(GameClear.WindUp, () => gameControl.Shake(hard: true));
    }

    public void ColColAction(int r, int c)
    {
        Combine(r, c, "doubleRocket");
        m_actionRoot.After(GameClear.WindUp, () => gameControl.Shake(hard: false));
    }

    /// <param name="index">A <see cref="ToolSlot"/>. The bomb has no effect of its own.</param>
    public void ToolAction(int r, int c, int index)
    {
        // The windmill uses the overload without a cell, so r and c count only for the hammer and
        // the cross; an index that matches none shows nothing.
        if (index == ToolSlot.Hammer)
            Spawn("m3game/effect/tool/hammer", r, c, 1);
        else if (index == ToolSlot.Cross)
            ToolEffects.LayCross(Spawn("m3game/effect/tool/cross", r, c, 3), Extent(r, c, 1, 0), Extent(r, c, 0, 1));
        else if (index == ToolSlot.Windmill)
            Spawn("m3game/effect/tool/windmill", 3);
    }

    /// <summary>Shows an effect at the centre of the board for that many seconds.</summary>
    public Node Spawn(string template, float lifetime) =>
        Resources.Instantiate(template, m_actionRoot).With(new AutoDestroy { time = lifetime });

    private Node Spawn(string template, int r, int c, float lifetime) => Spawn(template, lifetime).At(gameControl.GetPoint(r, c));

    /// <summary>
    /// The first reach runs against the step and the second along it: (1, 0) asks LineReach for
    /// (-1, 0), then (1, 0).
    /// </summary>
    private LineExtent Extent(int r, int c, int dr, int dc) =>
        new(gameControl.gameClear.LineReach(r, c, -dr, -dc), gameControl.gameClear.LineReach(r, c, dr, dc));

    /// <summary>
    /// The 2 s lifetime outlasts the 0.7 s wind-up, so this node is still there when the double
    /// bomb or double colour blast starts.
    /// </summary>
    private void Combine(int r, int c, string clip) =>
        Spawn("m3game/effect/effects/bombcol", r, c, 2).Scaled(Fx.RigScale).Get<Animator>().Play(clip);

    /// <summary>Flashes a patch under the pieces.</summary>
    private void Spread(string template, int r, int c)
    {
        // Full strength comes at 0.2 s, which is the RedrawDelay after which GameDoObj redraws
        // grass and oil, so a change to one timing needs the other. The patch is gone at 0.3 s.
        var patch = gameControl.Place(template, gameControl.Node, r, c);
        var image = patch.Get<Image>();
        patch.MoveToBack();
        new Sequence(patch)
            .Append(image.FadeTo(1, 0.2f)).Join(patch.ScaleTo(1.2f, 0.2f))
            .Append(image.FadeTo(0, 0.1f)).Join(patch.ScaleTo(1, 0.1f))
            .Call(patch.Destroy);
    }
}
