namespace Larkspur.Game;

/// <summary>What travels on the <see cref="EventMgr"/>. An event carries no payload unless one is named here.</summary>
public enum EventType
{
    ON_HOUSE_ITEM_MOVE,
    ON_STEPBTN_CANCEL,
    ON_STEP_SELECTION_OPEN,
    ON_STEP_SELECTION_CLOSE,

    /// <summary>Carries the id of the house chosen in the room chooser.</summary>
    ON_LEVEL_CHANGED,
    ON_GOLD_CHANGED,
    ON_ENERGY_CHANGED,
    ON_DIAMOND_CHANGED,

    /// <summary>Carries a <c>BuyData</c>.</summary>
    ON_BUY_STEP,
    JUMP_SCENE,

    /// <summary>Carries the id of the room whose card was tapped.</summary>
    SCROLL_TO_HOUSE,

    /// <summary>Carries the index of the furniture variant.</summary>
    ON_SELECT_TOGGLE_CLICK,
    ON_NEXT_ROOM,
    HIDE_MAIN_BTN,
    SHOW_MAIN_BTN,
    SET_PROGRESS,

    /// <summary>Carries the gift box's reward type.</summary>
    REWARD_GIFTBOX,

    /// <summary>Carries the <c>RewardDict</c> that was granted.</summary>
    ON_GET_REWARD,
    ON_UPDATE_GAME,
    ON_CHANGE_LANGUAGE,
    ON_BUY_GOLDPASS,

    /// <summary>Carries the completed <see cref="Step"/>.</summary>
    COMPLETE_STEP_GUIDE,
    ON_FESTIVAL_CHANGED,
    REWARD_MINIGARDEN,
    ON__GHOST_CHANGED,
    ON__CHRISTMAS_CHANGED,

    /// <summary>Carries the node of the queued popup that closes, or nothing when it has left the queue already.</summary>
    ON_NEXT_UI,
}
