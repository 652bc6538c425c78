namespace Larkspur.Game;

// The specials that a level starts with: the win streak's, the chosen boosters and the one that a video earned.
public sealed partial class GameTool
{
    /// <summary>The specials land one beat after another.</summary>
    private const float Beat = 0.2f;

    /// <summary>The beats that the streak's basket takes before its specials are counted.</summary>
    private const int BasketBeats = 14;

    /// <summary>One more for each tier.</summary>
    private static readonly SpecialType[] StreakSpecials = [SpecialType.Color_Clear, SpecialType.Fly_Clear, SpecialType.Col_Clear];

    /// <summary>By booster index.</summary>
    private static readonly SpecialType[][] BoosterSpecials =
    [
        [SpecialType.Area_Clear, SpecialType.Area_Clear],
        [SpecialType.Col_Clear, SpecialType.Row_Clear],
        [SpecialType.Color_Clear],
    ];

    private bool hasBrought;

    /// <summary>Specials are still to land. A move made now could clear the pieces that they are meant for.</summary>
    public bool IsBringing { get; private set; }

    /// <summary>Places the start specials, once in a level, and then hands the board to the player.</summary>
    public void InitBringBoost()
    {
        if (hasBrought)
            return;
        hasBrought = IsBringing = true;
        gameControl.ControlTouch = false;

        var pieces = InitBoxList();
        var beats = BringStreak(pieces);
        foreach (var (index, specials) in BoosterSpecials.Index())
        {
            if (!Global.bringBoosts[index])
                continue;
            Global.bringBoosts[index] = false;

            // A booster is free at the level that unlocks it, and is not taken when the board has no room for it.
            if (gameLevel > Booster.All[index].UnlockLevel && pieces.Count > 0)
                Saved.Wallet.toolNums[index]--;
            foreach (var special in specials)
                PlaceSpecial(pieces, special, beats++ * Beat + 0.1f);
        }

        if (Global.freeBoosts)
            PlaceSpecial(pieces, SpecialType.Color_Clear, beats * Beat + 0.1f);
        Global.freeBoosts = false;

        gameControl.After(0.3f + beats * Beat, () =>
        {
            IsBringing = false;
            gameControl.ControlTouch = true;
        });
    }

    /// <returns>The beats that it takes.</returns>
    private int BringStreak(List<BaseBox> pieces)
    {
        var tier = WinStreak.Tier;
        if (tier == 0)
            return 0;

        Sound.Play("ui_streak_reward");
        gameControl.gameAction.Spawn("lizi/sockets", 2.5f);
        var tip = Resources.Instantiate(LianShengTip.Template, gameControl.m_actionRoot).Scaled(0.8f);
        tip.ScaleTo(0, 0.2f).SetDelay(2.3f).OnComplete(tip.Destroy);
        for (var i = 0; i < tier; i++)
            PlaceSpecial(pieces, StreakSpecials[i], 2.2f + i * Beat);
        return BasketBeats + tier;
    }
}
