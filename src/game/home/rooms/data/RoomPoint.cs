namespace Larkspur.Game;

/// <summary>A place in a room, from its centre, y up.</summary>
public readonly record struct RoomPoint(float x, float y);
