namespace Brimfrost.Engine;

/// <summary>The local pose of one bone at each key of a clip.</summary>
/// <param name="Path">The names from the animated object down to the bone, joined by "/".</param>
public sealed record BoneCurve(string Path, Vector3[] Positions, Quaternion[] Rotations)
{
    internal (Vector3 Position, Quaternion Rotation) At(int key, float share) => share <= 0
        ? (Positions[key], Rotations[key])
        : (Vector3.Lerp(Positions[key], Positions[key + 1], share), Quaternion.Lerp(Rotations[key], Rotations[key + 1], share));
}
