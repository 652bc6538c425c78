namespace Larkspur.Game;

/// <summary>Runs when the variant of a step that was just bought is confirmed.</summary>
public delegate void OnSelectClosedHandle();
