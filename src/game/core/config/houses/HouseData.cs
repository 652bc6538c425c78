namespace Larkspur.Game;

/// <summary>One room's card in the room chooser.</summary>
public sealed class HouseData
{
    /// <summary>The text key of the room's name.</summary>
    public string houseName = "";
    public Sprite? houseSp;
}
