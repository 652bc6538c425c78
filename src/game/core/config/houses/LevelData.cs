namespace Larkspur.Game;

/// <summary>One house, or the set of festival rooms, as the room chooser shows it.</summary>
public sealed class LevelData
{
    public int id;

    /// <summary>The text key of its title.</summary>
    public string name = "";

    /// <summary>Its picture while locked.</summary>
    public Sprite? lockImg;
    public Sprite? img;

    /// <summary>Its picture while selected.</summary>
    public Sprite? guangImg;

    /// <summary>How many rooms it has.</summary>
    public int roomLength;
    public HouseData[] houseDatas = [];
}
