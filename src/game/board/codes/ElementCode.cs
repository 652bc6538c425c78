namespace Larkspur.Game;

/// <summary>What <c>kind</c> or <c>type</c> means in the level file's lists that hold more than one sort of thing.</summary>
public static class ElementCode
{
    /// <summary>
    /// The <c>kind</c> of an <c>objBoxes</c> element that is drawn from the colour bag. The others are a <see cref="PieceKind"/>.
    /// </summary>
    public const int RandomPiece = 9;

    /// <summary>The <c>type</c> of every cage and bubble blocker.</summary>
    public const int Cover = 1;

    /// <summary>The <c>type</c> of an <c>objFloor</c> element. Anything but sand is oil.</summary>
    public const int Sand = 1, Oil = 2;

    /// <summary>The <c>kind</c> of an <c>objRubber</c> element. Anything but a bubble is rubber.</summary>
    public const int Rubber = 0, RubberBubble = 1;

    /// <summary>The <c>kind</c> of an <c>objIce</c> element.</summary>
    public const int Ice = 0, StartEmpty = 1, IceBubble = 2;

    /// <summary>The <c>type</c> of an <c>objTp</c> element.</summary>
    public const int PortalEntrance = 0, PortalExit = 1, DuckExit = 2;
}
