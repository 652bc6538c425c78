namespace Larkspur.Game;

/// <summary>The payload of <see cref="EventType.ON_BUY_STEP"/>.</summary>
/// <param name="index">The step's place in <see cref="StepMgr.currentSteps"/>.</param>
/// <param name="count">The number of its variants.</param>
/// <param name="width">The width of its furniture.</param>
/// <param name="height">The height of its furniture.</param>
public sealed record BuyData(int index, int count, float width, float height);
