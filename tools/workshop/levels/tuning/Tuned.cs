namespace Larkspur.Workshop;

/// <summary>What the <see cref="Tuner"/> settled on.</summary>
/// <param name="Recipe">The chosen recipe, with its strength, counts and moves.</param>
/// <param name="Remark">Why a designer should look at it, if it fell short of what was wanted.</param>
/// <param name="Faults">The exceptions and stalls that the bot met on the way.</param>
public sealed record Tuned(Recipe Recipe, string? Remark, string[] Faults);
