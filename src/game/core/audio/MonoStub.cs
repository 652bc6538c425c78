namespace Larkspur.Game;

/// <summary>Lends its timers and routines to a class that is not a component.</summary>
public sealed class MonoStub : Component;
