namespace Brimfrost.Game;

/// <summary>The collider that the board touched last (-1 for none), and the game time at which it did.</summary>
public readonly record struct LastCollider(int instanceId, float hitTime);
