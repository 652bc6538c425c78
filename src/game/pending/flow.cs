namespace Larkspur.Game;

// Stand-ins for what the level dialogs open. Delete each with the real one.
public sealed class BuyGoldPass : Component
{
    public void SetPreObj(Node opener) => opener.Active = true;
}
