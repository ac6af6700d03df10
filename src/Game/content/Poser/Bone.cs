namespace Brimfrost.Game;

/// <summary>Marks a node of the rider's skeleton, as opposed to whatever else hangs in it.</summary>
public sealed class Bone : Component;
