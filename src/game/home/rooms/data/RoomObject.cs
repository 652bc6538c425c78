namespace Larkspur.Game;

/// <summary>One picture of a room: a step's furniture, its second layer, or a fixed picture.</summary>
public sealed class RoomObject
{
    public string name = "";

    /// <summary>The picture's centre, from the centre of the room, y up.</summary>
    public float x, y;

    /// <summary>For furniture: the name of its step.</summary>
    public string? step;

    /// <summary>For furniture: where its buy button stands, if not at its centre.</summary>
    public RoomPoint? button;

    /// <summary>For furniture too high for a button to stand on, such as a ceiling: its buy button points up at it.</summary>
    public bool overhead;

    /// <summary>For a second layer: the name of its step.</summary>
    public string? twinOf;

    /// <summary>For a second layer: one picture for each variant of the step.</summary>
    public Sprite[] pictures = [];

    /// <summary>For a fixed picture.</summary>
    public Sprite? picture;

    /// <summary>For junk: the step whose purchase clears it away.</summary>
    public string? until;

    /// <summary>The step that decides how it shows; none for a picture that is always there.</summary>
    public string? StepName() => step ?? twinOf ?? until;

    public Vector2 ButtonSpot() => new(button?.x ?? x, button?.y ?? y);
}
